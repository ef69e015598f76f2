namespace Mirelume.Tests;

public class WriteAtomicTests
{
    [Theory]
    [InlineData(FileOperation.CreateFolder)]
    [InlineData(FileOperation.Write)]
    [InlineData(FileOperation.Move)]
    public void AFailureAtAnyStepLeavesTheOldTextAndTheNextWriteCleansUp(FileOperation failing)
    {
        var files = new MemoryFileSystem { Files = { ["data/save"] = "old" }, ShouldFail = (operation, _) => operation == failing };

        Assert.Throws<IOException>(() => files.WriteAtomic("data/save", "new text"));
        Assert.Equal("old", files.ReadText("data/save"));

        files.ShouldFail = null;
        files.WriteAtomic("data/save", "new text");
        Assert.Equal("new text", Assert.Single(files.Files).Value);
    }

    [Fact]
    public void OnDiskItMakesFoldersAndLeavesExactlyTheText()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            string path = Path.Combine(folder.FullName, "cloud", "users", "a.json");
            var files = new DiskFileSystem();
            files.WriteAtomic(path, "a longer, older text");
            files.WriteAtomic(path, "é");

            Assert.Equal("é"u8.ToArray(), File.ReadAllBytes(path));
            Assert.Single(folder.GetFiles("*", SearchOption.AllDirectories));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
