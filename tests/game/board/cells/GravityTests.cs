/*
 * Checks how pieces fall, slide, warp and refill on a board drawn as text, with cells split by
 * spaces and rows by " / ". A test plays a level and passes a turn by a move on an island far to
 * the right, which sets the board going without touching the drawn cells; once it has settled, the
 * cells are compared with a second drawing. Feed changes the side from which a cell takes its
 * pieces.
 */
using static Mirelume.Tests.CellBoards;

namespace Mirelume.Tests;

public sealed class GravityTests
{
    /// <summary>
    /// In "r # / g ." the cell under the block cannot be fed from above, so r slides in diagonally,
    /// whereas in "r # / . ." r falls straight and stays in its column. A slide needs one of its
    /// two ways round the corner free of walls: PartitionR on the upper cell alone does not stop r,
    /// but with a second one below it, or with PartitionRB, both ways are shut.
    /// </summary>
    [Theory]
    [InlineData("r / g / . / .", ". / . / r / g")]
    [InlineData("r / _ / _ / .", ". / _ / _ / r")]
    [InlineData("r / # / .", "r / # / .")]
    [InlineData("r+Cage:1 / .", "r+Cage:1 / .")]
    [InlineData("r+PartitionB / .", "r+PartitionB / .")]
    [InlineData("r / .+PartitionT", "r / .+PartitionT")]
    [InlineData("r # / g .", ". # / g r")]
    [InlineData(".+Tower:1 r / . g", ".+Tower:1 . / r g")]
    [InlineData("r # / . .", ". # / r .")]
    // The walled-off cell is fed first, and has to leave the piece beside it to fall straight.
    [InlineData("g+PartitionB r / . .", "g+PartitionB . / . r")]
    [InlineData("r+PartitionR # / g .", ".+PartitionR # / g r")]
    [InlineData("r+PartitionR # / g+PartitionR .", "r+PartitionR # / g+PartitionR .")]
    [InlineData("r+PartitionRB # / g .", "r+PartitionRB # / g .")]
    [InlineData("r _ .+WarpExit:1 / g+WarpEntrance:1 _ .", ". _ r+WarpExit:1 / .+WarpEntrance:1 _ g")]
    public void PiecesFallStraightBeforeTheySlideAndWallsStopBoth(string before, string after) => Play(before).PassTurn().Shows(after);

    [Fact]
    public void ACellUnderABlockTakesFromEitherSideInTurn()
    {
        var rig = Play("r # g / r # g / o . p / b . y").PassTurn();

        // One piece must come from each side. Sorting leaves open which side was first.
        Assert.Equal(["g", "r"], new[] { rig[1, 2], rig[1, 3] }.Select(BoardText.Print).Order());
    }

    [Fact]
    public void ACellUnderABlockTurnsToItsOtherSideEvenWhenItFindsNothing()
    {
        var rig = Play("r # g / r # g / o . p / b . y").PassTurn().Shows(". # . / r # g");
        // The two cells diagonally above the middle one are its only sources here, as the block
        // covers it.
        var (cell, left, right) = (rig[1, 2], rig[0, 1], rig[2, 1]);
        // Asking turns the cell to its other side; asking again with both sides bare turns it back.
        var first = cell.SideDrop(cell)!;
        var (leftPiece, rightPiece) = (left.TakeElement()!, right.TakeElement()!);
        // With both sides bare there is nothing to take, but the question still turns the cell, so
        // its next piece is due from the side in "first" again.
        Assert.Null(cell.SideDrop(cell));
        left.PutElement(leftPiece);
        right.PutElement(rightPiece);
        var expected = BoardText.Print(first);

        cell.Burst();
        // The first island's move has been used up, so the second turn is made on the next island
        // down.
        rig.RunUntil(() => !cell.HasElement).PassTurn(island: 1);

        // The piece from "first" has dropped in, and its own cell stays empty because nothing is
        // left above it.
        Assert.Equal([expected, "."], new[] { cell, first }.Select(BoardText.Print));
    }

    /// <summary>
    /// The direction names the side a cell is fed from, so pieces move the opposite way: fed from
    /// the left, "r g ." ends as ". r g". A wall between two cells stops this as it stops a fall.
    /// </summary>
    [Theory]
    [InlineData(Direction.Lt, "r g .", ". r g")]
    [InlineData(Direction.Rt, ". r g", "r g .")]
    [InlineData(Direction.Lt, "r g+PartitionR .", "r g+PartitionR .")]
    public void PiecesFallTheWayTheirCellsAreFed(Direction source, string before, string after) =>
        BoardRig.Play(Level(before).Feed(0, 0, source).Feed(1, 0, source).Feed(2, 0, source)).PassTurn().Shows(after);

    /// <summary>
    /// The lower right cell is fed from above and from the left. Each row offers a piece on one
    /// side only, so an empty source must not block the other.
    /// </summary>
    [Theory]
    [InlineData("_ r / . .", "_ . / . r")]
    [InlineData("_ . / r .", "_ . / . r")]
    public void AJunctionTakesFromWhicheverSourceHasAPiece(string before, string after) =>
        BoardRig.Play(Level(before).Feed(1, 1, Direction.Up, Direction.Lt).Feed(0, 1, Direction.Lt)).PassTurn().Shows(after);

    [Fact]
    public void OnlyTheColumnsThatSpawnAreRefilled()
    {
        var level = Level("v _ v / . _ . / . _ .").Refilled("rg").Spawning(SpawnType.Normal, new SpawnInfo(), columns: 1);

        // Only the first column spawns. The r of "rg" comes first and falls to the bottom with g
        // above it, and the last column stays empty although it has a "v" too.
        BoardRig.Play(level).PassTurn().Shows("v _ v / g _ . / r _ .");
    }

    [Theory]
    [InlineData("L / _ / .", 0, 2)]
    [InlineData("L+WarpEntrance:1 _ .+WarpExit:1", 2, 0)]
    public void APieceKeepsItsStateAcrossAGapOrAWarp(string board, int x, int y)
    {
        var rig = Play(board);
        // The burst takes a layer off before the move, so a piece that was rebuilt on its way
        // would show a different CurLayer.
        rig[0, 0].Burst();

        rig.PassTurn();

        Assert.Equal(2, Assert.IsType<VexoM3.Elements.Layered>(rig[x, y].m_element).CurLayer);
    }

    [Fact]
    public void TheArrowsRunDownTheRouteAndFadeAway()
    {
        // The row is fed from the left, so the route runs to the right and ends at the third cell,
        // the one watched here.
        var rig = BoardRig.Play(Level("r g b").Feed(0, 0, Direction.Lt).Feed(1, 0, Direction.Lt).Feed(2, 0, Direction.Lt));
        var last = rig[2, 0].IndicationSign;
        var arrow = last.Node.Find("DropArrow")!.Require<SpriteRenderer>();

        // Waits for the arrow's animation to start, for at most 10, then looks in the middle of
        // it, when the arrow is visible and has moved right of its cell's centre.
        rig.RunUntil(() => last.AnimationRoutine is not null, 10).Run(0.4);
        Assert.True(arrow is { Sprite.Name: "cells/drop_arrow_right", Alpha: > 0.5f, Node.LocalPosition.X: > 0 });

        rig.Run(0.5);
        Assert.Equal(0, arrow.Alpha);
    }

    [Fact]
    public void AGeneratorPointsAtTheCellThatItFeeds()
    {
        var level = Level("_ . .").Feed(1, 0, Direction.Lt).Feed(2, 0, Direction.Lt);
        // Puts the generator in the first cell, which the cell to its right takes from because it
        // is fed from the left.
        level.ps[0].lt = [new PropertyData { tp = PropertyType.GenProp }];

        var rig = BoardRig.Play(level).PassTurn();

        var parts = rig[0, 0].GetGeneratorProperty()!.Node.GetAllInChildren<SpriteRenderer>();
        // The spout has to turn with the feed direction: the cell it serves is beside it, not
        // below.
        Assert.Equal(90, parts.Single(part => part.Sprite!.Name == "cells/generator_spout").Node.LocalRotation);
        Assert.True(rig[1, 0].HasElement && rig[2, 0].HasElement);
    }
}
