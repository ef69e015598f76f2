namespace VexoM3;

// After a clear the music rises and the game speeds up.
public sealed partial class Playboard
{
    private const float PARTY_TOP_SPEED = ContentsSetting.PARTY_TIME_MAX_TIME_SCALE;
    private const float PARTY_ACCELERATION = 0.2f;

    private float m_partyTimeScale = 1;

    /// <summary>Only a pause stops time, and only that pause may start it again.</summary>
    private static bool IsTimeStopped => Time.Scale == 0;

    private bool IsPartyTime { get; set; }

    private static void SetTimeScale(float scale)
    {
        if (!IsTimeStopped)
        {
            Time.Scale = scale;
        }
    }

    private void StartPartyTime()
    {
        IsPartyTime = true;
        m_partyTimeScale = 1;
        SoundManager.Instance.SetMusicPitch(ContentsSetting.PARTY_TIME_MAX_MUSIC_PITCH);
    }

    private void UpdatePartyTime()
    {
        if (IsPartyTime && m_partyTimeScale < PARTY_TOP_SPEED)
        {
            m_partyTimeScale = Math.Min(m_partyTimeScale + PARTY_ACCELERATION * Time.Delta, PARTY_TOP_SPEED);
            SetTimeScale(m_partyTimeScale);
        }
    }

    private void ResetPartyTime()
    {
        IsPartyTime = false;
        m_partyTimeScale = 1;
        SoundManager.Instance.SetMusicPitch(1);
        SetTimeScale(1);
    }
}
