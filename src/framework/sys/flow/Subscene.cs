using VexoFrame.UI;

namespace VexoFrame.Sys;

/// <summary>One part of the main scene, with a HUD of its own and steps that it queues to run on arrival.</summary>
public class Subscene : StateMachine
{
    /// <summary>What the manager knows it by, in any letter case.</summary>
    public string m_name = "";
    public string m_hudName = "";

    protected UILayer? m_uiHud;
    protected SubsceneManager m_manager = null!;

    private readonly List<Sequencer.Processor> m_processorList = [];
    private Sequencer? m_sequencer;

    /// <summary>Those of the last activation.</summary>
    public object?[] Arguments { get; private set; } = [];

    public virtual void Initialize(SubsceneManager manager)
    {
        m_manager = manager;
        Node.SetActive(false);
    }

    public virtual void OnActive(object?[] args)
    {
        Log.Trace($"Activate the Subscene - {m_name}");
        Arguments = args;
        m_uiHud = UIManager.Instance.Open(m_hudName, args);
    }

    public virtual void OnInactive()
    {
        if (m_uiHud.IsLive())
        {
            m_uiHud.Close();
        }

        Log.Trace($"Inactivate the Subscene - {m_name}");
    }

    /// <summary>Queues a step for the next run. One queued during a run is dropped at its end.</summary>
    public void RegisterSequencer(Sequencer.Processor processor) => m_processorList.Add(processor);

    /// <summary>Tells whether there were steps to run; without any, nothing happens.</summary>
    public bool StartSequencedProcess() =>
        m_processorList.Count > 0 && StartSequencedProcess(OnEndSequenceProcessor, [.. m_processorList]);

    /// <summary>The run always ends in <see cref="OnEndSequenceProcessor"/>, whatever callback is passed.</summary>
    public bool StartSequencedProcess(Action? endCallback, Sequencer.Processor[] processorList)
    {
        m_sequencer = Sequencer.Create(Node, OnEndSequenceProcessor, processorList);
        m_sequencer.Run();
        return true;
    }

    protected virtual void OnEndSequenceProcessor() => DiscardSteps();

    /// <summary>Leaving abandons the run, so the next visit has only the steps that it queues itself.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        DiscardSteps();
    }

    private void DiscardSteps()
    {
        m_processorList.Clear();
        m_sequencer?.Node.Hidden().Destroy();
        m_sequencer = null;
    }
}
