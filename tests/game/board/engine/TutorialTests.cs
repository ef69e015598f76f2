/*
 * Runs scripted lessons on the two-move board and checks what the player may do at each step. The
 * steps lie in the level's tt list, and the board shows the current one as CurTutorial, moving on
 * when it is fulfilled. While a step is shown, other input is refused and no hint appears. The
 * last test plays shipped levels over many seeds, because what falls in differs from game to game.
 */
using VexoFrame.UI;
using Piece = VexoM3.Elements.Type;

namespace Mirelume.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Cells are numbered row by row, nine to a row: id 2 is column 2 of row 0, and 9, 10 and 11
    /// are the first three cells of row 1.
    /// </summary>
    private static readonly Tutorial SWIPE_REDS = new() { tt = TutorialType.Swipe, id = 2, dr = Direction.Dn, gd = [2, 9, 10, 11] };
    private static readonly Tutorial SWIPE_BLUES = new() { tt = TutorialType.Swipe, id = 6, dr = Direction.Dn, gd = [6, 15] };

    /// <summary>
    /// In the first two steps id holds an item, but in the using step it is a cell number, here the
    /// top left corner.
    /// </summary>
    private static readonly Tutorial[] MALLET_LESSON =
    [
        new() { tt = TutorialType.ItemSupply, id = (int)ItemType.SingleBurster },
        new() { tt = TutorialType.ItemSelect, id = (int)ItemType.SingleBurster },
        new() { tt = TutorialType.ItemUsing, id = 0, gd = [0] },
    ];

    private static LevelData Lesson(params Tutorial[] steps) => Boards.TwoMoves().With(level => level.tt = [.. steps]);

    [Fact]
    public void EachMoveShowsOneStepAndOnlyItsPieceCanBeSwapped()
    {
        var rig = BoardRig.Play(Lesson(SWIPE_REDS, SWIPE_BLUES));

        // The blues are not this step's piece, and the second swap moves the right pair from the
        // wrong end. The four seconds outlast the three after which a hint would otherwise show.
        rig.MatchBlues().Swap(2, 1, 2, 0).Run(4).Expect(Boards.TWO_MOVES);
        Assert.Empty(rig.Board.HintedElements);

        Assert.Equal(6, rig.MatchReds().Board.CurTutorial?.id);
        Assert.Null(rig.MatchBlues().Board.CurTutorial);
    }

    [Fact]
    public void ASkipFreesTheBoardForTheRestOfTheLevel()
    {
        var rig = BoardRig.Play(Lesson(SWIPE_REDS, SWIPE_BLUES));

        rig.Board.SkipTutorial();

        Assert.Equal((29, false), (rig.Run(1).MatchBlues().Board.Moves, rig.Board.IsTutorialMode));
    }

    [Fact]
    public void ATextHoldsTheBoardUntilItIsClosed()
    {
        var rig = BoardRig.Play(Lesson(new Tutorial { tt = TutorialType.Text, id = -1 }));
        Assert.Equal(30, rig.MatchReds().Board.Moves);

        UIHowToPlay.CLOSE();

        Assert.Equal(29, rig.Run(1).MatchReds().Board.Moves);
    }

    [Fact]
    public void AReplayShowsNoSteps()
    {
        // The clear has to be on record before the level loads, so the rig is built by hand here
        // and not through Play, which loads at once.
        var rig = new BoardRig();
        Player.StageClear(2, 1);

        Assert.False(rig.Load(Lesson(SWIPE_REDS)).Settle().Board.IsTutorialMode);
    }

    [Fact]
    public void AnItemsLessonRunsThroughAndCannotBeSkippedWhileTheItemActs()
    {
        var rig = BoardRig.Play(Lesson(MALLET_LESSON));
        var used = ItemType.None;
        UIManager.Instance.Find("ItemUnlocked")!.Close();
        Assert.True(rig.Run(1).Board.IsItemTutorialMode);

        rig.Board.NextTutorial();
        rig.Board.SetItemUnlockMode(ItemType.SingleBurster, null, item => used = item);
        // The tap on (1, 0) misses the lit cell and must do nothing. The press on (0, 0) starts
        // the item, and the skip arrives while it is still acting, so the piece must still burst
        // and the callback still run.
        rig.Run(1).Tap(1, 0).Drag(0, 0, 0, 0).Board.SkipTutorial();
        rig.Settle().Expect(". y r _ g y b / r r p _ b b p");

        Assert.Equal((ItemType.SingleBurster, false), (used, rig.Board.IsTutorialMode));
    }

    /// <summary>The lessons whose text, after the swipe, tells how to use the piece that it made.</summary>
    [Theory]
    [InlineData("Level/0002.json")]
    [InlineData("Level/0003.json")]
    public void WhatASwipeMakesIsStillThereWhenTheNextStepSpeaksOfIt(string path)
    {
        // Faults are gathered over all seeds and checked once at the end, so a failure lists each
        // seed concerned.
        var faults = new List<string>();
        for (var seed = 1; seed <= 100; seed++)
        {
            var rig = BoardRig.Play(Shipped(path), seed);
            var made = new List<Piece>();
            foreach (var step in rig.Board.LevelData.tt.TakeWhile(step => step.tt == TutorialType.Swipe))
            {
                Assert.Same(step, rig.Board.CurTutorial);
                var (from, to) = (LevelData.Index2Point(step.id), LevelData.Index2Point(step.id).Step(step.dr));
                var before = Specials(rig.Board);
                // Stops as soon as a new kind of special piece appears, because a later cascade in
                // the same turn could use it up before the board rests.
                rig.Drag(from.x, from.y, to.x, to.y).RunUntil(() => Specials(rig.Board).Except(before).Any() || rig.IsAtRest);
                // Each swipe replaces the list, so only what the last one made is looked for. The
                // comparison is by kind, not by single piece.
                made = [.. Specials(rig.Board).Except(before)];
                rig.Settle();
            }

            var next = Assert.IsType<Tutorial>(rig.Board.CurTutorial);
            Assert.NotEmpty(made);
            // Being somewhere on the board is not enough: the piece must lie in a cell that the
            // next step lights.
            var missing = made.Except(Specials(rig.Board, next.Guides)).ToList();
            faults.AddRange(missing.Select(piece => $"seed {seed}: no {piece} in the lit cells for \"{next.ds}\""));
        }

        Assert.Empty(faults);
    }

    private static LevelData Shipped(string path) => Json.Read<LevelData>(Content.ReadText(path));

    /// <summary>The special pieces on the board, or in some of its cells.</summary>
    private static List<Piece> Specials(Playboard board, IEnumerable<int>? cells = null) =>
    [
        .. (cells ?? Enumerable.Range(0, 81)).Select(LevelData.Index2Point)
            .Select(point => board.GetSlot(point.x, point.y)?.m_element)
            .Where(piece => piece is { IsBomb: true } or { m_type: Piece.Rainbow })
            .Select(piece => piece!.m_type),
    ];
}
