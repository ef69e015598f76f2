/*
 * Turns win counts into two files, levels.md and levels.svg, in the given folder. Write joins each
 * count to its design and converts wins to whole per cents; Table and Plot then format the same
 * rows. Band decides which levels are marked as outside their range, and X and Y place everything
 * in the plot.
 */
using Mirelume.Levels;

namespace Mirelume.Playtest;

/// <summary>Writes measured win rates as a table and a plot.</summary>
internal static class CampaignReport
{
    private const int LEFT = 50;
    private const int TOP = 40;
    private const int STEP_X = 5;
    private const int STEP_Y = 3;

    /// <summary>
    /// Gives both the legend and the dots their colours, so each kind of design that is plotted
    /// needs an entry here.
    /// </summary>
    private static readonly Dictionary<Design.Role, string> COLORS = new()
    {
        [Design.Role.Lesson] = "#128a3e",
        [Design.Role.Ordinary] = "#1a62cf",
        [Design.Role.Hard] = "#b31a2b",
    };

    public static void Write(string folder, List<WinCount> counts, int firstSeed)
    {
        var designs = Campaign.Read(Path.Combine(AppContext.BaseDirectory, "designs")).Designs;
        // Integer division rounds down: 2 wins of 3 give 66. A count whose level has no design
        // makes First throw.
        var rows = counts.ConvertAll(count => new Row(
            designs.First(design => design.Number == count.Level),
            100 * count.Wins / count.Runs,
            100 * count.RandomWins / count.Runs));
        // The heading quotes the runs of the first count for the whole table, so there must be a
        // count and all should have the same number of runs.
        File.WriteAllLines(Path.Combine(folder, "levels.md"), Table(rows, counts[0].Runs, firstSeed));
        File.WriteAllLines(Path.Combine(folder, "levels.svg"), Plot(rows));
    }

    private static IEnumerable<string> Table(List<Row> rows, int runs, int firstSeed) =>
    [
        "# The campaign, measured",
        "",
        $"Written by `playtest levels --seeds {runs} --first-seed {firstSeed} --report docs`: how often a goal-seeking bot and a random one",
        "win each level, without items or continues. The moves were set on other seeds. A lesson, and each of the first ten levels,",
        "should be won at least 85 % of the time, an ordinary level 45 to 85 %, and a hard one 20 to 45 %.",
        $"{rows.Count(row => !row.IsInBand)} of {rows.Count} levels, marked *, fell outside that on these seeds.",
        "",
        "![Win rates by level](levels.svg)",
        "",
        "| level | name | role | moves | goal-seeking | random |",
        "|--:|---|---|--:|--:|--:|",
        .. rows.Select(row => $"| {row.Design.Number} | {string.Join(' ', row.Design.Header.Words[3..])} | {row.Design.Header.Words[2]} "
            + $"| {row.Design.Level.lm} | {row.Rate} %{(row.IsInBand ? "" : " *")} | {row.RandomRate} % |"),
    ];

    private static IEnumerable<string> Plot(List<Row> rows)
    {
        // The last row sets the width, so rows must come in ascending order of level. With level
        // 200 last, right is 50 + 1000 + 20 = 1070, and bottom is 340 + 40 = 380.
        var (right, bottom) = (X(rows[^1].Design.Number) + 20, Y(0) + 40);
        // SVG paints later elements over earlier ones, so the grid comes first, then the random
        // bot's dots, then the larger ones of the goal-seeking bot, which stay visible where both
        // meet. The grid lines at 20, 45 and 85 repeat limits from Band as plain numbers, as does
        // the table's text, and have to be changed along with it.
        return
        [
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {right} {bottom}" font-family="sans-serif" font-size="13">""",
            $"""<rect width="{right}" height="{bottom}" fill="#fff"/>""",
            .. ((int[])[0, 20, 45, 85, 100]).Select(rate =>
                $"""<path d="M{LEFT} {Y(rate)}H{right}" stroke="#ddd"/><text x="{LEFT - 6}" y="{Y(rate) + 4}" text-anchor="end">{rate} %</text>"""),
            .. rows.Where(row => row.Design.Number % Campaign.EPISODE_LENGTH == 0).Select(row =>
                $"""<text x="{X(row.Design.Number)}" y="{bottom - 18}" text-anchor="middle">{row.Design.Number}</text>"""),
            .. COLORS.Select((role, i) => $"""<text x="{LEFT + 110 * i}" y="22" fill="{role.Value}">● {role.Key}</text>"""),
            $"""<text x="{LEFT + 110 * COLORS.Count}" y="22" fill="#999">● Random bot</text>""",
            .. rows.Select(row => $"""<circle cx="{X(row.Design.Number)}" cy="{Y(row.RandomRate)}" r="2" fill="#aaa"/>"""),
            .. rows.Select(row => $"""<circle cx="{X(row.Design.Number)}" cy="{Y(row.Rate)}" r="3.5" fill="{COLORS[row.Design.Kind]}"/>"""),
            "</svg>",
        ];
    }

    private static int X(int level) => LEFT + level * STEP_X;

    /// <summary>
    /// SVG counts downwards from the top, so the rate is turned over: 100 % lies at 40, 45 % at 40
    /// + 55 * 3 = 205, and 0 % at 340.
    /// </summary>
    private static int Y(int rate) => TOP + (100 - rate) * STEP_Y;

    private sealed record Row(Design Design, int Rate, int RandomRate)
    {
        /// <summary>
        /// Both ends belong to the band: a hard level at exactly 20 or 45 % is in it.
        /// </summary>
        public bool IsInBand => Rate >= Band.Of(Design).Least && Rate <= Band.Of(Design).Most;
    }
}
