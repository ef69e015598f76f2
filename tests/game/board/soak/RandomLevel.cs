/*
 * Builds random levels for the soak test by drawing features and single cells over a board of
 * plain pieces. Deal starts from a full board, adds some of the large features, scatters small
 * cells over what is left, sets the rules, and starts over until LevelCheck finds no fault. The
 * features share m_taken, the cells already in use, so that later ones do not draw over earlier
 * ones. All choices come from the given dice, so the same stream deals the same level.
 */
namespace Mirelume.Tests;

/// <summary>Deals levels that mix every kind of piece and cell. They pass the load check, and need not be fair.</summary>
public sealed class RandomLevel(RandomStream dice)
{
    private const int SIZE = LevelData.BOARD_SIZE;

    /// <summary>
    /// Words in the notation of BoardText, each of which fits a single cell.
    /// </summary>
    private static readonly string[] CELLS =
    [
        "?-", "?|", "?*", "@", "?j", "?t", "?m", "?c", "?s", "?k", "P", "O", "L", "1", "4", ".", "_", "#",
        ".+Tower:2", ".+Ruins:1", ".+Cracker:7", ".+Tunnel:2", ".+Breeding:2", ".+BreedingGenerator",
        "?+Cage:2", "?+Ice:1", "?+Covered:1", "?+Locked:2", "?*+Ice:1", "?m+Cage:1", "@+Cage:1", "O+Ice:1",
        "?+Wafer_floor:2", "?+Fill", "?+ColorChanger", "?+JumperBase", "?+CollectiblesBasket",
        "?+PartitionB", "?+PartitionLT", "?+PartitionR", "?+PartitionFull",
    ];

    private static readonly PropertyType[] GENERATORS = [.. Enum.GetValues<PropertyType>().Where(type => type.IsGenerator())];

    private readonly HashSet<Point> m_taken = [];
    private LevelData m_level = null!;

    public LevelData Deal()
    {
        do
        {
            m_taken.Clear();
            m_level = BoardText.Parse(string.Join('/', Enumerable.Repeat("? ? ? ? ? ? ? ? ?", SIZE)));
            Action[] features =
                [AddSources, AddConveyor, AddWarp, AddHiddenObject, AddLotus, AddFactory, AddIntruder, TurnGravity, AddJunction];
            // The order of the list matters. AddSources draws the top row without asking whether
            // it is taken, so it must come first, and AddJunction reads the directions that
            // TurnGravity sets. FindAll makes all the one-in-four choices before the first feature
            // is drawn.
            Array.ForEach(Array.FindAll(features, _ => OneIn(4)), add => add());
            Scatter();
            SetRules();
        }
        while (LevelCheck.FindFault(m_level) is not null);

        return m_level;
    }

    private bool OneIn(int n) => dice.Range(0, n) == 0;

    /// <summary>
    /// One to most picks, in which a choice may come up more than once.
    /// </summary>
    private List<T> Some<T>(IReadOnlyList<T> choices, int most) =>
        [.. Enumerable.Range(0, dice.Range(1, most + 1)).Select(_ => dice.Pick(choices))];

    /// <summary>The cells of a rectangle at a random place, in reading order; none when that place is taken.</summary>
    private Point[] Claim(int columns, int rows)
    {
        Point corner = new(dice.Range(0, SIZE - columns + 1), dice.Range(0, SIZE - rows + 1));
        // With 2 columns, i = 3 gives the offset (1, 1), the second cell of the second row.
        Point[] cells = [.. Enumerable.Range(0, columns * rows).Select(i => corner + new Point(i % columns, i / columns))];
        // A single taken cell refuses the whole rectangle and marks nothing. Callers do not try
        // again, so the feature is just left out.
        if (m_taken.Overlaps(cells))
        {
            return [];
        }

        m_taken.UnionWith(cells);
        return cells;
    }

    /// <summary>
    /// The number of words sets the height: four words in 2 columns fill a square of 2 by 2.
    /// </summary>
    private void Stamp(int columns, params string[] words)
    {
        foreach (var (cell, word) in Claim(columns, words.Length / columns).Zip(words))
        {
            m_level.Draw(cell.x, cell.y, word);
        }
    }

    private void Scatter()
    {
        // Drawing from at most 14 picks, not from all of CELLS, makes kinds repeat within a level.
        // Up to 44 stamps are tried, and those that hit a taken cell are lost.
        var kinds = Some(CELLS, 14);
        for (var count = dice.Range(0, 45); count > 0; count--)
        {
            Stamp(1, dice.Pick(kinds));
        }
    }

    private void AddSources()
    {
        for (var x = 0; x < SIZE; x++)
        {
            // Marked even though nothing was claimed, so that later features keep off the sources.
            m_taken.Add(new Point(x, 0));
            m_level.Draw(x, 0, OneIn(2) ? "v" : $".+{dice.Pick(GENERATORS)}");
        }
    }

    private void AddConveyor()
    {
        var isRow = OneIn(2);
        var length = dice.Range(2, SIZE);
        var (from, to) = isRow ? (MovingDir.Left, MovingDir.Right) : (MovingDir.Top, MovingDir.Bottom);
        foreach (var (i, cell) in Claim(isRow ? length : 1, isRow ? 1 : length).Index())
        {
            // A belt of 4 cells becomes Start, Mid, Mid, End; one of 2 has no Mid.
            m_level.Belt(cell.x, cell.y, i == 0 ? MovingType.Start : i == length - 1 ? MovingType.End : MovingType.Mid, from, to);
        }
    }

    private void AddWarp()
    {
        // Each half claims its own place, so one can land without the other; the check in Deal
        // decides whether such a level is used.
        Stamp(1, "?+WarpEntrance:1", "#");
        Stamp(1, "#", "?+WarpExit:1");
    }

    private void AddHiddenObject() => Stamp(2, "?+Hidden2x1+HiddenCover:1", "?+HiddenCover:2");

    private void AddLotus() => Stamp(2, ".+Explosion1:3", ".+Explosion2:3", ".+Explosion3:3", ".+Explosion4:3");

    private void AddFactory() => Stamp(2, ".+Factory1", ".+Factory2", ".+Factory3", ".+Factory4");

    private void AddIntruder()
    {
        // The pattern fails on an empty claim, so no intruder is added when the square is taken.
        if (Claim(2, 2) is [var corner, ..])
        {
            m_level.Boss(corner.x, corner.y, new IntruderData { hp = dice.Range(5, 60) }.ToString());
        }
    }

    private void TurnGravity()
    {
        var source = (Direction)dice.Range(1, 4);
        m_level.ds.ForEach(drop => drop.d = [source]);
    }

    private void AddJunction()
    {
        foreach (var cell in Claim(1, 1))
        {
            // A cell whose usual source comes before Lt gets Lt as its second one, and any other
            // gets Up.
            var usual = m_level.ds[LevelData.Point2Index(cell)][0];
            m_level.Feed(cell.x, cell.y, usual, usual < Direction.Lt ? Direction.Lt : Direction.Up);
        }
    }

    private void SetRules()
    {
        var colors = dice.Range(4, 7);
        // With 5 colours this gives 1, 1, 1, 1, 1, 0.
        m_level.sw = [.. Enumerable.Range(0, 6).Select(color => color < colors ? 1 : 0)];
        m_level.sv = dice.Range(0, 9);
        m_level.ot = Some(Enum.GetValues<ObscurableType>()[..^1], 8);
        m_level.WithMoves(dice.Range(3, 16)).Refilled();
        // A kind picked twice keeps the later limits, because Spawning overwrites its entry.
        foreach (var kind in Some([.. Enumerable.Range(1, (int)SpawnType.Jumper).Cast<SpawnType>()], 5))
        {
            m_level.Spawning(kind, new SpawnInfo { mt = dice.Range(1, 6), iv = dice.Range(0, 2), st = dice.Range(0, 3), it = dice.Range(3, 20) });
        }

        // Half of the levels ask only for red and green; the others draw from the mission types
        // without the first and the last value.
        m_level.ms = Some(OneIn(2) ? [MissionType.Red, MissionType.Green] : Enum.GetValues<MissionType>()[1..^1], 4)
            .ConvertAll(goal => new Mission(goal, dice.Range(1, 20)));
    }
}
