using System.Diagnostics;

namespace Mirelume.Tests;

/// <summary>Where the lock is taken, and where the game refuses to start instead.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory().FullName;
    private readonly string m_elsewhere = Directory.CreateTempSubdirectory().FullName;

    private string LockPath => Path.Combine(m_folder, "running.lock");

    public void Dispose()
    {
        Directory.Delete(m_folder, recursive: true);
        Directory.Delete(m_elsewhere, recursive: true);
    }

    /// <summary>A link is never followed, so no file appears at its target, and a device shared by every folder is no lock.</summary>
    [Theory]
    [InlineData("a dangling link")]
    [InlineData("a link to a file")]
    [InlineData("a link to /dev/null")]
    [InlineData("a pipe")]
    public void OnlyARegularFileOfTheFolderItselfIsLocked(string kind)
    {
        string target = Path.Combine(m_elsewhere, "target");
        switch (kind)
        {
            case "a dangling link": File.CreateSymbolicLink(LockPath, target); break;
            case "a link to a file": File.WriteAllText(target, "kept"); File.CreateSymbolicLink(LockPath, target); break;
            case "a link to /dev/null": File.CreateSymbolicLink(LockPath, "/dev/null"); break;
            case "a pipe": Process.Start("mkfifo", [LockPath]).WaitForExit(); break;
        }

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(m_folder));
        Assert.Equal(ExitCode.Failure, refusal.Code);
        Assert.Equal($"Cannot use the data folder {m_folder}: its running.lock is not a regular file.", refusal.Message);
        Assert.Equal(kind == "a link to a file" ? ["kept"] : [], Directory.GetFiles(m_elsewhere).Select(File.ReadAllText));
    }

    [Fact]
    public void TheLockIsHeldAgainstAnyOtherOpenUntilDisposed()
    {
        using (DataFolderLock.Take(m_folder))
        {
            Assert.Equal(ExitCode.AlreadyRunning, Assert.Throws<StartupException>(() => DataFolderLock.Take(m_folder)).Code);
        }

        DataFolderLock.Take(m_folder).Dispose();
        Assert.Equal([LockPath], Directory.GetFileSystemEntries(m_folder));
    }

    /// <summary>
    /// Whoever may write everywhere cannot be kept out of a folder by its mode, so the folder's refusal comes from the files
    /// here; the lock file itself is still opened and locked on the disk.
    /// </summary>
    [Fact]
    public void AFolderThatRefusesNewFilesIsRefusedThoughItsOldLockFileCanBeTaken()
    {
        File.WriteAllText(LockPath, "");
        var files = new MemoryFileSystem { ShouldFail = (operation, _) => operation == FileOperation.Write };

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(m_folder, files));
        Assert.Equal(ExitCode.Failure, refusal.Code);
        Assert.StartsWith($"Cannot use the data folder {m_folder}: Write failed", refusal.Message);

        // Refused, it holds nothing, and leaves nothing behind.
        DataFolderLock.Take(m_folder).Dispose();
        Assert.Equal([LockPath], Directory.GetFileSystemEntries(m_folder));
    }
}
