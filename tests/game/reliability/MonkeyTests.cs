/*
 * Checks two of the playtest tools: a monkey's recorded script must lead a fresh game to the same
 * end, and the save audit must report three kinds of damage.
 */
using Mirelume.Playtest;

namespace Mirelume.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheScriptOfAnOutingRepeatsIt(long seed)
    {
        var monkey = new Monkey(seed);
        Assert.Null(monkey.Run(seconds: 120));
        // Describe reads static state that the replay's game takes over, so the first ending has
        // to be kept before that game starts.
        var ending = Describe();

        var replay = new Interpreter(new Driver(new HeadlessHost { Seed = seed, Locale = monkey.Outing.Game.Host.Locale }));
        monkey.Outing.Script.Split('\n').Where(line => !line.StartsWith('#')).ToList().ForEach(replay.Do);

        Assert.Equal(ending, Describe());

        static string Describe() => $"{App.Now:O} {Rng.Value} {Json.Write(Player.Instance)}";
    }

    [Theory]
    [InlineData("lost progress")]
    [InlineData("negative balance")]
    [InlineData("does not load")]
    public void TheAuditNoticesDamage(string damage)
    {
        Driver.StartInLobby(new HeadlessHost(), cleared: 3);
        var audit = new SaveAudit();
        // The first check must pass on the undamaged game, so that the second throws because of
        // the damage alone.
        audit.Check();

        switch (damage)
        {
            case "lost progress": Player.StageClear(4, grade: 1); break;
            case "negative balance": Player.AddGamePoint(-1000); break;
            default: App.Files.WriteText(Player.SaveFilePath, "half"); break;
        }

        Assert.Contains(damage, Assert.Throws<DriverException>(audit.Check).Message);
    }
}
