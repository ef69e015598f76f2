/*
 * Runs monkeys one after another until the wanted game minutes are used up or a frame hangs. Each
 * gets the next seed and runs under the Watchdog; its time, actions and layers are added to the
 * totals, and a failure is printed with its script.
 */
using System.CommandLine;

namespace Mirelume.Playtest;

/// <summary>Lets the monkey loose, on a new save every few game minutes, and prints a script for each failure.</summary>
internal static class MonkeyVerb
{
    private const double OUTING_MINUTES = 10;
    private const long OUTINGS_PER_SEED = 10_000;

    private static readonly Option<long> SEED = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<double> MINUTES = new("--minutes") { Description = "Game minutes.", DefaultValueFactory = _ => 60 };

    public static Command Create()
    {
        var command = new Command("monkey", "Misuses the game at random, and checks that it holds.") { SEED, MINUTES, Report.JSON };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var (wanted, minutes, actions, isAlive) = (options.GetValue(MINUTES), 0.0, 0, true);
        SortedSet<string> layersSeen = [];
        List<string> failures = [];
        // Seed 1 starts at 10000 and seed 2 at 20000, so neighbouring seeds share no outing within
        // 10,000 of them.
        for (var seed = options.GetValue(SEED) * OUTINGS_PER_SEED; minutes < wanted && isAlive; seed++)
        {
            var monkey = new Monkey(seed);
            // Stands as the reason if the watchdog gives up, since the work then never assigns its
            // own result.
            string? failure = Watchdog.COMPLAINT;
            // With 25 minutes wanted, outings get 10, 10 and about 5 minutes.
            isAlive = Watchdog.Run(() => failure = monkey.Run(60 * Math.Min(OUTING_MINUTES, wanted - minutes)));
            if (failure is { } reason)
            {
                failures.Add($"{seed}: {reason}");
                // Each further line of the reason gets a "#" too, so the script verb skips it when
                // the output is replayed.
                Console.WriteLine($"# FAILED: {reason.ReplaceLineEndings("\n# ")}\n{monkey.Outing.Script}\n");
            }

            minutes += monkey.Outing.Seconds / 60;
            actions += monkey.Outing.Actions;
            layersSeen.UnionWith(monkey.Outing.LayersSeen);
            Report.Progress($"{minutes:0} of {wanted:0} minutes, {failures.Count} failures");
        }

        var summary = new { minutes = Math.Round(minutes, 1), actions, layersSeen, failures };
        return Report.Finish(options, summary, $"{minutes:0} minutes, {actions} actions, {layersSeen.Count} layers", failures.Count);
    }
}
