/*
 * Compares the run's score with the player's best, then plays the outcome as a timed sequence.
 * OnOpen copies both scores into the popup and stores a new best before ShowResultImpl starts, so
 * the record does not depend on the animation being watched to its end. ShowResultImpl counts the
 * score up, runs CelebrateImpl for a new best and only then allows input.
 */
using System.Collections;
using VexoFrame;

namespace VexoM3;

/// <summary>The score of an arcade run. A new best is saved as the popup opens, and celebrated afterwards.</summary>
public sealed class UIArcadeResult : UIResult
{
    public const string NAME = "ArcadeResult";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIArcadeResult>();
        popup.DressResult(popup.OnRetry, "retry", (popup.OnShare, "icons/share")).At(0, -20).With(frame =>
        {
            frame.Ribbon("lobby_arcade");
            popup.m_shineBackground = frame.AddChild("Shine").At(0, 540).Hidden().With(shine => shine.Rays(900));
            frame.Label("score", TextStyle.BODY).At(0, 680);
            popup.m_scorePoints = frame.Field(TextStyle.GOLD with { Size = 170 }).At(0, 545).Node.Add<ProgressivePoint>();
            popup.m_bestScoreAnchor = frame.Panel("ui/inset", 1000, 270).At(0, 195).Node.With(best =>
            {
                best.Picture("props/trophy", 240).At(-340, 0);
                best.Label("best_score", TextStyle.BODY).At(120, 66).Sized(640, 90);
                popup.m_bestPoints = best.Field(TextStyle.GOLD with { Size = 100 }).At(120, -44)
                    .Sized(640, 140).Node.Add<ProgressivePoint>();
            });
            popup.m_newRecord = frame.Panel("ui/tag", 460, 110).At(0, 392).Hidden()
                .With(tag => tag.Label("new_record", TextStyle.OUTLINED with { Size = 58 }).Stretched(30, 14).At(0, 4));
        });
        popup.m_confettiParticles = root.Confetti().Hidden().Node;
    });

    private ProgressivePoint m_bestPoints = null!;
    private ProgressivePoint m_scorePoints = null!;
    private Image m_newRecord = null!;
    private Node m_bestScoreAnchor = null!;
    private Node m_shineBackground = null!;
    private Node m_confettiParticles = null!;

    /// <summary>The best score before this run.</summary>
    public int BestScore { get; private set; }

    public int CurScore { get; private set; }

    /// <summary>
    /// Strictly greater, so equalling the best is no record. It compares the popup's own copies and
    /// therefore stays true after OnOpen has overwritten the player's best: with 1200 before and
    /// 1500 now, BestScore remains 1200.
    /// </summary>
    private bool IsNewBest => CurScore > BestScore;

    public static UIArcadeResult OPEN(int score) => Open<UIArcadeResult>(NAME, score);

    public void OnRetry() => Close(ActionType.Retry);

    protected override void OnOpen()
    {
        base.OnOpen();
        (BestScore, CurScore) = (Player.BestArcadeScore, Argument<int>(0));
        // Starts from the old best even when it has just been beaten, so that CelebrateImpl can
        // count it up to the new one.
        m_bestPoints.InitValue(BestScore);
        m_scorePoints.InitValue(0);
        if (IsNewBest)
        {
            Player.BestArcadeScore = CurScore;
            PlatformService.Instance.ReportLeaderboard("Arcade", CurScore);
            Player.Save();
        }

        StartRoutine(ShowResultImpl());
    }

    private IEnumerator ShowResultImpl()
    {
        // Waits for the opening animation, so the voice and the counting do not run during it.
        yield return Wait.Seconds(m_openAnimationDuration);
        Play(Contents.m_voiceResult);
        yield return Wait.Seconds(0.5f);
        m_scorePoints.SetValue(CurScore, 0.5f);
        // Shorter than the 0.5 seconds of counting, so a celebration begins just before the score
        // settles.
        yield return Wait.Seconds(0.4f);
        if (IsNewBest)
        {
            yield return CelebrateImpl();
        }

        AllowInput(true);
    }

    private IEnumerator CelebrateImpl()
    {
        Play(Contents.m_voiceRankingUp);
        m_confettiParticles.SetActive(true);
        m_shineBackground.PopIn();
        m_bestPoints.SetValue(CurScore, 0.2f);
        yield return Wait.Seconds(0.3f);

        // Shown at three times its size, then shrunk, turned once and faded in together, like a
        // stamp coming down.
        m_newRecord.Node.Scaled(3).SetActive(true);
        m_newRecord.Node.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
        m_newRecord.Node.RotateTo(360, 0.4f);
        m_newRecord.Alpha = 0;
        m_newRecord.FadeTo(1, 0.3f);
        yield return Wait.Seconds(0.25f);
        // Starts 0.25 seconds into the tag's 0.4 second shrink, so the panel jolts as the tag
        // lands.
        m_bestScoreAnchor.PunchScale(new Vector3(0.2f), 0.4f, elasticity: 2);
    }
}
