namespace VexoFrame;

/// <summary>Waits for a service to start, but not beyond a limit: the game can do without any of them.</summary>
public abstract class StartupWait : Wait
{
    private readonly double m_end;

    protected StartupWait(string trace, float limitSeconds)
    {
        Log.Trace(trace);
        m_end = Time.RealNow + limitSeconds;
    }

    public override bool KeepWaiting => !HasStarted && Time.RealNow <= m_end;

    protected abstract bool HasStarted { get; }
}
