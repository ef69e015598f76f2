using System.Diagnostics;

namespace Mirelume.Tests;

/// <summary>The real program, started with no display. What needs a window is checked by .ci/window.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        // Elsewhere the display cannot be taken away.
        if (OperatingSystem.IsLinux())
        {
            AssertRefuses(4, "no display", "--data-dir", m_folder);
        }
    }

    [Theory]
    [InlineData("{", "not valid JSON")]
    [InlineData("""{"debugMode": 1}""", "\"debugMode\" must be true or false")]
    public void ABadSettingsFileIsNamedWithItsFault(string text, string fault)
    {
        string path = Path.Combine(m_folder, "settings.json");
        File.WriteAllText(path, text);

        AssertRefuses(2, $"{path}: {fault}", "--data-dir", m_folder);
    }

    [Theory]
    [InlineData("pipe", "not a regular file")]
    [InlineData("endless", "not a regular file")]
    [InlineData("long", "longer than 65536 bytes")]
    public void ASettingsFileThatIsNoSmallRegularFileIsABadOne(string kind, string fault)
    {
        string path = Path.Combine(m_folder, "settings.json");
        switch (kind)
        {
            case "pipe": Process.Start("mkfifo", [path]).WaitForExit(); break;
            case "endless": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "long": File.WriteAllText(path, $"{{{new string(' ', Settings.MAX_LENGTH - 1)}}}"); break;
        }

        AssertRefuses(2, $"{path}: {fault}", "--data-dir", m_folder);
    }

    [Fact]
    public void ASecondCopyLeavesTheDataFolderAlone()
    {
        using (DataFolderLock.Take(m_folder))
        {
            AssertRefuses(3, "already running", "--data-dir", m_folder);
            Assert.Single(Directory.GetFileSystemEntries(m_folder));
        }

        DataFolderLock.Take(m_folder)!.Dispose();
    }

    [Fact]
    public void AnUnusableDataFolderIsNotMistakenForASecondCopy()
    {
        string file = Path.Combine(m_folder, "a file");
        File.WriteAllText(file, "");

        AssertRefuses(1, $"Cannot use the data folder {file}", "--data-dir", file);
    }

    [Theory]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--fly", "Unknown option --fly")]
    public void ABadCommandLineIsExplained(string argument, string complaint) => AssertRefuses(2, complaint, argument);

    private static void AssertRefuses(int exitCode, string complaint, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LaunchOptions).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = null },
        };
        using Process game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill();
        }

        Assert.Contains(complaint, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Equal(exitCode, game.ExitCode);
    }
}
