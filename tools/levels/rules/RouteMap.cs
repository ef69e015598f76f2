/*
 * Works out, once and in the constructor, which cells get new pieces and from which cell to which
 * they fall. It starts from the cells where Normal pieces enter, follows the straight falls, and
 * then lets cells still unfed take pieces from the sides. Cages, towers and other breakable things
 * are ignored, since just the permanent kinds make a cell unplayable. The level should be complete
 * before this is built, because later changes do not reach the stored falls.
 */
namespace Mirelume.Levels;

/// <summary>Where pieces can fall once everything breakable has been broken.</summary>
internal sealed class RouteMap
{
    private readonly LevelData m_level;
    private readonly HashSet<Point> m_refilled = [];
    private readonly List<(Point From, Point To)> m_falls = [];

    public RouteMap(LevelData level)
    {
        m_level = level;
        m_refilled.UnionWith(Playable.Where(cell => SpawnsIn(cell, SpawnType.Normal)));
        // Sources that are not playable, such as the board's edge or a generator, are left out
        // here; SpawnsIn accounts for them.
        m_falls.AddRange(Playable.SelectMany(cell => StraightSources(cell).Where(IsPlayable).Select(source => (source, cell))));
        Spread();

        // Only a cell that nothing feeds straight takes pieces from its sides.
        while (Playable.Where(cell => !m_refilled.Contains(cell)).SelectMany(SideFalls).ToList() is [_, ..] slides)
        {
            // One cell is served at a time, since filling it may feed others straight. Under a
            // Block at 4,3 the cell 4,4 takes from 3,3 and 5,3, after which 4,5 fills from 4,4 and
            // needs no side falls. Each round fills at least that one cell, so the loop ends.
            m_falls.AddRange(slides.Where(slide => slide.To == slides[0].To));
            Spread();
        }
    }

    public IEnumerable<Point> Playable => Enumerable.Range(0, LevelData.CELL_COUNT).Select(LevelData.Index2Point).Where(IsPlayable);

    public bool Refills(Point cell) => m_refilled.Contains(cell);

    /// <summary>Whether pieces of the kind enter the board in this cell.</summary>
    public bool SpawnsIn(Point cell, SpawnType kind) => StraightSources(cell).Any(source =>
        !LevelData.IsOnBoard(source) || Has(source, type => type == PropertyType.Void)
            ? m_level.IsSpawnableColumn(cell.x, kind) || m_level.IsSpawnableRow(cell.y, kind)
            : Has(source, type => kind == SpawnType.Normal ? type.IsGenerator() : CellKinds.Generates(type, kind)));

    /// <summary>The cells in which a piece that starts here can end up without having passed a basket.</summary>
    public IEnumerable<Point> DeadEnds(Point cell) =>
        Has(cell, type => type == PropertyType.CollectiblesBasket) ? []
        : m_falls.FindAll(fall => fall.From == cell) is [_, ..] falls ? falls.SelectMany(fall => DeadEnds(fall.To))
        : [cell];

    private void Spread()
    {
        // Add is true just for a cell not yet in the set, so the count is of newly reached cells
        // and the loop stops when a pass finds none. Falls that form a ring cannot keep it going.
        while (m_falls.Count(fall => m_refilled.Contains(fall.From) && m_refilled.Add(fall.To)) > 0)
        {
        }
    }

    /// <summary>
    /// False for a cell off the board, which is what ends the walk over gaps in StraightSources.
    /// </summary>
    private bool Has(Point cell, Func<PropertyType, bool> test) =>
        LevelData.IsOnBoard(cell) && m_level.ps[LevelData.Point2Index(cell)].lt.Exists(property => test(property.tp));

    private bool IsPlayable(Point cell) => LevelData.IsOnBoard(cell) && !Has(cell, CellKinds.IsPermanent);

    /// <summary>
    /// The sides a cell takes its pieces from, not the ones it sends them to; the first is its main
    /// one.
    /// </summary>
    private Direction[] SidesOf(Point cell) => m_level.ds[LevelData.Point2Index(cell)].d;

    private IEnumerable<Point> StraightSources(Point cell)
    {
        if (m_level.GetPropertyData(cell, PropertyType.WarpExit) is { } exit)
        {
            // An exit is fed by its entrance alone and not by its neighbours. A playable entrance
            // with the same number must exist, or First throws.
            yield return Playable.First(other => m_level.GetPropertyData(other, PropertyType.WarpEntrance)?.ip == exit.ip);
            yield break;
        }

        foreach (var side in SidesOf(cell).Where(side => !Has(cell, type => CellKinds.HasWall(type, side))))
        {
            var source = cell.Step(side);
            // Pieces pass through gaps, so the walk follows each gap's own first side until it
            // meets another kind of cell or leaves the board.
            while (Has(source, type => type == PropertyType.None))
            {
                source = source.Step(SidesOf(source)[0]);
            }

            // Sides are numbered in opposite pairs, 0 with 1 and 2 with 3, so flipping the lowest
            // bit turns one round. A wall on the source's facing side blocks the fall as one on
            // the cell itself does.
            var opposite = (Direction)((int)side ^ 1);
            if (!Has(source, type => CellKinds.HasWall(type, opposite)))
            {
                yield return source;
            }
        }
    }

    private IEnumerable<(Point From, Point To)> SideFalls(Point cell)
    {
        var side = SidesOf(cell)[0];
        Direction[] flanks = side is Direction.Up or Direction.Dn ? [Direction.Lt, Direction.Rt] : [Direction.Up, Direction.Dn];
        // Steps to the main side and then sideways, so 4,4 fed from above looks at 3,3 and 5,3. A
        // warp entrance is passed over because its pieces leave through the exit.
        return flanks.Select(cell.Step(side).Step)
            .Where(source => m_refilled.Contains(source) && SidesOf(source)[0] == side && !Has(source, type => type == PropertyType.WarpEntrance))
            .Select(source => (source, cell));
    }
}
