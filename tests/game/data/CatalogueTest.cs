using VexoFrame.Sound;

namespace Mirelume.Tests;

/// <summary>A test with the configuration and the catalogue started, over a list of 100 levels.</summary>
public abstract class CatalogueTest : HostedTest
{
    protected CatalogueTest() => StartCatalogue();

    protected static ContentsSetting Contents => ContentsSetting.Instance;

    protected MemoryFileSystem Disk => (MemoryFileSystem)Host.Files;

    /// <summary>Starts a new process on the same disk, and loads the player.</summary>
    protected void Restart()
    {
        Assert.Empty(Host.Errors);
        Host = new HeadlessHost { Files = Host.Files, Clock = Host.Clock }.Start();
        StartCatalogue();
        Player.Load();
    }

    private void StartCatalogue()
    {
        LevelManager.Use(new LevelManager { m_levelList = [.. Enumerable.Range(1, 100).Select(level => new LevelManager.LevelInfo(level))] });
        Spawn(new SoundManager());
        Spawn(new SystemConfigure { m_contentsSetting = Contents }).Initialize();
    }
}
