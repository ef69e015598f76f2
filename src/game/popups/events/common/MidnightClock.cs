namespace VexoM3;

/// <summary>Keeps the text on its node at the time left until midnight.</summary>
public sealed class MidnightClock : Component
{
    private int m_shownSeconds = -1;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var seconds = (int)Countdown.TimeToMidnight.TotalSeconds;
        if (seconds != m_shownSeconds)
        {
            m_shownSeconds = seconds;
            Node.Require<Text>().Value = Countdown.ToMidnight();
        }
    }
}
