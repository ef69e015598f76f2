using Mirelume.Playtest;

namespace Mirelume.Tests;

/// <summary>Short runs of what `playtest fuzz` and `playtest leaks` do at length.</summary>
public sealed class EnduranceTests
{
    public static TheoryData<FileKind> Kinds => [.. Enum.GetValues<FileKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADamagedFileGivesANormalStartOrACleanRefusal(FileKind kind) =>
        Assert.All(Enumerable.Range(1, 12), seed => Assert.Null(new FileTrial(seed).Run(kind)));

    [Fact]
    public void ALevelOfTwoColoursComesToRest()
    {
        var level = Boards.Full();
        (level.sw, level.ms) = ([1, 1], [new Mission(MissionType.Orange, 999)]);
        var host = new HeadlessHost();
        var game = Driver.StartInLevel(host, Json.Write(level));
        game.TurnSeconds = 600;

        game.Play(new RandomBot(1), moves: 1).Settle();

        Assert.Equal(level.lm - 1, game.Board!.Moves);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ALongSittingStopsTakingUpMore()
    {
        var host = new HeadlessHost();
        var marathon = new Marathon(host, levels: 8);
        marathon.RunLap();

        // The memory is shared with the test runner, so only the game's own counts tell anything here.
        Assert.Empty(Marathon.Growth(marathon.RunLap(), marathon.RunLap()).Except([nameof(Census.HeapBytes), nameof(Census.ProcessBytes)]));
        Assert.Empty(host.Errors);
    }
}
