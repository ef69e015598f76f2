using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class TutorialTests
{
    private static readonly Tutorial SWIPE_REDS = new() { tt = TutorialType.Swipe, id = 2, dr = Direction.Dn, gd = [2, 9, 10, 11] };
    private static readonly Tutorial SWIPE_BLUES = new() { tt = TutorialType.Swipe, id = 6, dr = Direction.Dn, gd = [6, 15] };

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
        rig.Run(1).Tap(1, 0).Drag(0, 0, 0, 0).Board.SkipTutorial();
        rig.Settle().Expect(". y r _ g y b / r r p _ b b p");

        Assert.Equal((ItemType.SingleBurster, false), (used, rig.Board.IsTutorialMode));
    }
}
