/*
 * Answers questions about a level by scanning its fields on each call; nothing is cached, so an
 * edit to the level shows at once. Cell lookups convert between points and indices, and spawn
 * lookups test one bit of a kind's mask through HasBit. CreateGravity is the exception that
 * changes the level.
 */
namespace VexoM3;

public sealed partial class LevelData
{
    public bool IsIntruderMode => IsExist(PropertyType.Intruder);

    private IEnumerable<PropertyData> AllProperties => ps.SelectMany(cell => cell.lt);

    public static int Point2Index(Point point) => Point2Index(point.x, point.y);

    /// <summary>
    /// Does not check the range: column 9 of row 0 gives 9, which is really column 0 of row 1. Test
    /// a doubtful point with IsOnBoard first.
    /// </summary>
    public static int Point2Index(int col, int row) => col + BOARD_SIZE * row;

    /// <summary>
    /// Index 40 gives column 4, row 4. An index outside the board gives a point that IsOnBoard
    /// rejects: -1 becomes (-1, 0) and 81 becomes (0, 9).
    /// </summary>
    public static Point Index2Point(int index) => new(index % BOARD_SIZE, index / BOARD_SIZE);

    public static bool IsOnBoard(Point point) => point.x is >= 0 and < BOARD_SIZE && point.y is >= 0 and < BOARD_SIZE;

    /// <summary>Makes every cell take its pieces from the cell above.</summary>
    public void CreateGravity()
    {
        // The list is filled by appending, so old entries would otherwise keep the low indices and
        // still apply. Each cell gets its own DropData, so editing one leaves the others alone.
        ds.Clear();
        ds.AddRange(Enumerable.Range(0, CELL_COUNT).Select(_ => new DropData([Direction.Up])));
    }

    public bool HasMission(MissionType type) => ms.Exists(mission => mission.tp == type);

    /// <summary>
    /// Relies on the collection missions having consecutive values; a kind numbered between the two
    /// ends would count as one.
    /// </summary>
    public bool HasCollectMission() =>
        ms.Exists(mission => mission.tp is >= MissionType.Collection01 and <= MissionType.Collection06);

    public int GetElementCount(Elements.Type type) => es.Count(element => element == type);

    public bool IsExistElement(Elements.Type type) => es.Contains(type);

    public int GetPropertyCount(PropertyType type) => AllProperties.Count(property => property.tp == type);

    /// <summary>The number of properties of the kind that have layers left.</summary>
    public int GetPropertyLayerCount(PropertyType type) => AllProperties.Count(property => property.tp == type && property.ip > 0);

    /// <summary>The cell's first property of the kind; null when it has none or lies off the board.</summary>
    public PropertyData? GetPropertyData(Point point, PropertyType type) =>
        IsOnBoard(point) ? ps[Point2Index(point)].FindProperty(type) : null;

    /// <summary>Each cell's first property of the kind, in cell order.</summary>
    public List<PropertyData> FindProperties(PropertyType type) =>
        [.. ps.Select(cell => cell.FindProperty(type)).OfType<PropertyData>()];

    public bool IsExistFactory() => IsExist(PropertyType.Factory1);

    /// <summary>
    /// One cell with one of the kinds is enough.
    /// </summary>
    public bool IsExist(params PropertyType[] types) => Array.Exists(ps, cell => cell.IsExist(types));

    public PropertyData? FindWarpExitProperty(int id) => FindWarp(PropertyType.WarpExit, id);

    public PropertyData? FindWarpEntranceProperty(int id) => FindWarp(PropertyType.WarpEntrance, id);

    public bool IsSpawnableColumn(int column, SpawnType type) => HasBit(GetSpawnData(type)?.c, column);

    public bool IsSpawnableRow(int row, SpawnType type) => HasBit(GetSpawnData(type)?.r, row);

    /// <summary>Whether the kind may spawn in any column.</summary>
    public bool IsSpawnableColumn(SpawnType type) => Enumerable.Range(0, BOARD_SIZE).Any(column => IsSpawnableColumn(column, type));

    /// <summary>
    /// Goes by position in the list, not by the entry's own tp. None, being -1, gives null, as does
    /// a kind beyond the end of the list.
    /// </summary>
    public SpawnInfo? GetSpawnInfo(SpawnType type) => si.ElementAtOrDefault((int)type);

    /// <summary>
    /// A mask of 5 is true for bits 0 and 2 only. A null mask stays null through the shift, and
    /// null == 1 is false, so a kind without an entry spawns nowhere. Bits must lie in 0 to 31,
    /// because C# wraps larger shifts.
    /// </summary>
    private static bool HasBit(uint? mask, int bit) => (mask >> bit & 1) == 1;

    private SpawnData? GetSpawnData(SpawnType type) => sd.ElementAtOrDefault((int)type);

    /// <summary>
    /// For warps, ip is the number that an entrance and its exit share. If several match, the first
    /// in cell order is taken.
    /// </summary>
    private PropertyData? FindWarp(PropertyType end, int id) =>
        AllProperties.FirstOrDefault(property => property.tp == end && property.ip == id);
}
