/*
 * Feeds levels to LevelCheck, broken in one way each or sound throughout, and checks the verdict.
 * Each test starts from LevelFixture.Plain and changes it with the fixture's chained helpers.
 * Broken levels go through JSON and TryRead, as a file would, while sound ones go straight to
 * FindFault, where null means that nothing was found. Cake and Conveyor build the structures that
 * span several cells, and both the table of faults and the sound level use them.
 */
using Piece = VexoM3.Elements.Type;

namespace Mirelume.Tests;

// Inside the namespace, so that the kinds win over the classes of the same names.
using static VexoM3.Slots.PropertyType;

public sealed class LevelCheckTests
{
    /// <summary>
    /// Each pair holds a text that the reason must contain and the one change that brings it about.
    /// The level is sound before the change, so the refusal can only come from it. The board has 9
    /// by 9 = 81 cells, which is why removing an entry reads as 80 and adding one as 82. Rows with
    /// the same reason reach it by different routes: a cycle arises from one cell fed from below,
    /// from two neighbours feeding each other, or from a warp back to the top of its own column. To
    /// cover a new rule, add a row.
    /// </summary>
    private static readonly (string Reason, Action<LevelData> Spoil)[] FAULTS =
    [
        ("\"ps\" has 80", level => level.ps = level.ps[1..]),
        ("\"es\" has 0", level => level.es = []),
        ("\"ds\" has 82", level => level.ds.Add(new DropData())),
        ("null", level => level.ps[3].lt.Add(null!)),
        ("\"ps\" holds 59", level => level.Put(0, 0, _MAX)),
        ("\"es\" holds -2", level => level.es[5] = (Piece)(-2)),
        ("\"cs\" holds 8", level => level.cs[5] = (ElementColor)8),
        ("\"ms\" holds 44", level => level.ms.Add(new Mission(MissionType._Max, 1))),
        ("no floor", level => Array.ForEach(level.ps, cell => cell.lt.Clear())),
        ("unknown kind", level => level.Put(0, 0, Unknown)),
        ("no moves", level => level.lm = 0),
        ("no spawnable colour", level => level.sw = [0, 0, -1]),
        ("more than 6", level => level.sw = [1, 1, 1, 1, 1, 1, 1]),
        ("(2, 3) has no drop direction", level => level.Feed(2, 3, Direction._MAX)),
        ("cycle", level => level.Feed(2, 3, Direction.Dn)),
        ("cycle", level => level.Feed(2, 3, Direction.Up, Direction.Rt).Feed(3, 3, Direction.Up, Direction.Lt)),
        ("cycle", level => level.Feed(2, 3, Direction.Dn).Put(2, 4, None)),
        ("cycle", level => level.Put(2, 8, WarpEntrance, 1).Put(2, 0, WarpExit, 1)),
        ("no partner", level => level.Put(2, 8, WarpEntrance, 1).Put(3, 0, WarpExit, 2)),
        ("incomplete", level => level.Put(1, 1, Factory1).Put(2, 1, Factory2).Put(1, 2, Factory3)),
        ("incomplete", level => level.Put(8, 0, Explosion1, 3).Put(0, 1, Explosion2, 3).Put(8, 1, Explosion3, 3).Put(0, 2, Explosion4, 3)),
        ("incomplete", level => level.Boss(3, 3, """{"hp":5}""").Put(5, 3, IntruderDummy)),
        ("no hit points", level => level.Boss(3, 3, """{"mt":[1]}""")),
        ("does not parse", level => level.Boss(3, 3, "{hp")),
        ("does not parse", level => level.Put(0, 0, GenKey, pm: "[")),
        ("way in and out", level => level.Put(0, 0, Moving)),
        ("conveyor 0", level => level.Belt(0, 0, MovingType.Start, MovingDir.Left, MovingDir.Right)),
        ("conveyor 0", level => Conveyor(level).Belt(7, 7, MovingType.Mid, MovingDir.Left, MovingDir.Right)),
        ("conveyor 0", level => level.Belt(0, 0, MovingType.Start, MovingDir.Left, MovingDir.Right)
            .Belt(1, 0, MovingType.End, MovingDir.Bottom, MovingDir.Right)),
        ("no start count", level => level.es[0] = Piece.TimeBomb),
        ("no start count", level => level.ot.Add(ObscurableType.TimeBomb)),
        ("no start count", level => level.Put(0, 0, GenTimeBomb).si = [new(), new(), new(), new(), new() { mt = 1 }]),
        ("colour 0", level => level.Put(0, 0, Cracker)),
        ("colour 8", level => level.Put(0, 0, Tunnel, 8)),
        ("the Ice at (4, 2) has 0 layers", level => level.Put(4, 2, Ice)),
        ("the Tower at (0, 0) has -1 layers", level => level.Put(0, 0, Tower, -1)),
        ("Ruins at (0, 0) has 0 layers", level => level.Put(0, 0, Ruins)),
        ("Covered at (0, 0) has 0 layers", level => level.Put(0, 0, Covered)),
        ("Wafer_floor at (0, 0) has 0 layers", level => level.Put(0, 0, Wafer_floor)),
        ("HiddenCover at (0, 0) has 0 layers", level => level.Put(0, 0, HiddenCover)),
        ("the Locked at (1, 0) needs 0 keys", level => level.Put(1, 0, Locked)),
        ("needs -2 keys", level => level.Put(0, 0, Locked, -2)),
        ("eaten -1 pieces", level => level.sv = -1),
        ("the Explosion1 at (4, 4) has -1 petals where a quarter holds two, so not all", level => Cake(level, 0, 3, 3, 3)),
        ("the Explosion3 at (4, 5) has 1 petals where a quarter holds two, so not all", level => Cake(level, 3, 3, 2, 3)),
        ("the Explosion4 at (5, 5) has 3 petals where a quarter holds two, so the lotus can blast", level => Cake(level, 3, 3, 3, 4)),
        ("the Explosion2 at (5, 4) has 4 petals where a quarter holds two, so the lotus can blast", level => Cake(level, 3, 5, 3, 3)),
        ("step 1", level => level.tt.Add(new() { tt = TutorialType.Swipe, id = 8, dr = Direction.Rt })),
        ("step 1", level => level.tt.Add(new() { tt = TutorialType.ItemUsing, id = -1 })),
        ("step 1", level => level.tt.Add(new() { tt = TutorialType.ItemSelect, id = 7 })),
        ("step 1", level => level.tt.Add(new() { tt = TutorialType.Text, id = -1, gd = [81] })),
    ];

    /// <summary>
    /// The theory passes an index because xUnit can serialize a number but not the delegate in a
    /// pair. Each row then runs as a case of its own, and new rows are picked up through the length
    /// of the table.
    /// </summary>
    public static TheoryData<int> FaultNumbers => [.. Enumerable.Range(0, FAULTS.Length)];

    [Theory]
    [MemberData(nameof(FaultNumbers))]
    public void ABrokenLevelIsRefusedWithItsReason(int number)
    {
        // Plain builds a new level on each call, so the damage from one row cannot reach another.
        LevelData level = LevelFixture.Plain();
        FAULTS[number].Spoil(level);
        // Writing the level as JSON first also proves that the damage survives serialization, such
        // as the null in a list, and is found on the way back in.
        Assert.False(LevelCheck.TryRead(Json.Write(level), out _, out string? fault));
        Assert.Contains(FAULTS[number].Reason, fault);
    }

    [Fact]
    public void ALevelThatUsesEverythingSoundlyIsAccepted()
    {
        // Several parts sit close to a refused case in FAULTS. The cell at (0, 7) is fed from
        // below, which would be a cycle if (0, 8) were not Void. The warp from (2, 8) leads to
        // column 3, since an exit above its own column would form a loop. At (6, 3),
        // Direction._MAX stands beside real directions, whereas alone it counts as no direction.
        // The lotus has the number 3 in each quarter.
        LevelData level = Conveyor(LevelFixture.Plain()).Boss(7, 7, """{"hp":5}""")
            .Put(4, 4, Explosion1, 3).Put(5, 4, Explosion2, 3).Put(4, 5, Explosion3, 3).Put(5, 5, Explosion4, 3)
            .Put(2, 8, WarpEntrance, 1).Put(3, 0, WarpExit, 1)
            .Put(0, 8, PropertyType.Void).Feed(0, 7, Direction.Dn)
            .Feed(6, 3, Direction._MAX, Direction.Up, Direction.Lt)
            .Put(6, 0, GenKey, pm: """{"st":[7]}""").Put(8, 3, Cracker, 7)
            .Put(0, 4, Ice, 1).Put(1, 4, Locked, 1).Put(2, 4, Cage).Put(3, 4, Breeding);
        level.sv = 8;
        level.es[0] = Piece.TimeBomb;
        // Without this line the time bomb at cell 0 would be refused for having no start count, as
        // the same bomb is in FAULTS.
        level.si = [new(), new(), new(), new(), new() { it = 9 }];
        // Cell 8 is the right end of the top row and cell 17 lies below it (17 = 8 + 9), so a
        // swipe down stays on the board. The same step with Direction.Rt leaves it and is refused.
        level.tt.Add(new() { tt = TutorialType.Swipe, id = 8, dr = Direction.Dn, gd = [8, 17] });
        level.tt.Add(new() { tt = TutorialType.Text, id = -1 });
        // A null result covers the whole level at once; if this fails, the returned text names the
        // part that was refused.
        Assert.Null(LevelCheck.FindFault(level));
    }

    [Fact]
    public void PlainGravityNeedsNoDropRecords()
    {
        // An empty list of drop records passes together with the flag set below, although one
        // record too many is refused in FAULTS.
        LevelData level = LevelFixture.Plain();
        (level.ud, level.ds) = (true, []);
        Assert.Null(LevelCheck.FindFault(level));
    }

    /// <summary>
    /// Builds a 2 by 2 lotus with its top left corner at (4, 4). Each number is one more than the
    /// petals that the reason reports: 0 reads as -1 petals, 2 as 1 and 5 as 4. So 3 in each
    /// quarter gives the two petals that a quarter holds, and both fewer and more are refused.
    /// </summary>
    private static LevelData Cake(LevelData level, int first, int second, int third, int fourth) =>
        level.Put(4, 4, Explosion1, first).Put(5, 4, Explosion2, second).Put(4, 5, Explosion3, third).Put(5, 5, Explosion4, fourth);

    /// <summary>
    /// A sound belt over three cells: it runs right from (0, 2) to (1, 2), then down to (1, 3). The
    /// side where one cell ends must face the side where the next begins, Right to Left and Bottom
    /// to Top. Helpers in this class give no belt number, so a stray cell added elsewhere counts
    /// towards the same conveyor 0 and breaks it.
    /// </summary>
    private static LevelData Conveyor(LevelData level) =>
        level.Belt(0, 2, MovingType.Start, MovingDir.Left, MovingDir.Right)
            .Belt(1, 2, MovingType.Mid, MovingDir.Left, MovingDir.Bottom)
            .Belt(1, 3, MovingType.End, MovingDir.Top, MovingDir.Bottom);
}
