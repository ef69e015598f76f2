/*
 * Pins the JSON form of a level and the queries that LevelData answers about it. The format test
 * reads a fixed text and writes it back, so a renamed, moved or dropped key shows up as a
 * difference. The other tests build small levels, some through LevelFixture, and look at the
 * edges: columns off the board, kinds without a record and cells that hold the same property
 * twice.
 */
namespace Mirelume.Tests;

public sealed class LevelDataTests
{
    [Fact]
    public void TheFileFormatKeepsItsKeysAndTheirOrder()
    {
        const string FILE =
            """{"ud":true,"ps":[{"lt":[{"tp":40,"ip":2,"pm":"{\"hp\":3}"}]}],"es":[-1,22],"cs":[7],"ds":[{"d":[0,3]}],"sw":[1],"""
            + """ "sd":[{"c":511,"r":4294967295}],"lm":20,"s1":1,"s2":2,"s3":3,"ms":[{"tp":43,"ct":5}],"""
            + """ "si":[{"tp":4,"mn":1,"mx":2,"iv":3,"mt":4,"it":5,"st":6,"rc":true}],"fe":[4],"fc":[1],"""
            + """ "tt":[{"tt":4,"ds":"tip","tp":true,"at":false,"id":-1,"dr":2,"gd":[1,2]}],"rsc":[6],"ot":[19],"sv":8}""";
        LevelData level = Json.Read<LevelData>(FILE);

        // Two of the joined pieces begin with a space, because a raw string cannot open with a
        // quotation mark. Replace removes these spaces; no value in the text contains one.
        Assert.Equal(FILE.Replace(" ", ""), Json.Write(level));
        Assert.True(level.IsIntruderMode && level.HasMission(MissionType.Covered));
        Assert.True(level.IsExistElement(VexoM3.Elements.Type.Layered));
        // The list missing from the input is written as an empty one, and before the hit points.
        Assert.Equal("""{"mt":[],"hp":3}""", IntruderData.ToObject(level.ps[0].lt[0].pm)!.ToString());
        Assert.Equal("""{"gp":0,"tp":2,"id":0,"od":3}""", new MovingData { Type = MovingType.End, Out = MovingDir.Bottom }.ToString());
    }

    [Fact]
    public void SpawnQueriesReadOnlyTheKindsAndColumnsThatExist()
    {
        // The masks hold one bit per column or row: bit 3 picks column 3 and bit 0 picks row 0.
        // Bit 9 lies past the last column, 8, so the second kind cannot spawn.
        LevelData level = new() { sd = [new() { c = 0b1000, r = 0b1 }, new() { c = 1 << 9 }], si = [new()] };
        Assert.Equal([3], Enumerable.Range(0, 9).Where(column => level.IsSpawnableColumn(column, SpawnType.Normal)));
        Assert.Equal([0], Enumerable.Range(0, 9).Where(row => level.IsSpawnableRow(row, SpawnType.Normal)));
        Assert.Equal([SpawnType.Normal], Enum.GetValues<SpawnType>().Where(level.IsSpawnableColumn));
        Assert.Equal([SpawnType.Normal], Enum.GetValues<SpawnType>().Where(type => level.GetSpawnInfo(type) is not null));
    }

    [Fact]
    public void CountsSeeEveryEntryAndSearchesTheFirstOfEachCell()
    {
        LevelData level = LevelFixture.Plain().Put(0, 1, PropertyType.Tower, 2).Put(0, 1, PropertyType.Tower)
            .Put(8, 0, PropertyType.Tower, 1);
        // Three entries are counted, two of them in one cell. The second number is not the sum of
        // the layers, which would be 2 + 0 + 1 = 3.
        Assert.Equal((3, 2), (level.GetPropertyCount(PropertyType.Tower), level.GetPropertyLayerCount(PropertyType.Tower)));
        // The order is that of the cells, not of the calls: (8, 0) is cell 8 and (0, 1) is cell 9.
        // The second tower in cell 9 is left out.
        Assert.Equal([1, 2], level.FindProperties(PropertyType.Tower).Select(tower => tower.ip));
        Assert.Null(level.GetPropertyData(new Point(9, 0), PropertyType.Tower));
    }

    [Fact]
    public void PlainGravityReplacesTheAuthoredRoutes()
    {
        LevelData level = LevelFixture.Plain().Feed(2, 3, Direction.Lt, Direction.Rt);
        level.CreateGravity();
        Assert.Equal(Enumerable.Repeat(Direction.Up, LevelData.CELL_COUNT), level.ds.Select(drop => Assert.Single(drop.d)));
    }

    /// <summary>
    /// The cast cuts 2.9 to 2 and -2.9 to -2, and the subtraction then gives 2 - 3 = -1. Negative
    /// results are kept, so callers must check the bounds themselves.
    /// </summary>
    [Fact]
    public void APointTruncatesTowardZeroAndIsNotClamped() =>
        Assert.Equal("-1, -2", ((Point)new Vector2(2.9f, -2.9f) - new Point(3, 0)).ToString());
}
