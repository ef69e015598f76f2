/*
 * Checks the rules of single piece kinds on the resting board of PieceTest, where pieces set by
 * Put are red and the backdrop has no red. Most tests set a few pieces, call the step that a turn
 * would run for that kind, and read the piece, its slot or the goal count. Several of these steps
 * are static and work on the board as a whole, so they are called once for all pieces of a kind.
 * The first and last tests read tables and need no board.
 */
using VexoM3.Elements;
using Kind = VexoM3.Elements.Type;

namespace Mirelume.Tests;

public sealed class PieceKindTests : PieceTest
{
    [Fact]
    public void OnlyTheStrongerPieceAcceptsItsPartner()
    {
        // Kinds with an empty mask are filtered out, so a kind that gains a partner must be added
        // here, in the order of m_elementInfos.
        Assert.Equal(
            [(Kind.HorLineBomb, 6), (Kind.VerLineBomb, 6), (Kind.Bomb, 22), (Kind.Rainbow, 12215)],
            Contents.m_elementInfos.Select(info => (info.m_type, Contents.FindElement(info.m_type)!.m_combinableFlags))
                .Where(kind => kind.Item2 != 0));
        Assert.False(Contents.FindElement(Kind.Rainbow)!.IsCombinable(Kind.None));
    }

    [Fact]
    public void EveryKindBurstsWithPicturesThatExistAndLeavesNothingBehind()
    {
        Start();
        foreach (var (i, info) in Contents.m_elementInfos.Index())
        {
            // Nine kinds go into a row, and the next nine three rows lower: the tenth, i = 9,
            // stands at (0, 3).
            Put(i % 9, i / 9 * 3, info.m_type).Slot.Burst(true, 0);
        }

        // The effects end first, then the board gives up its pieces, and the last three seconds
        // let delayed objects return. Only then does anything still handed out count as a leak.
        RunEffects();
        Board.SetState(PlayState.Prepare);
        Board.Clear();
        Host.Run(3);

        Assert.Empty(ObjectPoolManager.HandedOut);
        Assert.DoesNotContain(Sprite.Loaded, sprite => sprite.Name.Split('/')[0] is "pieces" or "fx" && !sprite.Exists);
    }

    [Fact]
    public void ARecreatedPieceKeepsItsStateAndItsCoin()
    {
        Start();
        var nut = (VexoM3.Elements.Layered)Put(0, 0, Kind.Layered);
        var (slimer, bomb) = ((Slimer)Put(2, 0, Kind.Slimer), (TimeBomb)Put(4, 0, Kind.TimeBomb));
        nut.Slot.Burst(true, 0);
        slimer.SetDefFood(5);
        bomb.Time = 7;
        bomb.AttachCoin();

        var (newNut, newBomb) = (Recreated(nut), Recreated(bomb));

        // One burst has taken the nut to layer 2, and the copy must show the picture of that
        // layer, not of a fresh nut.
        Assert.Equal((2, "pieces/layered_2"), (newNut.CurLayer, newNut.SpriteRenderer!.Sprite!.Name));
        Assert.Equal(5, Recreated(slimer).EatCount);
        // The coin is moved, not doubled: the new bomb has it and the old one has lost it.
        Assert.Equal((7, true, false), (newBomb.Time, newBomb.HasCoin, bomb.HasCoin));

        static T Recreated<T>(T piece)
            where T : Element
        {
            var copy = (T)piece.Slot.CloneElement()!;
            copy.Copy(piece);
            return copy;
        }
    }

    [Fact]
    public void AChestnutCountsOnlyAtItsThirdHit()
    {
        Start(goals: MissionType.Layered);
        Put(4, 4, Kind.Layered);
        // Bursts of three neighbours deliver the hits. The first two leave the piece standing and
        // uncounted, and the third removes it and counts it.
        foreach (var (neighbour, counted) in new[] { (At(4, 3), 0), (At(3, 4), 0), (At(5, 4), 1) })
        {
            neighbour.Burst(false, 0);
            Assert.Equal((counted, counted == 0), (Counted(MissionType.Layered), At(4, 4).HasElement));
        }
    }

    [Fact]
    public void AKeyThatTurnsPlainWhileFallingIsStillScanned()
    {
        Start();
        Put(4, 4, Kind.Key).MoveTo(At(4, 4).Position, false, At(4, 4), null, Direction.Up);
        // The flag is lowered by hand, so the final check proves that Key.Clear raised it. Without
        // it, a match formed by the new plain piece would go unseen.
        At(4, 4).IsMatchingCheck = false;

        Key.Clear();

        Assert.Equal(ElementColor.Red, Assert.IsType<Normal>(At(4, 4).m_element).ElementColor);
        Assert.True(At(4, 4).IsMatchingCheck);
    }

    [Fact]
    public void JumpersClimbInBoardOrderAndTurnPlainUncountedAtTheTop()
    {
        Start(level => level.Put(6, 3, PropertyType.Cage, 1), MissionType.Jumper);
        Put(0, 0, Kind.Jumper);
        // The upper of the two stacked jumpers goes first, so the lower one can take the cell it
        // leaves. The third stands under a cage and has to stay at (6, 4).
        Element[] jumpers = [Put(3, 3, Kind.Jumper), Put(3, 4, Kind.Jumper), Put(6, 4, Kind.Jumper)];

        Assert.True(Jumper.DoJump(Board));
        Assert.True(Host.RunUntil(() => !Jumper.IsJumping, 0.55));

        Assert.Equal([At(3, 2), At(3, 3), At(6, 4)], jumpers.Select(jumper => jumper.Slot));
        Assert.IsType<Normal>(At(0, 0).m_element);
        Assert.Equal(0, Counted(MissionType.Jumper));
        // Pieces that changed places with a jumper must also sit exactly on their new slots.
        Assert.All(Board.m_slotList, slot => Assert.Equal(slot.Position, slot.m_element!.Node.Position));
    }

    [Fact]
    public void TheFirstTimeBombToRunOutIsReported()
    {
        Start();
        var (first, second) = ((TimeBomb)Put(5, 1, Kind.TimeBomb), (TimeBomb)Put(0, 2, Kind.TimeBomb));

        TimeBomb.UPDATE(Board);
        Assert.Null(MissionManager.Instance.ExplodedTimeBomb);
        TimeBomb.UPDATE(Board);
        TimeBomb.UPDATE(Board);

        // Both bombs have run out by now, but the one in the higher row is reported. The count of
        // the other stays at 0, in number and text, however often it is updated.
        Assert.Same(first, MissionManager.Instance.ExplodedTimeBomb);
        Assert.Equal((0, "0"), (second.Time, second.m_countText.Value));
    }

    [Fact]
    public void AChangeableTakesAnotherColourEvenWhileItLands()
    {
        Start();
        var piece = Put(4, 4, Kind.Changeable);
        // The piece is lifted by one unit and falls back, and the 0.15 seconds after its arrival
        // put the colour change into the middle of the landing. The two animations overlap, so
        // position, scale and rotation are checked for leftovers.
        piece.Node.Position += Vector3.UnitY;
        piece.MoveTo(At(4, 4).Position, false, At(4, 4), null, Direction.Up);
        Host.RunUntil(() => !piece.IsMoving);
        Host.Run(0.15);

        Changeable.DoChange(Board);
        Assert.True(Host.RunUntil(() => !Changeable.IsChanging, 1.1));

        Assert.NotEqual(ElementColor.Red, piece.ElementColor);
        Assert.Equal((At(4, 4).Position, Vector3.One, 0), (piece.Node.Position, piece.Node.LocalScale, piece.Node.LocalRotation));
        Assert.True(At(4, 4).IsMatchingCheck);
    }

    [Fact]
    public void ASlimerEatsOnlyOtherPiecesOfItsColourUpToEight()
    {
        Start();
        var slimer = (Slimer)Put(0, 0, Kind.Slimer);
        // The slots hold the slimer itself, a red piece, a red bomb, a piece of the backdrop and
        // another slimer. Only the second and third count, so 5 becomes 7.
        Slot[] meal = [At(0, 0), Put(1, 0, Kind.Normal).Slot, Put(2, 0, Kind.Bomb).Slot, At(3, 0), Put(4, 0, Kind.Slimer).Slot];
        slimer.SetDefFood(5);

        slimer.Feed(meal);
        Assert.Equal((7, false), (slimer.EatCount, slimer.IsFull));
        // The same two pieces would bring the count to 9, but it stops at 8. The picture is read a
        // second later.
        slimer.Feed(meal);
        Host.Run(1);
        Assert.Equal((8, "pieces/slimer_full_red"), (slimer.EatCount, slimer.SpriteRenderer!.Sprite!.Name));
    }

    [Theory]
    [InlineData(ObscurableType.IcedBomb, Kind.Bomb, ElementColor.Random, PropertyType.Ice, 1)]
    [InlineData(ObscurableType.IcedRainbow, Kind.Rainbow, ElementColor.None, PropertyType.Ice, 1)]
    [InlineData(ObscurableType.Cage, Kind.Normal, ElementColor.Random, PropertyType.Cage, 1)]
    [InlineData(ObscurableType.Tower3, Kind.None, ElementColor.Blue, PropertyType.Tower, 3)]
    [InlineData(ObscurableType.Obstacle, Kind.Obstacle, ElementColor.None, PropertyType.Unknown, 0)]
    public void AMysteryRevealsAPieceAnObstacleOrBoth(ObscurableType drawn, Kind kind, ElementColor color, PropertyType obstacle, int layers)
    {
        // The colour goes in as Blue to show which cases write it: a tower has no piece and leaves
        // it alone, the others set Random or None.
        var revealed = ElementColor.Blue;

        // The tuple is built from left to right, so revealed is read after the call has written
        // it. The next line relies on the same order for count.
        Assert.Equal((kind, color), (Obscured.GetElementType(drawn, ref revealed), revealed));
        Assert.Equal((obstacle, layers), (Obscured.GetPropertyType(drawn, out var count), count));
        // With a single entry to draw from, the result is certain: an obstacle comes back as it
        // is, and the other kinds are reported as Normal.
        Assert.Equal(drawn == ObscurableType.Obstacle ? drawn : ObscurableType.Normal, Obscured.GetRandomElement(new LevelData { ot = [drawn] }));
    }
}
