using System.Collections;

namespace VexoFrame.Sys;

/// <summary>Runs a queue of steps one after another, across frames.</summary>
public sealed class Sequencer : Component
{
    private readonly Queue<Processor> m_processorList = [];
    private Action? m_endCallback;
    private bool m_isRunning;
    private Processor? m_curProcessor;

    /// <summary>A step. It returns true when it is done, or false to be waited for until it calls the trigger.</summary>
    public delegate bool Processor(Sequencer sequencer, NextTriggerCallback nextTriggerCallback);

    /// <summary>Ends whichever step is being waited for.</summary>
    public delegate void NextTriggerCallback();

    /// <summary>A sequencer on a node of its own below its owner, ready to run.</summary>
    public static Sequencer Create(Node owner, Action endCallback, Processor[] processorList)
    {
        var sequencer = owner.AddChild(new Sequencer(), "[Sequence processor]");
        sequencer.Initialize(endCallback);
        Array.ForEach(processorList, sequencer.AddProcessor);
        return sequencer;
    }

    public void Initialize(Action? endCallback) => m_endCallback = endCallback;

    public void AddProcessor(Processor processor) => m_processorList.Enqueue(processor);

    public void Run()
    {
        if (!m_isRunning)
        {
            m_curProcessor = null;
            m_isRunning = true;
            StartRoutine(RunImpl());
        }
    }

    public void OnEndProcess() => m_curProcessor = null;

    private IEnumerator RunImpl()
    {
        // A step may switch the owner off, and the steps after it must not run then.
        while (Node.ActiveInHierarchy && m_processorList.TryDequeue(out m_curProcessor))
        {
            if (m_curProcessor(this, OnEndProcess))
            {
                OnEndProcess();
            }

            while (m_curProcessor is not null)
            {
                yield return Wait.EndOfFrame;
            }
        }

        m_isRunning = false;
        yield return Wait.EndOfFrame;
        m_endCallback?.Invoke();
    }
}
