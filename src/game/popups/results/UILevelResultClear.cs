/*
 * Saves a won level first and celebrates it afterwards. OnOpen calls Prepare, which notes the old
 * stars, records the clear and the quest's progress, and saves; once the popup has opened,
 * ShowImpl plays the score, stars and flights in turn. The animations only show values that
 * Prepare has already stored, so closing early loses none of them. Input is locked by the base
 * class and given back at the end of ShowImpl.
 */
using System.Collections;
using VexoFrame;

namespace VexoM3;

/// <summary>Records a won level as it opens, then shows what it earned: score, stars, quest progress and an episode's reward.</summary>
public sealed partial class UILevelResultClear : UILevelResult
{
    public const string NAME = "LevelResultClear";

    /// <summary>
    /// Limits the flying icons only; the quest is credited with the full number of points.
    /// </summary>
    private const int MAX_QUEST_FLIGHTS = 5;

    /// <summary>The level's record as it was before this clear.</summary>
    private Player.Level m_previousInfo = null!;
    private int m_additionalBadges;
    private int m_questPoints;

    public static UILevelResultClear OPEN(int level, LevelData levelData, int score, int stars) =>
        Open<UILevelResultClear>(NAME, level, levelData, score, stars);

    public override void OnHome() => Close(ActionType.Home);

    public void OnNextLevel() => Close(ActionType.Next);

    public void OnSpawnFriend() => Play(Contents.m_sfxUIResultFriendSpawn);

    public void OnSpawnFriendCompleted() => Play(Contents.m_sfxUILeveltClear);

    public void OnStarRating() => StartRoutine(ShowImpl());

    protected override void OnOpen()
    {
        base.OnOpen();
        // A plain Close, such as that of the frame's close button, names no action, so this one
        // applies and the lobby gets Stop with a level number.
        m_actionType = ActionType.Home;
        Prepare();
        Play(Contents.m_voiceResult);
        Delay(m_openAnimationDuration, OnStarRating);
    }

    private void Prepare()
    {
        // Must be read before StageClear, since the new stars are measured against it.
        m_previousInfo = new Player.Level(m_level) { m_result = Player.GetClearStars(m_level) };
        m_previousBadges.ShowFirst(m_previousInfo.m_result);
        m_thisTimeBadges.ShowFirst(0);
        m_scorePoints.InitValue(0);
        // Compared before the clear is recorded, so that only a level beyond LastLevel is reported
        // and a replay is not.
        if (Player.LastLevel < m_level)
        {
            PlatformService.Instance.ReportLeaderboard("Level", m_level);
        }

        // The quest's progress goes into the clear's own save; its flights only show it.
        Player.StageClear(m_level, m_stars);
        // Stars are read again after StageClear: 1 before and 3 after gives 2, and a worse replay
        // gives 0. This has to precede the quest points, which may be these very stars.
        m_additionalBadges = Math.Max(Player.GetClearStars(m_level) - m_previousInfo.m_result, 0);
        m_questPoints = GetDailyQuestUpdatePoints();
        Player.DQuestCollectBadge(m_questPoints);
        Player.Save();
        m_giftBox.SetAdditionalBadges(m_additionalBadges);
    }

    private IEnumerator ShowImpl()
    {
        yield return Wait.Seconds(0.5f);
        m_scorePoints.SetValue(0, m_score, 1);
        yield return ShowStarsImpl();
        // The last star began its half-second pop 0.35 seconds ago, so this wait covers the
        // remaining 0.15.
        yield return Wait.Seconds(0.2f);
        yield return CollectNewStarsImpl();
        EventMessenger.Broadcast(Message.UpdateAssets);
        yield return AdvanceQuestImpl();

        // Ends the lock set in UIResult.OnOpen. Any step added above keeps the player waiting
        // longer.
        AllowInput(true);
        if (SystemConfigure.Instance.IsAutoPlay)
        {
            Close(ActionType.Next);
        }
        else if (LevelManager.Instance.IsEpisodeGoal(m_level, LevelData.Mode.Normal) && !Player.IsEpisodeClear(m_level))
        {
            MainScene.Instance.AfterNotices(this, OpenEpisodeClear);
        }
    }

    /// <summary>
    /// Opening the popup credits nothing here; the rewards are taken when it calls back with them.
    /// </summary>
    private void OpenEpisodeClear() =>
        UIEpisodeClear.OPEN(null).OnCreditCallback = rewards => Player.TakeEpisodeRewards(m_level, rewards);

    private IEnumerator ShowStarsImpl()
    {
        // The index picks a sound for each star, so the sound list needs an entry for every star
        // that can be won.
        foreach (var (i, star) in m_thisTimeBadges.Take(m_stars).Index())
        {
            Play(Contents.m_sfxUIBadgeSpawn[i]);
            star.Turned(180).PopIn(0.5f);
            star.RotateTo(0, 0.5f);
            yield return Wait.Seconds(0.35f);
        }
    }

    private IEnumerator CollectNewStarsImpl()
    {
        // Only stars beyond the earlier record fly to the gift box: with 1 before and 3 now, the
        // second and third. With 3 before, none do.
        foreach (var star in m_thisTimeBadges.Take(m_stars).Skip(m_previousInfo.m_result))
        {
            Play(Contents.m_sfxUIItemFlying);
            CollectManager.Instance.Collect(star.Require<Image>().Sprite, star.Position.XY, m_giftBox.Node.Position.XY, 1, () =>
            {
                Play(Contents.m_sfxUIItemCollect);
                m_giftBox.IncBadge();
            });
            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerator AdvanceQuestImpl()
    {
        if (m_questPoints > 0)
        {
            yield return CollectQuestElementsImpl(m_dqInfo.m_icon!, m_questPoints);
        }

        // This pause is kept even when there are no quest points, so the buttons come alive a
        // second later either way.
        yield return Wait.Seconds(1);
        if (m_questPoints > 0)
        {
            // The tile is refreshed after the flights, so its numbers do not jump ahead of the
            // icons.
            m_dqInfo.UpdateData();
        }
    }

    /// <summary>
    /// A finished quest, no quest, or a type not listed gives 0. For line bombs both directions add
    /// up: 3 horizontal and 2 vertical make 5.
    /// </summary>
    private int GetDailyQuestUpdatePoints() => Player.DQuestIsCompleted ? 0 : Player.DQuestCurrent?.m_type switch
    {
        DailyQuest.Type.LineBomb =>
            SpawnManager.GetElementBurstCount(Elements.Type.HorLineBomb) + SpawnManager.GetElementBurstCount(Elements.Type.VerLineBomb),
        DailyQuest.Type.NormalBomb => SpawnManager.GetElementBurstCount(Elements.Type.Bomb),
        DailyQuest.Type.Rainbow => SpawnManager.GetElementBurstCount(Elements.Type.Rainbow),
        DailyQuest.Type.Badge => m_additionalBadges,
        _ => 0,
    };

    private IEnumerator CollectQuestElementsImpl(Image icon, int count)
    {
        const float INTERVAL = 0.02f;
        // With 12 points five icons fly; with 2, two.
        for (var i = 0; i < Math.Min(count, MAX_QUEST_FLIGHTS); i++)
        {
            var start = m_scorePoints.Node.Position.XY + new Vector2(Rng.Visual.Range(-0.5f, 0.5f), Rng.Visual.Range(-0.5f, 0.5f));
            CollectManager.Instance.DelayedCollect(icon.Sprite, start, icon.Node.Position.XY, 0.5f, () => icon.Node.Hop(), INTERVAL * i);
            yield return Wait.Seconds(INTERVAL);
        }
    }
}
