/*
 * Chooses a move limit and star scores for each design from played games. Run raises the limit in
 * memory, has both bots play, and passes each design's two sets of outcomes to Tune, which picks
 * the numbers, rewrites the design's moves line and prints a verdict. Afterwards the designs are
 * read anew from disk and saved. Rate is the basis of all choices: it tells from the same games
 * how often any given limit would have been enough.
 */
using System.CommandLine;
using Mirelume.Levels;

namespace Mirelume.Playtest;

/// <summary>
/// Sets the moves and star scores in the design files from measurement. The bot plays with moves to spare, so one game a
/// seed tells how often any move limit would be won.
/// </summary>
internal static class TuneVerb
{
    /// <summary>
    /// Has to be no less than MOST_MOVES, or games would break off before the higher limits could
    /// be judged.
    /// </summary>
    private const int AMPLE_MOVES = 50;
    private const int FEWEST_MOVES = 12;
    private const int MOST_MOVES = 40;
    /// <summary>
    /// In percentage points between the two bots' win rates.
    /// </summary>
    private const int LEAST_EDGE = 15;

    /// <summary>The bot knows every mechanism already; someone who meets one for the first time gets these on top.</summary>
    private const int LEARNERS_MOVES = 6;

    /// <summary>The random bot only has to show how much thought is worth, so it plays a share of the seeds.</summary>
    private const int SEEDS_PER_RANDOM_GAME = 5;

    private static readonly Option<int> SEEDS = LevelOptions.Seeds(byDefault: 100);

    public static Command Create()
    {
        var command = new Command("tune", "Sets levels' moves and stars in tools/levels/designs, and compiles them. Run it from the root.")
        {
            LevelOptions.RANGE, SEEDS, LevelOptions.FIRST_SEED, Workers.JOBS,
        };
        command.SetAction(options =>
        {
            try
            {
                return Run(options);
            }
            catch (DesignException exception)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Run(ParseResult options)
    {
        var (seeds, firstSeed) = (options.GetValue(SEEDS), options.GetValue(LevelOptions.FIRST_SEED));
        var designs = Campaign.Read(Campaign.DESIGNS).Designs
            .Where(design => design.Kind != Design.Role.Arcade && options.GetValue(LevelOptions.RANGE).Includes(design.Number))
            .ToList();
        // Changes only the objects in memory, which TrialsOf then writes into the trials.
        designs.ForEach(design => design.Level.lm = AMPLE_MOVES);
        var outcomes = Workers.Play([.. designs.SelectMany(TrialsOf)], options.GetValue(Workers.JOBS));
        foreach (var (i, design) in designs.Index())
        {
            Tune(design, outcomes[2 * i], outcomes[2 * i + 1]);
        }

        // Read again because Tune has changed the files, while the designs above still carry the
        // ample limit.
        Campaign.Read(Campaign.DESIGNS).Save();
        var faults = outcomes.SelectMany(games => games).Select(game => game.Stuck ?? game.Error).OfType<string>().ToList();
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 ? 0 : 1;

        // The goal-seeking bot's trial comes first, as the 2 * i and 2 * i + 1 above expect. 100
        // seeds give the random bot 20 games, and fewer than 5 still give it one, so that its rate
        // never divides by zero.
        Trial[] TrialsOf(Design design) =>
        [
            new(design.Number, Json.Write(design.Level), IsRandomBot: false, firstSeed, seeds),
            new(design.Number, Json.Write(design.Level), IsRandomBot: true, firstSeed, Math.Max(seeds / SEEDS_PER_RANDOM_GAME, 1)),
        ];
    }

    private static void Tune(Design design, Trial.Outcome[] games, Trial.Outcome[] randomGames)
    {
        var band = Band.Of(design);
        var limits = Enumerable.Range(FEWEST_MOVES, MOST_MOVES - FEWEST_MOVES + 1).ToList();
        // Lessons and first steps take the lowest limit that reaches the aim, plus the learner's
        // moves: 20 becomes 26, while 37 is capped at 40, as is a level that never reaches it.
        // Others take the limit whose rate is nearest the aim; on a tie MinBy keeps the first, so
        // the fewer moves.
        var moves = band.Most == 100
            ? Math.Min(limits.FirstOrDefault(limit => Rate(games, limit) >= band.Aim, MOST_MOVES) + LEARNERS_MOVES, MOST_MOVES)
            : limits.MinBy(limit => Math.Abs(Rate(games, limit) - band.Aim));
        var scores = games.Where(game => game.IsWon && game.Moves <= moves).Select(game => game.Score).Order().ToList();
        // The median winning score in hundreds, but at least 3, so that the three star scores
        // still differ when scores are low or nothing was won.
        var top = Math.Max(scores.ElementAtOrDefault(scores.Count / 2) / 100, 3);
        // Read afresh for each design and changed in one line only, so earlier edits to the same
        // file survive and line numbers stay valid.
        var lines = File.ReadAllLines(design.MovesLine.File);
        // Dividing before multiplying keeps the scores at round hundreds: a top of 47 gives 1500,
        // 3100 and 4700.
        lines[design.MovesLine.Number - 1] = $"moves {moves} stars {top / 3 * 100} {top * 2 / 3 * 100} {top * 100}";
        File.WriteAllText(design.MovesLine.File, string.Join('\n', lines) + "\n");

        var (rate, randomRate) = (Rate(games, moves), Rate(randomGames, moves));
        // Warns halfway between the aim and either end of the band. For a hard level, 20, 33 and
        // 45, that is below 26 and above 39. Where the band reaches 100, only "too hard" can
        // apply.
        var advice = rate switch
        {
            _ when rate < (band.Least + band.Aim) / 2 => $"too hard: {Rate(games, AMPLE_MOVES)} % even with {AMPLE_MOVES} moves",
            _ when rate > (band.Most + band.Aim) / 2 && band.Most < 100 => moves == FEWEST_MOVES ? "too easy" : "one move matters too much",
            _ when rate - randomRate < LEAST_EDGE && band.Most < 100 => "does not reward thought",
            _ => "",
        };
        Console.WriteLine($"level {design.Number,3} {design.Kind,-8} {moves} moves: {rate,3} %, at random {randomRate,3} %  {advice}");
    }

    /// <summary>
    /// A game won in 18 moves counts for every limit from 18 up. Needs at least one game.
    /// </summary>
    private static int Rate(Trial.Outcome[] games, int moves) => 100 * games.Count(game => game.IsWon && game.Moves <= moves) / games.Length;
}
