/*
 * Shows a level's goals in a band that is set to last 2.5 seconds. OPEN passes the LevelData as
 * argument 0, the template wires the nodes into the fields, and OnOpen then fills them and picks
 * either the beginner's bubble or the offer of extra moves, never both. Accepting the offer leads
 * from OnAddMoves through the video to OnRewardAdsClosed, which stores the outcome and closes.
 */
namespace VexoM3;

/// <summary>Shows a level's goals as it begins, and offers extra moves for a video.</summary>
public sealed class UIMissionNoti : UIStartNotice
{
    public const string NAME = "MissionNoti";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var notice = root.Layer<UIMissionNoti>();
        notice.m_duration = 2.5f;
        notice.DressBand(height: 580).With(band =>
        {
            band.Label("goals", TextStyle.GOLD with { Size = 96 }).At(0, 175);
            notice.m_goals = GoalList.Build(band, TextStyle.LIGHT).At(0, -70).Scaled(1.25f);
            notice.m_addMovesGroup = band.Button(notice.OnAddMoves, ButtonColor.Blue, "extra_moves", "icons/video")
                .At(0, -440).Sized(640, 180).Node;
            notice.m_goalGuideGroup = band.Panel("ui/bubble", 1240, 340).At(0, -500).Node.With(guide =>
            {
                guide.Label("goal_guide", TextStyle.BODY).At(0, 40).Sized(1100, 190);
                guide.Label("tap_to_continue", TextStyle.NOTE).At(0, -100).Pulsing();
            });
        });
    });

    private GoalList m_goals = null!;
    private Node m_addMovesGroup = null!;
    private Node m_goalGuideGroup = null!;
    private bool m_isAdRequested;

    public static UIMissionNoti OPEN(LevelData levelData) => Open<UIMissionNoti>(NAME, levelData);

    public void OnAddMoves()
    {
        // The flag is raised before the video is asked for, so a second tap while it loads asks
        // for nothing.
        if (!IsClosing && !Player.IsReservedExtraMoves && !m_isAdRequested)
        {
            m_isAdRequested = true;
            // Otherwise the band could time out and close while the video is still on its way.
            StopTimer();
            MainScene.Instance.ShowRewardAdvertising(OnRewardAdsClosed);
        }
    }

    public void OnRewardAdsClosed(bool result)
    {
        // OnAddMoves gets here only when nothing was reserved, so a false result takes no earned
        // moves away.
        Player.IsReservedExtraMoves = result;
        Close();
    }

    // Extra moves that were earned in the briefing stay reserved, and are not offered again.
    protected override void OnOpen()
    {
        base.OnOpen();
        m_goals.Show(Argument<LevelData>(0));
        // Level 1 with LastLevel 1 counts as the first lesson; replaying level 1 with LastLevel 5
        // does not.
        var isFirstLesson = Playboard.Instance.CurLevel == 1 && Player.LastLevel < 2;
        m_goalGuideGroup.SetActive(isFirstLesson);
        // The pattern is also false when there is no MainScene instance.
        var hasVideo = MainScene.Instance is { IsReadyToRewardAdvertising: true };
        m_addMovesGroup.SetActive(!isFirstLesson && !Player.IsReservedExtraMoves && hasVideo);
        if (isFirstLesson)
        {
            // A beginner gets as long as needed to read; the bubble then waits for a tap.
            StopTimer();
        }
    }
}
