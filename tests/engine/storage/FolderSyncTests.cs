namespace Mirelume.Tests;

/// <summary>After a rename, a folder that cannot be flushed leaves the write standing, and a failing disk fails it.</summary>
public sealed class FolderSyncTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    /// <summary>The answers of Linux: flushed; invalid, unsupported, bad descriptor, read-only; input/output, disk full, quota.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(22, false)]
    [InlineData(95, false)]
    [InlineData(9, false)]
    [InlineData(30, false)]
    [InlineData(5, true)]
    [InlineData(28, true)]
    [InlineData(122, true)]
    public void OnlyADiskThatFailsToFlushTheFolderFailsTheWrite(int answer, bool fails)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var asked = 0;
        Exception? failure = Record.Exception(() => FolderSync.Flush(m_folder, handle =>
        {
            Assert.False(handle.IsInvalid);
            asked++;
            return answer;
        }));

        Assert.Equal(1, asked);
        Assert.Equal(fails, failure is IOException { Message: var message } && message.Contains(m_folder));
        Assert.True(failure is null || failure.IsFileFailure());
    }

    [Fact]
    public void AFolderThatCannotBeOpenedIsNotAskedAndAFolderOnTheDiskIsFlushed()
    {
        FolderSync.Flush(Path.Combine(m_folder, "gone"), _ => throw new InvalidOperationException("asked"));
        FolderSync.Flush(m_folder);
    }
}
