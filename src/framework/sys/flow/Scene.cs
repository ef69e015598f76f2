using VexoFrame.UI;

namespace VexoFrame.Sys;

/// <summary>A scene's controller. On its first frame it runs its queued steps, then initialises the scene's managers.</summary>
public class Scene : Component
{
    private static readonly List<Singleton> s_singletonList = [];

    protected Camera m_mainCamera = null!;

    private readonly List<Sequencer.Processor> m_processorList = [];
    private Sequencer? m_sequencer;

    public static void RegisterSingleton(int order, Action initCallback) => s_singletonList.Add(new Singleton(order, initCallback));

    public void RegisterSequencer(Sequencer.Processor processor) => m_processorList.Add(processor);

    /// <summary>Tells whether there were steps to run; without any, the end step runs inside this call.</summary>
    public bool StartSequencedProcess()
    {
        if (m_processorList.Count > 0)
        {
            return StartSequencedProcess(OnEndSequenceProcessor, [.. m_processorList]);
        }

        OnEndSequenceProcessor();
        return false;
    }

    /// <summary>The run always ends in <see cref="OnEndSequenceProcessor"/>, whatever callback is passed.</summary>
    public bool StartSequencedProcess(Action? endCallback, Sequencer.Processor[] processorList)
    {
        Log.Trace("Start sequenced processor.");
        m_sequencer = Sequencer.Create(Node, OnEndSequenceProcessor, processorList);
        m_sequencer.Run();
        return true;
    }

    /// <summary>Managers that register during the pass are initialised in it too, after the sorted ones.</summary>
    public void InitializeSingleton()
    {
        Singleton[] sorted = [.. s_singletonList.OrderBy(singleton => singleton.m_order)];
        s_singletonList.Clear();
        s_singletonList.AddRange(sorted);
        for (var i = 0; i < s_singletonList.Count; i++)
        {
            Log.Trace($"Initialize singleton - order {s_singletonList[i].m_order}");
            s_singletonList[i].m_initCallback();
        }

        s_singletonList.Clear();
    }

    public void Quit() => App.Quit();

    protected override void OnFirstFrame() => StartSequencedProcess();

    protected virtual void OnEndSequenceProcessor()
    {
        Log.Trace("End sequenced processor.");
        if (m_sequencer is not null)
        {
            UIManager.Instance.ShowProgress(false, false);
            m_processorList.Clear();
            m_sequencer.Node.Destroy();
            m_sequencer = null;
        }

        InitializeSingleton();
    }

    private readonly record struct Singleton(int m_order, Action m_initCallback);
}
