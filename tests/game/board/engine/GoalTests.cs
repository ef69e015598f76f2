/*
 * Checks how goals are counted, shown and met, and how they steer what appears on the board. Most
 * tests add goals to the shared two-island board and match the three reds, then read the goals or
 * the state. A goal holds two numbers: Count, which changes when pieces burst, and DisplayCount,
 * which follows when the icon arrives.
 */
namespace Mirelume.Tests;

public sealed class GoalTests
{
    [Fact]
    public void PiecesCountAtOnceAndShowWhenTheirIconsArrive()
    {
        var rig = BoardRig.Play(Boards.TwoMoves().WithGoals((MissionType.Red, 2), (MissionType.Blue, 3), (MissionType.Red, 4)));
        List<int> updates = [];
        rig.Goals.OnMissionUpdate += (index, _) => updates.Add(index);

        rig.Drag(2, 0, 2, 1).RunUntil(PlayState.Drop);
        // Three reds fill the first red goal, and the one left over goes to the second: 2 becomes
        // 0 and 4 becomes 3. The shown numbers have not moved yet.
        Assert.Equal([(0, 2), (3, 3), (3, 4)], Enumerable.Range(0, 3).Select(i => (rig.Goals[i].Count, rig.Goals[i].DisplayCount)));

        rig.Settle().Audit();
        // Sorted, because icons may arrive in another order than the goals are listed.
        Assert.Equal([0, 0, 2], updates.Order());
    }

    [Fact]
    public void AGoalWithoutAnIconCanBeMet()
    {
        var rig = BoardRig.Play(Boards.TwoMoves().WithGoals((MissionType.Red, 3)));
        ContentsSetting.Instance.m_missionKindSprites = [];

        Assert.Equal(PlayState.Clear, rig.MatchReds().State);
    }

    [Fact]
    public void AHiddenObjectUncoveredByAnItemWinsTheLevel()
    {
        var level = Boards.TwoMoves().Draw(0, 0, "g+Hidden2x1+HiddenCover:1").WithGoals((MissionType.Find, 1));

        Assert.Equal(PlayState.Clear, BoardRig.Play(level).UseItem(ItemType.SingleBurster, 0, 0).State);
    }

    [Fact]
    public void OozeSpreadsOneCellInAMoveThatSparesItAndRaisesItsGoalByOne()
    {
        // Gaps leave the ooze a single neighbour, the piece below it, so the cell it spreads to is
        // certain.
        var level = BoardText.Parse("g y r _ g y b _ .+Breeding:3 / r r p _ b b p _ o").WithGoals((MissionType.Breeding, 1));

        var rig = BoardRig.Play(level).MatchReds();

        Assert.Equal((".+Breeding:3", 2, 2), (BoardText.Print(rig[8, 1]), rig.Goals[0].Count, rig.Goals[0].DisplayCount));
    }

    [Fact]
    public void OozeThatWasHitDoesNotSpread()
    {
        // The match ends beside the ooze and takes one layer. The piece above it was free to be
        // taken, so a spread would show.
        var rig = BoardRig.Play("g y r o _ g y b / r r p .+Breeding:2 _ b b p").MatchReds();

        Assert.Single(rig.Board.GetProperties(PropertyType.Breeding));
    }

    [Fact]
    public void NoMoreCollectionPiecesAppearThanTheGoalLacks()
    {
        // The goal lacks three and one such piece is already on the board, so two more may be made
        // and the third request gives None.
        var rig = BoardRig.Play(Boards.TwoMoves().Draw(0, 0, "2").WithGoals((MissionType.Collection02, 3)));

        var made = Enumerable.Range(0, 3).Select(_ => rig.Goals.SpawnCollectionElement(rig[0, 0]).ToString());

        Assert.Equal(["Collection02", "Collection02", "None"], made);
    }

    [Fact]
    public void OnlyCellsThatCanTakeTheFillAreCountedForIt()
    {
        // Twelve cells are drawn and eight count. The one that already carries Fill is among those
        // left out.
        var rig = BoardRig.Play("g y r+Fill # .+Tower:1 / r r p+Ice:1 .+BreedingGenerator o+ColorChanger / r g");

        Assert.Equal(8, rig.Goals.GetUnfilledSlotCount());
    }
}
