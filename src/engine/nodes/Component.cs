using System.Collections;

namespace Mirelume.Engine;

/// <summary>Behaviour attached to a node. An exception in a hook ends that one call and is reported to the host.</summary>
public abstract class Component
{
    private bool m_enabled = true;
    private bool m_isCreated;
    private bool m_hasStarted;

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    /// <summary>A disabled component gets no per-frame hooks and no pointer events. Its routines run on.</summary>
    public bool Enabled
    {
        get => m_enabled;
        set
        {
            m_enabled = value;
            if (Node is not null)
            {
                Wake();
            }
        }
    }

    /// <summary>Enabled, and on an active node: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Counts enablings, so that the scheduler can tell a stale entry from a live one.</summary>
    internal int Generation { get; private set; }

    /// <summary>Runs the routine to its first wait inside this call. It ends early when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>Calls the action after so many seconds of game time, unless the node is deactivated first.</summary>
    public Routine Delay(float seconds, Action action) => StartRoutine(DelayImpl(seconds, action));

    public void StopRoutines() => Stage.Current.Routines.StopAll(this);

    /// <summary>Once, when the node first becomes active, before any enable hook of the subtree that wakes with it.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook, and never inside the call that activated the node.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Lets a component change how its node and everything below it are drawn and hit.</summary>
    internal virtual void Affect(ref DrawState state) { }

    internal void CreateOnce()
    {
        if (!m_isCreated && Node.ActiveInHierarchy)
        {
            m_isCreated = true;
            Run(Hook.Create);
        }
    }

    /// <summary>Brings the hooks in line with the node's and the component's switches.</summary>
    internal void Wake()
    {
        CreateOnce();
        var live = m_enabled && Node.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = live;
        Generation++;
        if (live)
        {
            Stage.Current.Scheduler.Enlist(this);
        }

        Run(live ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (!m_hasStarted)
        {
            m_hasStarted = true;
            Run(Hook.FirstFrame);
        }
    }

    internal void Destroyed()
    {
        if (m_isCreated)
        {
            Run(Hook.Destroy);
        }
    }

    internal bool Overrides(Hook hook)
    {
        Action handler = hook switch { Hook.FixedStep => OnFixedStep, Hook.Frame => OnFrame, _ => OnLateFrame };
        return handler.Method.DeclaringType != typeof(Component);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Pause or Hook.Resume: OnAppPause(hook == Hook.Pause); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            App.Report(exception);
        }
    }

    private static IEnumerator DelayImpl(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
