/*
 * Measures the shipped levels by playing each with both bots. Run builds two trials per level, has
 * Workers play them, folds each pair of results into a WinCount, and prints the counts or, if
 * asked, also writes the report. The exit code tells whether the games ran properly, not whether
 * the levels are well balanced.
 */
using System.CommandLine;
using System.Text.Json;

namespace Mirelume.Playtest;

/// <summary>Has the goal-seeking bot and the random one play the shipped levels, and counts their wins.</summary>
internal static class LevelsVerb
{
    private static readonly Option<int> SEEDS = LevelOptions.Seeds(byDefault: 20);
    private static readonly Option<string?> REPORT = new("--report") { Description = "Write levels.md and levels.svg into this folder." };

    public static Command Create()
    {
        var command = new Command("levels", "Measures how often each level is won.")
        {
            LevelOptions.RANGE, SEEDS, LevelOptions.FIRST_SEED, Workers.JOBS, REPORT, Report.JSON,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var (runs, firstSeed) = (options.GetValue(SEEDS), options.GetValue(LevelOptions.FIRST_SEED));
        var list = Json.Read<LevelManager>(Content.ReadText("levels.json"));
        // Each level gives two neighbouring trials, the goal-seeking bot's first. The counting
        // below relies on that order.
        List<Trial> trials =
        [
            .. from entry in list.m_levelList
               where options.GetValue(LevelOptions.RANGE).Includes(entry.m_level)
               from isRandomBot in (bool[])[false, true]
               select new Trial(entry.m_level, Content.ReadText($"{list.m_folder}/{entry.m_file}.json"), isRandomBot, firstSeed, runs),
        ];
        var outcomes = Workers.Play(trials, options.GetValue(Workers.JOBS));
        // Workers.Play keeps the trials' order, so chunks of two are levels again: outcomes 4 and
        // 5 make pair 2, whose level number is read from trial 4.
        var wins = outcomes.Select(games => games.Count(game => game.IsWon)).Chunk(2).ToList();
        var levels = wins.Select((pair, i) => new WinCount(trials[2 * i].Number, pair[0], pair[1], runs)).ToList();
        // Each game gives at most one stuck message and one error, and a game may have both, so
        // the two counts can overlap.
        var stuck = outcomes.SelectMany(games => games).Select(game => game.Stuck).OfType<string>().ToList();
        var errors = outcomes.SelectMany(games => games).Select(game => game.Error).OfType<string>().ToList();
        if (options.GetValue(REPORT) is { } folder)
        {
            CampaignReport.Write(folder, levels, firstSeed);
        }

        // Goes to the error stream so that standard output holds nothing but the result, which
        // matters when it is JSON.
        stuck.Concat(errors).ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine(options.GetValue(Report.JSON)
            ? JsonSerializer.Serialize(new { levels, stuck = stuck.Count, errors = errors.Count }, JsonSerializerOptions.Web)
            : string.Concat(levels.Select(row => $"level {row.Level,3}: {row.Wins,3} of {runs} won, at random {row.RandomWins,3}\n")) + $"{stuck.Count} stuck, {errors.Count} with errors");
        // A range that matches no level also counts as failure.
        return levels.Count > 0 && stuck.Count + errors.Count == 0 ? 0 : 1;
    }
}
