/*
 * Checks that WriteAtomic replaces a file whole or leaves it as it was, with a temporary file
 * beside the target as the step between. The first test makes one kind of step fail in memory; the
 * others run in a real folder that OnDisk creates and deletes around them.
 */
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
        // Assert.Single covers two claims: the old text still stands, and no temporary entry lies
        // beside it, even when the move fails after the write.
        Assert.Equal("old", Assert.Single(files.Files).Value);

        files.ShouldFail = null;
        files.WriteAtomic("data/save", "new text");
        Assert.Equal("new text", Assert.Single(files.Files).Value);
    }

    [Fact]
    public void OnDiskItMakesFoldersAndLeavesExactlyTheText() => OnDisk(folder =>
    {
        string path = Path.Combine(folder.FullName, "cloud", "users", "a.json");
        var files = new DiskFileSystem();
        files.WriteAtomic(path, "a longer, older text");
        // The second text is shorter, two bytes in UTF-8, so a remainder of the first or a byte
        // order mark would show in the comparison.
        files.WriteAtomic(path, "é");

        Assert.Equal("é"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Single(folder.GetFiles("*", SearchOption.AllDirectories));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkPlantedAtTheTemporaryFileIsNotFollowed(bool isTargetThere) => OnDisk(folder =>
    {
        string path = Path.Combine(folder.FullName, "m3zorbel.player"), target = Path.Combine(folder.FullName, "target");
        if (isTargetThere)
        {
            File.WriteAllText(target, "precious");
        }

        // With no target there, a write that followed the link would create one; with a target, it
        // would overwrite "precious".
        File.CreateSymbolicLink(path + ".tmp", target);
        new DiskFileSystem().WriteAtomic(path, "new text");

        Assert.Equal("new text", File.ReadAllText(path));
        // Reading the text alone is not enough, since a link moved into place would give the same
        // text.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(isTargetThere ? "precious" : null, File.Exists(target) ? File.ReadAllText(target) : null);
        Assert.Equal(isTargetThere ? 2 : 1, Directory.GetFileSystemEntries(folder.FullName).Length);
    });

    [Fact]
    public void AFolderInTheWayLeavesNoTemporaryFile() => OnDisk(folder =>
    {
        string path = Path.Combine(folder.FullName, "m3zorbel.player");
        Directory.CreateDirectory(path);

        // The folder occupies the destination, so the text cannot take its place, and the
        // temporary file has to be removed on the way out.
        Assert.True(Record.Exception(() => new DiskFileSystem().WriteAtomic(path, "new text"))!.IsFileFailure());
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.FullName));
    });

    private static void OnDisk(Action<DirectoryInfo> test)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            test(folder);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
