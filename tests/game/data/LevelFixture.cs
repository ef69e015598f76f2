/*
 * Builds the sound level that other tests start from, and the helpers that alter it. Each helper
 * changes the level it is given and returns that same object, so calls can be chained and their
 * order counts. Put adds to what a cell already holds, while Feed replaces the cell's drop record.
 */
namespace Mirelume.Tests;

/// <summary>A sound level, and small changes to make to it.</summary>
public static class LevelFixture
{
    /// <summary>A full floor under plain gravity, with drop records for each cell, and nothing that spawns.</summary>
    public static LevelData Plain()
    {
        LevelData level = new()
        {
            ps = [.. Enumerable.Range(0, LevelData.CELL_COUNT).Select(_ => Floor())],
            es = new VexoM3.Elements.Type[LevelData.CELL_COUNT],
            cs = [.. Enumerable.Repeat(ElementColor.Random, LevelData.CELL_COUNT)],
            sw = [1, 1, 1, 1, 0, 0],
            lm = 20,
        };
        // Feed writes into the drop records by index, so they have to exist before a test can use
        // it.
        level.CreateGravity();
        return level;
    }

    /// <summary>
    /// The new property goes behind the floor and whatever was put there earlier, which matters to
    /// searches that stop at the first match.
    /// </summary>
    public static LevelData Put(this LevelData level, int x, int y, PropertyType type, int ip = 0, string pm = "")
    {
        level.ps[LevelData.Point2Index(x, y)].lt.Add(new PropertyData { tp = type, ip = ip, pm = pm });
        return level;
    }

    public static LevelData Feed(this LevelData level, int x, int y, params Direction[] sources)
    {
        level.ds[LevelData.Point2Index(x, y)] = new DropData(sources);
        return level;
    }

    public static LevelData Belt(this LevelData level, int x, int y, MovingType type, MovingDir from, MovingDir to) =>
        level.Put(x, y, PropertyType.Moving, pm: new MovingData { tp = type, id = from, od = to }.ToString());

    /// <summary>
    /// The boss covers 2 by 2 cells with its top left corner at (x, y), so neither may exceed 7.
    /// Boss(7, 7) fills the last corner up to (8, 8).
    /// </summary>
    public static LevelData Boss(this LevelData level, int x, int y, string pm) =>
        level.Put(x, y, PropertyType.Intruder, pm: pm).Put(x + 1, y, PropertyType.IntruderDummy)
            .Put(x, y + 1, PropertyType.IntruderDummy).Put(x + 1, y + 1, PropertyType.IntruderDummy);

    /// <summary>
    /// Each cell needs a list of its own; with a shared one, a Put on one cell would change them
    /// all.
    /// </summary>
    private static PropertiesData Floor() => new() { lt = [new() { tp = PropertyType.Default }] };
}
