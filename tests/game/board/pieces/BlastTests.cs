/*
 * Sets bombs on a resting board, fires them by a burst or by a swap of two, and compares the cells
 * emptied, the goals counted and the time taken. The helpers come from PieceTest: Start loads the
 * level and must come first, Put replaces a piece, and RunEffects waits until no effect holds the
 * turn. Since nothing falls meanwhile, Holes shows the exact shape of the blast.
 */
using VexoM3.Elements;
using Kind = VexoM3.Elements.Type;

namespace Mirelume.Tests;

public sealed class BlastTests : PieceTest
{
    [Theory]
    [InlineData(Kind.HorLineBomb, MissionType.Line_Line, 0.4, "....#..../....#..../....#..../....#..../#########/....#..../....#..../....#..../....#....")]
    [InlineData(Kind.Bomb, MissionType.Bomb_Line, 0.6, "...###.../...###.../...###.../#########/#########/#########/...###.../...###.../...###...")]
    public void ACombinationWithALineBombIsCentredOnTheCellSwappedOnto(Kind pressed, MissionType goal, double seconds, string holes)
    {
        Start(goals: [goal, MissionType.Line]);
        Put(4, 4, Kind.VerLineBomb);
        // The drag goes from column 3 to column 4, and the cross is centred on column 4. Two line
        // bombs count twice towards the Line goal, a bomb with a line bomb once.
        Combine(Put(3, 4, pressed));

        Assert.Equal(seconds, RunEffects(), 0.04);
        Assert.Equal(holes, Holes.Replace('\n', '/'));
        Assert.Equal((1, pressed == Kind.Bomb ? 1 : 2), (Counted(goal), Counted(MissionType.Line)));
    }

    [Fact]
    public void TwoBombsBlastAboutThePressedOne()
    {
        Start(goals: [MissionType.Bomb_Bomb, MissionType.Bomb]);
        Put(4, 4, Kind.Bomb);
        Combine(Put(3, 4, Kind.Bomb));

        Assert.Equal(0.6, RunEffects(), 0.04);
        // The shape is centred on column 3, where the pressed bomb stood. Its rows hold 3, 5, 7,
        // 7, 7, 5 and 3 cells, 37 in all: the two bombs at 50 points and 35 plain pieces at 20.
        Assert.Equal(
            """
            .........
            ..###....
            .#####...
            #######..
            #######..
            #######..
            .#####...
            ..###....
            .........
            """,
            Holes);
        Assert.Equal((1, 2), (Counted(MissionType.Bomb_Bomb), Counted(MissionType.Bomb)));
        Assert.Equal(2 * 50 + 35 * 20, Board.GameScore);
    }

    [Fact]
    public void ASweepSetsOffWhatItMeetsAndEndsAtASnailOrAtRuins()
    {
        Start(level => level.Put(3, 6, PropertyType.Ruins, 2));
        Put(3, 0, Kind.VerLineBomb);
        Put(6, 0, Kind.Obstacle);
        Put(5, 1, Kind.Prop);
        Put(0, 0, Kind.Bomb);
        // The sweep along row 0 fires the bomb on its left and the line bomb at column 3, and
        // takes the snail at column 6 but nothing beyond. The bomb's square is cut by the board's
        // edge to four cells. The downward sweep stops above the ruins at row 6, and the prop just
        // below the first sweep survives.
        Put(1, 0, Kind.HorLineBomb).Slot.Burst(true, 0);

        Assert.Equal(0.5, RunEffects(), 0.04);
        Assert.Equal(
            """
            #######..
            ##.#.....
            ...#.....
            ...#.....
            ...#.....
            ...#.....
            ...#.....
            .........
            .........
            """,
            Holes);
    }

    [Fact]
    public void FillRunsAlongASweepAndThroughABlast()
    {
        Start(level => level.Put(0, 0, PropertyType.Fill).Put(4, 4, PropertyType.Fill));
        Put(0, 0, Kind.HorLineBomb).Slot.Burst(true, 0);
        Put(4, 4, Kind.Bomb).Slot.Burst(true, 0);
        RunEffects();

        // Fill must lie in exactly the emptied cells: nine of row 0 and the nine of the bomb's
        // square, 18 together.
        Assert.All(Board.m_slotList, slot => Assert.Equal(!slot.HasElement, slot.IsExistProperty(PropertyType.Fill)));
        Assert.Equal(18, Holes.Count('#'));
    }

    [Fact]
    public void PiecesBesideABlastAreNudgedAwayAndComeBack()
    {
        Start();
        Put(4, 4, Kind.Bomb).Slot.Burst(true, 0);
        Host.Run(0.3);

        // Both cells lie just outside the bomb's square, one to its right and one above, and each
        // piece is pushed outwards by 0.3. After 0.6 seconds the offsets must be exactly zero
        // again.
        Assert.Equal(0.3f, At(6, 4).m_element!.m_bodyAnchor.LocalPosition.X, 0.02f);
        Assert.Equal(0.3f, At(4, 2).m_element!.m_bodyAnchor.LocalPosition.Y, 0.02f);
        Host.Run(0.3);
        Assert.All(Board.m_slotList, slot => Assert.Equal(default, slot.m_element?.m_bodyAnchor.LocalPosition ?? default));
    }

    [Fact]
    public void ALineBombWithoutItsTalentTakesOnlyItself()
    {
        Start();
        Put(4, 4, Kind.HorLineBomb).IgnoreTalent = true;
        At(4, 4).Burst(true, 0);
        // A fixed second is run because RunEffects returns at once when no effect holds the turn,
        // which would leave a stray sweep no time to show.
        Host.Run(1);

        Assert.Equal(1, Holes.Count('#'));
    }

    [Fact]
    public void TheDestroyerMakesThreeBombsAndSetsThemOff()
    {
        Start(goals: MissionType.Bomb);
        var calls = 0;
        Board.ActivateDestroyer(Put(0, 0, Kind.Destroyer).Slot, _ => calls++, isCombined: false);
        RunEffects();

        // The callback must come once for the whole effect, not once for each of the three bombs.
        Assert.Equal((1, 3), (calls, Counted(MissionType.Bomb)));
    }
}
