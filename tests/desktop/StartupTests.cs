using System.Diagnostics;

namespace Mirelume.Tests;

/// <summary>The real program, started with no display. What needs a window is checked by .ci/window.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory().FullName;

    // Started programs see these besides the test's own, a null removing one.
    private readonly Dictionary<string, string?> m_environment = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = null,
    };

    // Each program that a test starts, ended with the test whatever its outcome.
    private readonly List<Process> m_started = [];

    public void Dispose()
    {
        foreach (Process program in m_started)
        {
            program.Kill(entireProcessTree: true);
            program.WaitForExit();
            program.Dispose();
        }

        if (!OperatingSystem.IsWindows())
        {
            // A test may have taken away the right to change the folder, which deleting it needs.
            File.SetUnixFileMode(m_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Directory.Delete(m_folder, recursive: true);
    }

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

    /// <summary>Also where .NET is told to take no locks of its own, which a second copy then does not meet.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    public void ASecondCopyLeavesTheDataFolderAlone(string? disablesFileLocking)
    {
        using (DataFolderLock.Take(m_folder))
        {
            m_environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = disablesFileLocking;
            AssertRefuses(3, "already running", "--data-dir", m_folder);
            Assert.Single(Directory.GetFileSystemEntries(m_folder));
        }

        DataFolderLock.Take(m_folder).Dispose();
    }

    [Fact]
    public void AnUnusableDataFolderIsNotMistakenForASecondCopy()
    {
        string file = Path.Combine(m_folder, "a file");
        File.WriteAllText(file, "");

        AssertRefuses(1, $"Cannot use the data folder {file}", "--data-dir", file);
    }

    [Fact]
    public void ALockThatIsAFolderIsRefused()
    {
        Directory.CreateDirectory(Path.Combine(m_folder, "running.lock"));

        AssertRefuses(1, $"Cannot use the data folder {m_folder}", "--data-dir", m_folder);
    }

    /// <summary>
    /// The folder's mode lets nothing be added, while an old lock file in it can still be opened and locked: only the
    /// trial file that follows the lock shows that nothing could be saved there.
    /// </summary>
    [FileModesTheory]
    [InlineData("an unwritable folder")]
    [InlineData("an unwritable folder with its old lock file")]
    public void AFolderThatCannotBeWrittenIsRefused(string kind)
    {
        if (kind.EndsWith("lock file"))
        {
            File.WriteAllText(Path.Combine(m_folder, "running.lock"), "");
        }

        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(m_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        string[] command = [typeof(LaunchOptions).Assembly.Location, "--data-dir", m_folder];
        AssertAnswers(FileModes.StartInfo("dotnet", command), 1, $"Cannot use the data folder {m_folder}");
    }

    /// <summary>40,000 times --software between the words before and after. FILE names a file, FOLDER a usable folder.</summary>
    [Theory]
    [InlineData("", "--fly", 2, "Unknown option --fly")]
    [InlineData("", "--version", 0, "Mirelume")]
    [InlineData("", "--data-dir", 2, "needs a folder")]
    [InlineData("--data-dir FILE --data-dir FOLDER", "--data-dir FOLDER", 1, "Cannot use the data folder FILE")]
    public void ManyArgumentsGetAnAnswer(string before, string after, int exitCode, string answer)
    {
        string file = Path.Combine(m_folder, "a file");
        File.WriteAllText(file, "");
        string[] Words(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Name)];
        string Name(string word) => word switch { "FILE" => file, "FOLDER" => m_folder, _ => word };

        string[] arguments = [.. Words(before), .. Enumerable.Repeat("--software", 40_000), .. Words(after)];
        AssertAnswers(exitCode, answer.Replace("FILE", file), arguments);
    }

    [Theory]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--fly", "Unknown option --fly")]
    public void ABadCommandLineIsExplained(string argument, string complaint) => AssertRefuses(2, complaint, argument);

    [Fact]
    public async Task AWritePastTheSystemsLimitOnFileSizeFailsAsAnyOtherAndTheGamePlaysOn()
    {
        // The limit is set through the system's own tool, found on Linux alone.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        await StartWithAFailedSave();
    }

    /// <summary>
    /// A shutdown, a logout, a closed terminal (whose shell passes the signal on before the system sends it too) or Ctrl+C,
    /// once the disk has room again after a save that failed.
    /// </summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    [InlineData("HUP HUP")]
    public async Task ASignalToEndEndsTheGameAsItsQuitDoesWithTheSaveThatIsOwed(string signals)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        Process game = await StartWithAFailedSave();
        string save = Path.Combine(m_folder, "m3zorbel.player");
        Assert.False(File.Exists(save));
        Run("prlimit", "--pid", $"{game.Id}", "--fsize=unlimited");
        foreach (string signal in signals.Split(' '))
        {
            Run("kill", $"-{signal}", $"{game.Id}");
        }

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        await game.WaitForExitAsync(patience.Token);
        Assert.Equal(0, game.ExitCode);
        Assert.True(new FileInfo(save).Length > 0, "The save that was owed was not made.");
    }

    /// <summary>
    /// Starts the game without a window under a limit on file size that its first save exceeds, and returns once the game
    /// has told of that failure and plays on. The limit can be raised again, by the same user, to give the disk room.
    /// </summary>
    private async Task<Process> StartWithAFailedSave()
    {
        File.WriteAllText(Path.Combine(m_folder, "settings.json"), """{ "debugMode": true }""");
        string program = typeof(LaunchOptions).Assembly.Location;
        var start = new ProcessStartInfo("prlimit", ["--fsize=512:unlimited", "dotnet", program, "--data-dir", m_folder, "--software"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy",

                // The runtime keeps the code that it compiles in a file of its own, which the limit would cut short.
                ["DOTNET_EnableWriteXorExecute"] = "0",

                // Nor may a game that is killed leave the runtime's debugging pipes in the temporary folder.
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        Process game = Start(start);
        _ = game.StandardOutput.ReadToEndAsync();
        string failedSave = $"ERROR] {Path.Combine(m_folder, "m3zorbel.player")}";
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        string? line;
        do
        {
            line = await game.StandardError.ReadLineAsync(patience.Token);
        }
        while (line is not null && !line.Contains(failedSave));

        Assert.True(line is not null && !game.HasExited, "The game ended before it told of the save that failed.");
        _ = game.StandardError.ReadToEndAsync();
        return game;
    }

    /// <summary>Starts a program that <see cref="Dispose"/> ends, with all that it started, if it is still running.</summary>
    private Process Start(ProcessStartInfo start)
    {
        Process program = Process.Start(start)!;
        m_started.Add(program);
        return program;
    }

    private static void Run(string program, params string[] arguments)
    {
        using Process tool = Process.Start(program, arguments);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    private void AssertRefuses(int exitCode, string complaint, params string[] arguments) =>
        AssertAnswers(exitCode, complaint, arguments);

    /// <summary>The program answers in one line: on the error stream, or for exit code 0 on the output.</summary>
    private void AssertAnswers(int exitCode, string answer, params string[] arguments) =>
        AssertAnswers(new ProcessStartInfo("dotnet", [typeof(LaunchOptions).Assembly.Location, .. arguments]), exitCode, answer);

    private void AssertAnswers(ProcessStartInfo start, int exitCode, string answer)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        foreach ((string name, string? value) in m_environment)
        {
            start.Environment[name] = value;
        }

        Process game = Start(start);
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The program did not end within a minute.");
        Assert.Contains(answer, Assert.Single((exitCode == 0 ? output : errors).Result.TrimEnd().Split('\n')));
        Assert.Equal(exitCode, game.ExitCode);
    }
}
