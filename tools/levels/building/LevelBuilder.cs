/*
 * Builds a level by filling one record in stages, each of which needs the ones before it. Build
 * reads the grid rows, finishes the grid, reads the flow rows, and then hands the remaining lines
 * to ReadStatement with the goals held back to the end. The stages share m_level, whose cell lists
 * are ordered by cell index and whose spawn lists are ordered by SpawnType.
 */
namespace Mirelume.Levels;

/// <summary>Turns the lines of one design into a level record. README.md describes the language.</summary>
internal sealed partial class LevelBuilder
{
    private const string ROW = ":";
    private const string FLOW_ROW = "!";

    /// <summary>
    /// Until a spawn rule says otherwise, Normal pieces enter everywhere and the other kinds have
    /// empty masks and keep 0. Every cell gets its own objects, so changing one leaves its
    /// neighbours alone.
    /// </summary>
    private readonly LevelData m_level = new()
    {
        ud = true,
        ps = [.. Cells.Select(_ => new PropertiesData())],
        es = [.. Cells.Select(_ => Piece.None)],
        cs = new ElementColor[LevelData.CELL_COUNT],
        ds = [.. Cells.Select(_ => new DropData([Direction.Up]))],
        sd = [.. SpawnTypes.Select(type => type == SpawnType.Normal ? new SpawnData { c = EVERYWHERE, r = EVERYWHERE } : new SpawnData())],
        si = [.. SpawnTypes.Select(type => new SpawnInfo { tp = type, mt = type == SpawnType.Normal ? LevelData.CELL_COUNT : 0 })],
    };

    private static IEnumerable<Point> Cells => Enumerable.Range(0, LevelData.CELL_COUNT).Select(LevelData.Index2Point);

    private static IEnumerable<SpawnType> SpawnTypes => Enumerable.Range(0, (int)SpawnType._MAX).Select(type => (SpawnType)type);

    /// <summary>The grids come first and the goals last, since "all" counts what is on the board.</summary>
    public static LevelData Build(Line header, List<Line> body)
    {
        var builder = new LevelBuilder();
        // A lookup gives an empty sequence for a missing key, so a design without flow rows needs
        // no special case.
        var lines = body.ToLookup(line => line.Words[0]);
        ReadGrid([.. lines[ROW]], builder.PlaceSymbols);
        header.Read(_ => builder.FinishGrid());
        builder.ReadFlow([.. lines[FLOW_ROW]]);
        // False sorts before true and the sort is stable, so goals move to the end and the other
        // lines keep their written order. A "carp" line below the goals is thus still counted by
        // "Find all".
        foreach (var line in body.Where(line => line.Words[0] is not (ROW or FLOW_ROW)).OrderBy(line => line.Words[0] == "goals"))
        {
            line.Read(builder.ReadStatement);
        }

        return builder.m_level;
    }

    private static void ReadGrid(List<Line> rows, Action<Point, string> readCell)
    {
        foreach (var (y, row) in rows.Index())
        {
            // The row marker is itself a word, so a row of nine cells has ten words.
            if (y >= LevelData.BOARD_SIZE || row.Words.Length > LevelData.BOARD_SIZE + 1 || row.Words.Length != rows[0].Words.Length)
            {
                throw row.Fault("a grid is at most 9 by 9, and its rows are equally long");
            }

            row.Read(words => words.Skip(1).Index().ToList().ForEach(cell => readCell(new Point(cell.Index, y), cell.Item)));
        }
    }

    /// <summary>
    /// A statement with the wrong number of words matches no case here and falls through to
    /// ReadTutorialStep, which refuses what it does not know either.
    /// </summary>
    private void ReadStatement(string[] words)
    {
        switch (words)
        {
            case ["moves", var moves, "stars", var one, var two, var three]:
                (m_level.lm, m_level.s1, m_level.s2, m_level.s3) = (Words.Number(moves), Words.Number(one), Words.Number(two), Words.Number(three));
                break;
            case ["colors", .. var colors]:
                var chosen = colors.Select(Words.Color).ToList();
                // One weight for each colour, counted from Red, which is the order Supply.AtMost
                // reads them in.
                m_level.sw = [.. Words.COLORS.Select((_, i) => chosen.Contains(ElementColor.Red + i) ? 1 : 0)];
                break;
            // Goals are parted by a comma and a space, so "Red 20, Tower all" gives two. A second
            // goals line would replace the first.
            case ["goals", .. var goals]: m_level.ms = [.. string.Join(' ', goals).Split(", ").Select(goal => ReadGoal(goal.Split(' ')))]; break;
            case ["spawn", var kind, .. var rule]: ReadSpawnRule(Words.Name<SpawnType>(kind), rule); break;
            case ["drops", .. var colors]: m_level.rsc.AddRange(colors.Select(Words.Color)); break;
            case ["mystery", .. var kinds]: m_level.ot.AddRange(kinds.Select(Words.Name<ObscurableType>)); break;
            case ["slimer", var eaten]: m_level.sv = Words.Number(eaten); break;
            case ["toad", var hitPoints]: SetIntruder(Words.Number(hitPoints)); break;
            case ["carp", var size, var corner]: Add(Words.Cell(corner), Words.Name<PropertyType>("Hidden" + size)); break;
            case ["belt", _, _, ..]: LayBelt([.. words[1..].Select(Words.Cell)]); break;
            default: ReadTutorialStep(words); break;
        }
    }

    /// <summary>
    /// A goal without a count becomes 0, which is accepted just when the level is in intruder mode.
    /// "all" is turned into a number here, from the board as it stands at this moment.
    /// </summary>
    private Mission ReadGoal(string[] words)
    {
        var type = Words.Name<MissionType>(words[0]);
        return new Mission(type, words[1..] switch
        {
            [] when m_level.IsIntruderMode => 0,
            ["all"] => Supply.OnBoard(m_level, type),
            [var count] => Words.Number(count),
            _ => throw Words.Expected("a goal such as \"Red 20\" or \"Tower all\"", string.Join(' ', words)),
        });
    }

    /// <summary>
    /// The toad must already stand on the grid, as its hit points are stored as JSON in the text of
    /// its own property.
    /// </summary>
    private void SetIntruder(int hitPoints) =>
        (m_level.FindProperties(PropertyType.Intruder).FirstOrDefault() ?? throw new DesignException("there is no toad on the grid")).pm =
        Json.Write(new IntruderData { hp = hitPoints });

    private List<PropertyData> PropertiesAt(Point cell) => m_level.ps[LevelData.Point2Index(cell)].lt;

    private void Add(Point cell, PropertyType type, int parameter = 0, string text = "") =>
        PropertiesAt(cell).Add(new PropertyData { tp = type, ip = parameter, pm = text });
}
