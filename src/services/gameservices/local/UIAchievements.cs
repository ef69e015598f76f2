/*
 * Lists the configured achievements, one row each, under a count of those earned. TEMPLATE builds
 * the frame and the count field, which OnOpen needs in place before it adds rows. What is earned
 * comes from a fresh read of Standings, not from the entries' IsCompleted flags.
 */
namespace VexoFrame;

/// <summary>Every achievement, with how far the player has come towards it.</summary>
public sealed class UIAchievements : UILayer
{
    private const float ROW_PITCH = 232;

    public static readonly Template TEMPLATE = new("Achievements", root =>
    {
        var popup = root.Layer<UIAchievements>();
        popup.m_frame = popup.Dialog("standings_achievements", height: 2080);
        popup.m_count = popup.m_frame.Field(TextStyle.HEADING).At(0, 800);
    });

    private Node m_frame = null!;
    private Text m_count = null!;

    protected override void OnOpen()
    {
        base.OnOpen();
        var service = PlatformService.Instance;
        var standings = Standings.Read();
        var earned = standings.AchievementsOf(LocalAccounts.OwnId).ToHashSet();
        m_count.Value = $"{service.m_achievements.Count(entry => earned.Contains(entry.Id))} / {service.m_achievements.Count}";
        foreach (var (index, entry) in service.m_achievements.Index())
        {
            // An achievement's points are the scores of the board that has its name.
            var best = standings.Ranking(service.GetLeaderboard(entry.m_name)?.Id ?? "").Find(row => row.Player == LocalAccounts.OwnId);
            // Rows run downwards from 610: the second is at 378 and the third at 146. Without a
            // score, Find gives the default tuple and so 0 points.
            AddRow(entry, earned.Contains(entry.Id), best.Score).At(0, 610 - index * ROW_PITCH);
        }
    }

    private Node AddRow(PlatformService.Achievement entry, bool isEarned, long points)
    {
        var row = m_frame.Panel(isEarned ? "ui/card_lit" : "ui/card", 1000, 220).Node;
        row.Picture(isEarned ? "props/trophy" : "ui/star_empty", isEarned ? 170 : 140).At(-385, 4);
        var goal = TextTable.FormattedLocalize("achievement_goal_" + entry.m_name.ToLowerInvariant(), [entry.m_goalPoint]);
        // An earned row has narrower text, to leave room for the check mark on the right; an open
        // one has it higher, above the gauge.
        var words = row.AddChild("Words").At(isEarned ? 20 : 90, isEarned ? 5 : 30).Sized(isEarned ? 600 : 740, 0);
        var width = words.Size.X;
        words.Label("achievement_" + entry.Id, TextStyle.HEADING with { Size = 58, Align = TextAlign.Left }).At(0, 29).Sized(width, 72);
        words.Field(TextStyle.NOTE with { Align = TextAlign.Left }, goal).At(0, -29).Sized(width, 60);
        if (isEarned)
        {
            row.Picture("ui/check", 110).At(400, 4);
        }
        else
        {
            var fill = row.Gauge(85, -56, 740);
            // The scale brings the width back to the 740 asked for: 1184 * 0.625 = 740.
            fill.Node.Parent!.Sized(1184, 64).Scaled(0.625f);
            // The cast keeps the fraction, which integer division would drop: 30 points of 120
            // fill 0.25.
            fill.FillAmount = (float)points / entry.m_goalPoint;
        }

        return row;
    }
}
