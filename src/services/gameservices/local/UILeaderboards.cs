/*
 * Shows a short ranking for each configured board. OnOpen reads Standings once and passes each
 * board's ranking, best first, to AddRanking, which draws a fixed number of rows and lights up the
 * player's own. Places nobody has taken still get a row, with a grey medal and no name or score.
 */
namespace VexoFrame;

/// <summary>The best results on each board, of everyone who shares the cloud folder.</summary>
public sealed class UILeaderboards : UILayer
{
    private const int PLACES = 4;
    private const float ROW_PITCH = 146;
    private const float BOARD_PITCH = 760;

    public static readonly Template TEMPLATE = new("Leaderboards", root =>
    {
        var popup = root.Layer<UILeaderboards>();
        popup.m_frame = popup.Dialog("standings_leaderboards", height: 1980);
        popup.m_frame.Label("standings_sharing", TextStyle.NOTE).At(0, -810).Sized(960, 130);
    });

    private Node m_frame = null!;

    protected override void OnOpen()
    {
        base.OnOpen();
        var standings = Standings.Read();
        foreach (var (index, board) in PlatformService.Instance.m_leaderBoards.Index())
        {
            // Sections run downwards: the first board is at 750 and the second at -10.
            var section = m_frame.AddChild(board.m_category).At(0, 750 - index * BOARD_PITCH);
            section.Label("standings_" + board.m_category.ToLowerInvariant(), TextStyle.HEADING);
            AddRanking(section, standings.Ranking(board.Id));
        }
    }

    private static void AddRanking(Node section, List<(string Player, long Score)> ranking)
    {
        // A player below the places shown takes the last row, with their true rank.
        var ownPlace = ranking.FindIndex(entry => entry.Player == LocalAccounts.OwnId);
        for (var line = 0; line < PLACES; line++)
        {
            // For a player in seventh place ownPlace is 6, so the rows show ranks 1, 2, 3 and 7. A
            // player among the first four, or one without a score, whose index is -1, leaves the
            // last row at rank 4.
            var place = line == PLACES - 1 ? Math.Max(line, ownPlace) : line;
            // Guards the index into ranking below, as a board may have fewer scores than rows.
            var isTaken = place < ranking.Count;
            var row = section.Panel(!isTaken ? "ui/inset" : place == ownPlace ? "ui/card_lit" : "ui/card", 1000, 136)
                .At(0, -140 - line * ROW_PITCH).Node;
            var medal = !isTaken ? "ui/round_grey" : place == 0 ? "ui/round_amber" : "ui/round_violet";
            row.Picture(medal, 104).At(-420, 0).Node.Field(TextStyle.OUTLINED with { Size = 56 }, $"{place + 1}").At(0, 4).Sized(80, 80);
            if (isTaken)
            {
                var (player, score) = ranking[place];
                row.Field(TextStyle.BODY with { Align = TextAlign.Left }, NameOf(player)).At(-110, 4).Sized(460, 90);
                var shown = TextTable.Format($"{score:n0}");
                row.Field(TextStyle.HEADING with { Size = 66, Align = TextAlign.Right }, shown).At(295, 4).Sized(320, 90);
            }
        }
    }

    /// <summary>
    /// Other players appear by the last four characters of their id, in capitals: one ending in
    /// "3d4e5f" shows as "4E5F". Math.Max keeps the start from going negative for a shorter id.
    /// </summary>
    private static string NameOf(string player) => player == LocalAccounts.OwnId
        ? TextTable.Localize("standings_you")
        : TextTable.FormattedLocalize("standings_player", [player[Math.Max(player.Length - 4, 0)..].ToUpperInvariant()]);
}
