/*
 * Checks when and in what order a Scene starts the managers around it: on a host step, after its
 * registered sequencer steps have finished, by ascending InitializeOrder. Managers and steps write
 * their names to m_journal as they run, so the list shows the order of the calls. The singleton
 * rules are tested alongside, as they decide which of several managers of one type gets started.
 */
using VexoFrame.Sys;
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class SceneTests : HostedTest
{
    private readonly List<string> m_journal = [];

    [Fact]
    public void ManagersStartOnceInOrderAndLateComersAfterThem()
    {
        Spawn(new Scene());
        Spawn(new Manager<int>(() => m_journal.Add("five")) { InitializeOrder = 5 });
        // Spawns another manager while the scene is starting this one. Its order of -9 would have
        // put it first, but it comes last because "five" was already in line.
        Spawn(new Manager<bool>(() =>
        {
            m_journal.Add("default");
            Spawn(new Manager<char>(() => m_journal.Add("late")) { InitializeOrder = -9 });
        }));
        Assert.Empty(m_journal);

        Host.Step();
        // A second scene must not start the same managers again, so the journal still holds three
        // names.
        Spawn(new Scene());
        Host.Step();
        Assert.Equal(["default", "five", "late"], m_journal);
    }

    [Fact]
    public void TheFirstLiveManagerIsTheInstanceAndOnlyItIsInitialised()
    {
        List<string> lines = [];
        Host.Logged += (_, line) => lines.Add(line);
        var first = Spawn(new Manager<long>(() => m_journal.Add("first")));
        Spawn(new Manager<long>(() => m_journal.Add("second")));
        Assert.Same(first, Manager<long>.Instance);
        Assert.Equal([$"Already allocated instance. Instance type: {typeof(Manager<long>).FullName}"], lines);

        first.Node.Destroy();
        Host.Step();
        Assert.False(Manager<long>.IsValidInstance);
        // The destroyed manager is still returned while nothing has replaced it, but reading
        // Instance logs the invalid-instance line checked next.
        Assert.Same(first, Manager<long>.Instance);
        Assert.Equal($"Invalid instance - {typeof(Manager<long>).FullName}", lines[^1]);

        // With the first one dead, the third takes the place. The second was refused while the
        // first lived and is not promoted later, so its callback never runs.
        var third = Spawn(new Manager<long>(() => m_journal.Add("third")));
        Spawn(new Scene());
        Host.Step();
        Assert.Same(third, Manager<long>.Instance);
        Assert.Equal(["third"], m_journal);
    }

    [Fact]
    public void StepsRunInTurnBeforeTheManagersStart()
    {
        var ui = UIManager.TEMPLATE.Instantiate().Require<UIManager>();
        ui.ShowProgress(true, false);
        Spawn(new Manager<byte>(() => m_journal.Add("manager")));
        var scene = Spawn(new Scene());
        Sequencer.NextTriggerCallback? trigger = null;
        scene.RegisterSequencer(Step("done", isDone: true));
        // Calls next before it returns false. The early call has to count, or the sequence would
        // stall here.
        scene.RegisterSequencer(Step("triggered", isDone: false, next => next()));
        scene.RegisterSequencer(Step("waiting", isDone: false, next => trigger = next));
        scene.RegisterSequencer(Step("last", isDone: true));

        Host.Step();
        Assert.Equal(["done", "triggered", "waiting"], m_journal);
        // Running the sequencer again while a step waits must not repeat that step or skip it, so
        // the journal stays at three entries.
        scene.Node.GetInChildren<Sequencer>()!.Run();
        Host.Run(1);
        Assert.Equal(3, m_journal.Count);

        trigger!();
        Host.Step();
        Assert.Equal("last", m_journal[^1]);
        Host.Step();
        Assert.Equal("manager", m_journal[^1]);
        // The sequencer lived in a child node of the scene and is removed once the steps are over.
        // The progress overlay shown at the start is taken down as well.
        Assert.Empty(scene.Node.Children);
        Assert.False(ui.IsProgressShown);
    }

    /// <summary>
    /// Builds a step that logs its name and then lets use handle next. Returning true moves on,
    /// while false holds the sequence until next is called.
    /// </summary>
    private Sequencer.Processor Step(string name, bool isDone, Action<Sequencer.NextTriggerCallback>? use = null) => (_, next) =>
    {
        m_journal.Add(name);
        use?.Invoke(next);
        return isDone;
    };

    /// <summary>Each key makes a manager type of its own. A fresh host does not reset these, so tests share none.</summary>
    private sealed class Manager<TKey>(Action initialize) : SingletonBehaviour<Manager<TKey>>
    {
        protected override void OnInitialize() => initialize();
    }
}
