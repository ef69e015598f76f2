/*
 * Runs the ending of a won level, from the clear banner to the result. OnEnterClear starts
 * LevelClearImpl, which shows the banner and confetti, starts party time and then hands over to
 * BonusTime. MissionClear later resets the speed and music, settles the score and, half a second
 * on, announces the clear. SkipBonusTime does the same work at once, and m_isClearAnnounced keeps
 * the regular path from repeating it.
 */
using System.Collections;

namespace VexoM3;

public sealed partial class Playboard
{
    private const int FIREWORKS = 6;

    private UILevelClear? m_clearBanner;
    private bool m_isClearAnnounced;

    private bool IsSkipable { get; set; }

    private bool IsSkip { get; set; }

    /// <summary>Ends the level now. The board plays on behind the result until its pieces have settled.</summary>
    public void SkipBonusTime()
    {
        IsSkip = true;
        // Has to come before AnnounceClear, which sets the flag that turns FinishBonusTime into a
        // no-op.
        FinishBonusTime();
        AnnounceClear();
    }

    private void OnEnterClear()
    {
        IsClear = true;
        ClearPiggyCoins();
        StartRoutine(LevelClearImpl());
    }

    /// <summary>
    /// The waits add up to 0.6 + 6 × 0.1 + 1 + 0.5 + 0.5 = 3.2 seconds between banner and bonus
    /// time.
    /// </summary>
    private IEnumerator LevelClearImpl()
    {
        m_clearBanner = UILevelClear.OPEN();
        SoundManager.Instance.MuteMusic(true);
        Play(Contents.m_sfxUILevelClear);
        yield return Wait.Seconds(0.6f);

        Play(Contents.m_voiceLevelClear);
        for (var i = 0; i < FIREWORKS; i++)
        {
            var position = new Vector3(Rng.Visual.Range(-7f, 7f), Rng.Visual.Range(0f, 7f), 0);
            ObjectPoolManager.InstantiateVfx(Contents.m_fxLevelClearConfettiPrefab, position, 5);
            yield return Wait.Seconds(0.1f);
            Play(Contents.m_sfxUILevelClearFirework);
        }

        yield return Wait.Seconds(1);
        SoundManager.Instance.MuteMusic(false);
        StartPartyTime();
        Broadcast(Message.MissionCompleted);
        yield return Wait.Seconds(0.5f);

        CloseClearBanner();
        yield return Wait.Seconds(0.5f);
        SetState(PlayState.BonusTime);
    }

    /// <summary>Also gives the music back, in case the show was cut short.</summary>
    private void CloseClearBanner()
    {
        if (m_clearBanner.IsLive())
        {
            m_clearBanner.Close();
            SoundManager.Instance.MuteMusic(false);
        }

        m_clearBanner = null;
    }

    /// <summary>Bonus time may be skipped once it cannot earn another star.</summary>
    private void OfferSkipOnceEarned()
    {
        if (IsClear && IsBonusTime && Is3Star && !IsSkipable)
        {
            // Once set, this stops later calls from broadcasting EnableSkip again.
            IsSkipable = true;
            Broadcast(Message.EnableSkip);
        }
    }

    private void FinishBonusTime()
    {
        // After a skip, the music that plays is the result's.
        if (!m_isClearAnnounced)
        {
            ResetPartyTime();
            SoundManager.Instance.StopMusic(0.5f);
            FinalizeScore();
        }
    }

    private void OnEnterMissionClear() => FinishBonusTime();

    private void OnUpdateMissionClear(double elapsed)
    {
        // Leaves the half second that FinishBonusTime gave StopMusic on entry.
        if (elapsed >= 0.5)
        {
            AnnounceClear();
            SetState(PlayState.LevelClear);
        }
    }

    private void AnnounceClear()
    {
        if (!m_isClearAnnounced)
        {
            m_isClearAnnounced = true;
            Broadcast(Message.LevelClear);
        }
    }
}
