namespace Mirelume.Playtest;

/// <summary>One level, played by one bot on a run of seeds, each in a fresh game, without items or continues.</summary>
/// <param name="Level">The text of the level's file.</param>
internal sealed record Trial(int Number, string Level, bool IsRandomBot, int FirstSeed, int Seeds)
{
    public Outcome[] Play() => [.. Enumerable.Range(FirstSeed, Seeds).Select(Play)];

    private Outcome Play(int seed)
    {
        var host = new HeadlessHost { Seed = seed };
        var outcome = new Outcome();
        try
        {
            var game = Driver.StartBeforeLevel(host, Level, Number);
            game.StopsWhenDecided = true;
            var board = game.EnterLevel(Number).PlayOut(IsRandomBot ? new RandomBot(seed) : new GoalBot()).Board!;
            outcome = new Outcome(board.IsClear, board.MaxMoves - board.Moves, board.GameScore);
        }
        catch (DriverException exception)
        {
            outcome = outcome with { Stuck = Describe(exception.Message) };
        }

        return outcome with { Error = host.Errors is [var first, ..] ? Describe(first) : null };

        string Describe(string fault) => $"level {Number}, seed {seed}{(IsRandomBot ? ", random bot" : "")}: {fault}";
    }

    /// <param name="Score">As the level was decided, so before any bonus time.</param>
    public sealed record Outcome(bool IsWon = false, int Moves = 0, int Score = 0, string? Stuck = null, string? Error = null);
}
