namespace VexoM3;

/// <summary>A notice that closes itself. It counts real time, so it also goes while the game stands still.</summary>
public abstract class UITimedNotice : UIGameLayer
{
    public float m_duration = 2;

    private double? m_openTime;

    /// <summary>Keeps the notice open until something else closes it.</summary>
    protected void StopTimer() => m_openTime = null;

    protected override void OnOpen()
    {
        base.OnOpen();
        m_openTime = Time.RealNow;
    }

    protected override void OnFrame()
    {
        if (!IsClosing && Time.RealNow - m_openTime >= m_duration)
        {
            Close();
        }
    }
}
