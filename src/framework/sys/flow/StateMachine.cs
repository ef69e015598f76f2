namespace VexoFrame.Sys;

/// <summary>Named states, of which at most one is current. Derived machines register theirs in <see cref="PreInitialize"/>.</summary>
public partial class StateMachine : Component
{
    protected bool m_dbgEnableLog = true;

    private readonly Dictionary<string, State> m_stateTable = [];
    private readonly Stack<State> m_statckTable = [];
    private bool m_initialized;
    private string? m_curStateName;

    // Changes asked for by leave callbacks; each is made once the change that left is complete.
    private readonly Queue<string> m_requestedStates = [];
    private bool m_isLeaving;

    /// <summary>Gets the seconds spent in the state, this frame included. The machine ignores the result.</summary>
    public delegate bool onUpdateState(double stateTime);

    public State? CurState { get; private set; }

    public string? CurStateName => CurState?.Name;

    public float DeltaTime => Time.Delta;

    /// <summary>Gives null, and changes nothing, when the name is taken.</summary>
    public State? AddState(
        string name,
        onUpdateState? updateCallback = null,
        Action? enterCallback = null,
        Action? leaveCallback = null,
        Action? resetCallback = null)
    {
        var state = new State(name, updateCallback, enterCallback, leaveCallback, resetCallback);
        return m_stateTable.TryAdd(name, state) ? state : null;
    }

    /// <summary>
    /// Leaves the state first when it is the current one. Asked from a leave callback, the state being left is not left
    /// again, and the changes asked for wait until that leave's change is complete.
    /// </summary>
    public bool RemoveState(string name)
    {
        if (!m_stateTable.ContainsKey(name))
        {
            return false;
        }

        if (!m_isLeaving && CurStateName == name)
        {
            Change(LeaveState);
        }

        m_stateTable.Remove(name);
        if (!m_isLeaving)
        {
            Change(FollowRequests);
        }

        return true;
    }

    /// <summary>
    /// Gives the state that is current afterwards; null when the name is unknown or already the current one. An enter
    /// callback may change state again, and the newer state is the answer. Asked from a leave callback, where a change
    /// now would leave the same state again without end, the change is made once the one in progress is complete, and
    /// null is given. Such a change still waiting when a newer one is asked for is made first, so the newer one wins.
    /// </summary>
    public State? SetState(string stateName)
    {
        if (!m_stateTable.TryGetValue(stateName, out var state))
        {
            Log.Error($"[{Name}] Not registered state - {stateName}");
            return null;
        }

        // Also asked from a callback: the state being left or entered is never entered again for it.
        if (CurState == state)
        {
            return null;
        }

        if (m_isLeaving)
        {
            m_requestedStates.Enqueue(stateName);
            return null;
        }

        Change(() =>
        {
            FollowRequests();
            if (CurState != state)
            {
                Enter(state);
            }

            FollowRequests();
        });
        return CurState;
    }

    /// <summary>Asks about the state entered last, which stays the answer after the machine has dropped it.</summary>
    public bool IsState(string stateName) => m_curStateName == stateName;

    public void ResetStates()
    {
        foreach (var state in m_stateTable.Values)
        {
            state.OnReset();
        }
    }

    public void ResetStateTime() => CurState?.ResetStateTime();

    public void PushState()
    {
        if (CurState is not null)
        {
            m_statckTable.Push(CurState);
        }
    }

    public void PopState()
    {
        if (m_statckTable.TryPop(out var state))
        {
            SetState(state.Name);
        }
    }

    public void ClearStack() => m_statckTable.Clear();

    protected override void OnCreate()
    {
        if (m_initialized)
        {
            return;
        }

        PreInitialize();
        if (Initialize())
        {
            PostInitialize();
        }
    }

    protected virtual void PreInitialize() => Log.Trace("PreInitialize state machine.");

    protected virtual bool Initialize() => m_initialized = true;

    protected virtual void PostInitialize() { }

    /// <summary>Drops the current state without its leave callback.</summary>
    protected override void OnDisable() => CurState = null;

    protected override void OnFrame() => CurState?.OnUpdate(DeltaTime);

    private void LeaveState()
    {
        if (CurState is null)
        {
            return;
        }

        m_isLeaving = true;
        try
        {
            CurState.OnLeave();
        }
        finally
        {
            m_isLeaving = false;
        }

        CurState = null;
    }

    private void Enter(State state)
    {
        LeaveState();
        if (m_dbgEnableLog)
        {
            Log.Trace($"[{Name.ToUpperInvariant()}] SET STATE: {state.Name.ToUpperInvariant()}");
        }

        m_curStateName = state.Name;
        CurState = state;
        state.OnEnter();
    }

    /// <summary>Runs the callbacks of one change; a callback that throws drops the changes that its leave asked for.</summary>
    private void Change(Action change)
    {
        try
        {
            change();
        }
        catch
        {
            m_requestedStates.Clear();
            throw;
        }
    }

    /// <summary>Makes the changes that leave callbacks asked for, in the order asked; each one's callbacks may ask for more.</summary>
    private void FollowRequests()
    {
        while (m_requestedStates.TryDequeue(out var name))
        {
            if (m_stateTable.TryGetValue(name, out var state) && CurState != state)
            {
                Enter(state);
            }
        }
    }
}
