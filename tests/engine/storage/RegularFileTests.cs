using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Mirelume.Tests;

/// <summary>What may stand where the game keeps a file: only a regular file of a sound length is read.</summary>
public sealed class RegularFileTests : IDisposable
{
    private const int LIMIT = 8;

    private readonly string m_folder = Directory.CreateTempSubdirectory().FullName;
    private readonly DiskFileSystem m_files = new();

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Theory]
    [InlineData("file", "12345678")]
    [InlineData("link", "12345678")]
    [InlineData("empty", "")]
    [InlineData("long", "longer than 8 bytes")]
    [InlineData("pipe", "not a regular file")]
    [InlineData("endless", "not a regular file")]
    [InlineData("folder", "not a regular file")]
    public void OnlyARegularFileOfBoundedLengthIsRead(string kind, string outcome)
    {
        string path = Place(kind, "a");

        Assert.Equal(outcome, TextOrRefusal(() => m_files.ReadText(path, LIMIT)));
    }

    [Fact]
    public void AMissingFileIsTheDisksFailureAndAnOverlongTextInMemoryIsRefused()
    {
        Assert.True(Assert.ThrowsAny<Exception>(() => m_files.ReadText(Path.Combine(m_folder, "none"), LIMIT)).IsFileFailure());

        var memory = new MemoryFileSystem { Files = { ["a"] = "1234567é" } };
        Assert.Equal("longer than 8 bytes", Assert.Throws<InvalidDataException>(() => memory.ReadText("a", LIMIT)).Message);
    }

    /// <summary>The system's own words and number, after the path, so that a log of the failure says which file it was.</summary>
    [Theory]
    [InlineData("none", "No such file or directory", unchecked((int)0x80070002))]
    [InlineData("file/a", "Not a directory", 20)]
    public void AFileThatCannotBeOpenedIsNamedInItsFailure(string name, string fault, int result)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        Place("file", "file");
        string path = Path.Combine(m_folder, name);

        var failure = Assert.IsAssignableFrom<IOException>(Record.Exception(() => m_files.ReadText(path, LIMIT)));
        Assert.Equal(($"{path}: {fault}", result), (failure.Message, failure.HResult));
    }

    /// <summary>
    /// A program that holds a lease on a file makes an ordinary open wait until the system breaks the lease, which takes most of
    /// a minute; the open that never waits is told so, and the read fails at once.
    /// </summary>
    [Fact]
    public void AFileThatAnOpenWouldWaitForIsRefusedAtOnce()
    {
        // The holder is told of the breaking lease by a signal that would otherwise end the process.
        const int SET_LEASE = 1024, WRITE_LEASE = 1, NO_LEASE = 2, LEASE_BROKEN = 29;
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string path = Place("file", "a");
        using var broken = new ManualResetEventSlim();
        using var told = PosixSignalRegistration.Create((PosixSignal)LEASE_BROKEN, context =>
        {
            context.Cancel = true;
            broken.Set();
        });
        using var holder = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        Assert.Equal(0, fcntl(holder.SafeFileHandle, SET_LEASE, WRITE_LEASE));
        try
        {
            Assert.True(Record.Exception(() => m_files.ReadText(path, LIMIT)) is IOException { Message.Length: > 0 });

            // The signal comes on a thread of its own; were it handled only after the registration is gone, it would end
            // the test run.
            Assert.True(broken.Wait(TimeSpan.FromSeconds(30)), "The open did not ask for the lease.");
        }
        finally
        {
            fcntl(holder.SafeFileHandle, SET_LEASE, NO_LEASE);
        }
    }

    [Theory]
    [InlineData("long")]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void SuchPreferencesAreDamagedAndTheNextChangeReplacesThem(string kind)
    {
        string path = Place(kind, "preferences.json", Preferences.MAX_LENGTH);
        List<string> errors = [];

        var preferences = new Preferences(m_files, path, errors.Add);
        Assert.Equal(1, preferences.GetInt("sound", 1));
        Assert.Contains(path, Assert.Single(errors));

        preferences.SetInt("sound", 0);
        Assert.Equal(0, new Preferences(m_files, path, errors.Add).GetInt("sound", 1));
        Assert.Single(errors);
    }

    [Theory]
    [InlineData("long", "longer than 65536 bytes")]
    [InlineData("pipe", "not a regular file")]
    [InlineData("endless", "not a regular file")]
    [InlineData("folder", "not a regular file")]
    public void SuchSettingsAreABadFile(string kind, string fault)
    {
        string path = Place(kind, Settings.FILE_NAME, Settings.MAX_LENGTH);

        var refusal = Assert.Throws<SettingsException>(() => Settings.Load(m_files, """{"debugMode": false}""", m_folder));
        Assert.Equal($"{path}: {fault}", refusal.Message);
    }

    private static string TextOrRefusal(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (InvalidDataException refusal)
        {
            return refusal.Message;
        }
    }

    /// <summary>Puts at a new path what the kind names; "long" is a JSON object one byte longer than the limit.</summary>
    private string Place(string kind, string name, int limit = LIMIT)
    {
        string path = Path.Combine(m_folder, name);
        string full = Path.Combine(m_folder, "full");
        switch (kind)
        {
            case "file": File.WriteAllText(path, "12345678"); break;
            case "link": File.WriteAllText(full, "12345678"); File.CreateSymbolicLink(path, full); break;
            case "empty": File.WriteAllText(path, ""); break;
            case "long": File.WriteAllText(path, JsonSerializer.Serialize(new { a = new string('x', limit - 7) })); break;
            case "pipe": Process.Start("mkfifo", [path]).WaitForExit(); break;
            case "endless": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(path); break;
        }

        return path;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(SafeHandle handle, int command, int argument);
}
