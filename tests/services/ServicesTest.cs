using VexoFrame;
using VexoFrame.Sound;
using VexoFrame.Table;
using VexoFrame.UI;

namespace Mirelume.Tests;

/// <summary>A test with the interface and every service created, and none of them initialised.</summary>
public abstract class ServicesTest : HostedTest
{
    protected ServicesTest() => Boot();

    protected static UIManager UI => UIManager.Instance;

    protected MemoryFileSystem Disk => (MemoryFileSystem)Host.Files;

    /// <summary>Quits and starts again on the same disk, perhaps as another computer.</summary>
    protected void Restart(string dataFolder = "data")
    {
        Assert.Empty(Host.Errors);
        Host = new HeadlessHost { Files = Host.Files, Clock = Host.Clock, DataFolder = dataFolder }.Start();
        Boot();
    }

    /// <summary>Makes a request, waits until every time limit has passed, and gives its one answer.</summary>
    protected T OnlyAnswer<T>(Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        Host.Run(3 * Answers.TIME_LIMIT);
        return Assert.Single(answers);
    }

    protected void Leave(TimeSpan away)
    {
        Host.Stage.SetPaused(true);
        Host.Clock.Now += away;
        Host.Stage.SetPaused(false);
    }

    private static void Boot()
    {
        Spawn(new SoundManager()).Initialize();
        Spawn(new TableManager()).Initialize();
        LocalServices.TEMPLATE.Instantiate();
        UIManager.TEMPLATE.Instantiate();
        UIManager.RegisterTemplates([.. LocalServices.Layers]);
        UIManager.RegisterTemplates(
            new Template("SimpleNoti", root => root.Layer<UILayer>(UILayer.Type.Notification)),
            new Template("Quit", root => root.Layer<UILayer>().Dialog("confirm", 800)));
    }
}
