/*
 * Checks what may fall into or be generated on a board, and when. Each test loads a level through
 * a rig and then questions the static SpawnManager, which holds the limits and counts of the level
 * played. The level therefore has to be loaded before the first question, and an allowed question
 * can itself use up a limit.
 */
using Kind = VexoM3.Elements.Type;

namespace Mirelume.Tests;

public sealed class SpawnRuleTests
{
    [Fact]
    public void ReservedColoursFallInFirstAndTheRestAreTheLevels()
    {
        var rig = BoardRig.Play(Boards.TwoMoves().Refilled("opo").With(level => level.sw = [0, 0, 2, 9]));

        // The reds leave the bottom row, g y p drops into it, and the reserved o p o fills the top
        // row in its written order.
        rig.MatchReds().Expect("o p o _ g y b / g y p _ b b p");

        Assert.Equal([ElementColor.Green, ElementColor.Blue], Enumerable.Range(0, 50)
            .Select(_ => SpawnManager.GetRandomColor()).Distinct().Order());
    }

    /// <param name="story">y and n: a snail is asked for and allowed or refused. -: a move. b: one bursts. +: one is on the board.</param>
    [Theory]
    [InlineData(0, 2, 0, 0, false, "y+y+n-n")]
    [InlineData(2, 9, 0, 0, false, "y-yn-n")]
    [InlineData(0, 9, 2, 0, false, "n-n-yy-n-n-y")]
    [InlineData(0, 9, 0, 1, false, "yn-yn")]
    [InlineData(0, 9, 0, 0, true, "ybn-y")]
    [InlineData(0, 0, 0, 0, false, "n-n")]
    public void TheLimitsOfAKindHold(int total, int atOnce, int interval, int perMove, bool restsAfterBurst, string story)
    {
        // A zero in mt admits none at all, while a zero in mx, iv or st sets no limit. With mx = 2
        // the story needs no '+': each allowed question counts towards the total, so the third is
        // refused, even after a move.
        SpawnInfo limits = new() { mx = total, mt = atOnce, iv = interval, st = perMove, rc = restsAfterBurst };
        BoardRig.Play(Boards.TwoMoves().Spawning(SpawnType.Obstacle, limits));

        // Steps that ask nothing return themselves, so the answers must rebuild the story exactly.
        // The steps change shared counts and have to run from left to right.
        Assert.Equal(story, string.Concat(story.Select(Act)));

        static char Act(char step)
        {
            switch (step)
            {
                case '-': SpawnManager.UPDATE(); return step;
                case 'b': SpawnManager.BURST(SpawnType.Obstacle); return step;
                case '+': SpawnManager.IncSpawnFilter(SpawnType.Obstacle); return step;
                default: return SpawnManager.IsAvailableSpawn(SpawnType.Obstacle) ? 'y' : 'n';
            }
        }
    }

    [Theory]
    [InlineData(SpawnType.Obstacle, false, false, Kind.Obstacle)]
    [InlineData(SpawnType.Prop, false, false, Kind.Normal)]
    [InlineData(SpawnType.Prop, true, false, Kind.Prop)]
    [InlineData(SpawnType.Key, true, false, Kind.Normal)]
    [InlineData(SpawnType.Key, true, true, Kind.Key)]
    [InlineData(SpawnType.Collection, true, false, Kind.Normal)]
    public void AColumnAloneAdmitsSomeKindsOnly(SpawnType kind, bool plainGravity, bool hasLock, Kind expected)
    {
        // The mask 0b10 names column 1 alone, so column 0 must give a plain piece in each case.
        // The lock at (4, 0) is what lets a key through.
        var level = Boards.TwoMoves().Draw(4, 0, hasLock ? "g+Locked:1" : "g").Spawning(kind, new SpawnInfo { mt = 9 }, columns: 0b10);
        var rig = BoardRig.Play(level.With(level => level.ud = plainGravity));

        Assert.Equal(Kind.Normal, SpawnManager.GetSpawnableElement(rig[0, 0], out _));
        Assert.Equal(expected, SpawnManager.GetSpawnableElement(rig[1, 0], out _));
    }

    [Fact]
    public void AGeneratorMakesTheFirstOfItsKindsThatIsDue()
    {
        // The key is listed first but has no lock on this board, so the prop is taken. Its total
        // of 1 is then spent, and the second call falls back to a plain piece.
        var level = Boards.TwoMoves().Spawning(SpawnType.Key, new SpawnInfo { mt = 9 })
            .Spawning(SpawnType.Prop, new SpawnInfo { mt = 9, mx = 1 });
        var rig = BoardRig.Play(level);

        var made = Enumerable.Range(0, 2)
            .Select(_ => SpawnManager.GetGeneratableElement(rig[0, 0], [SpawnType.Key, SpawnType.Prop], out var _));

        Assert.Equal([Kind.Prop, Kind.Normal], made);
    }
}
