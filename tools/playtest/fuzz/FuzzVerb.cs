/*
 * Offers the "fuzz" command, which runs a FileTrial for each chosen kind and each seed in turn,
 * every one under the Watchdog. Failures are printed at once with the damaged text and gathered
 * for the closing report, whose result depends on their count.
 */
using System.CommandLine;

namespace Mirelume.Playtest;

/// <summary>Runs many <see cref="FileTrial"/>s. One that fails is repeated with its kind, its seed and a count of 1.</summary>
internal static class FuzzVerb
{
    private static readonly Argument<FileKind[]> KINDS = new("KIND") { DefaultValueFactory = _ => Enum.GetValues<FileKind>() };
    private static readonly Option<long> SEED = new("--seed") { Description = "Of the first file.", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> COUNT = new("--count") { Description = "Files of each kind.", DefaultValueFactory = _ => 100 };

    public static Command Create()
    {
        var command = new Command("fuzz", "Starts the game on damaged files.") { KINDS, SEED, COUNT, Report.JSON };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var (files, refused) = (0, 0);
        List<string> failures = [];
        // Every kind gets the same seeds: with a seed of 5 and a count of 3, each runs 5, 6 and 7.
        var trials = from kind in options.GetValue(KINDS)!
                     from offset in Enumerable.Range(0, options.GetValue(COUNT))
                     select (kind, options.GetValue(SEED) + offset);
        foreach (var (kind, seed) in trials)
        {
            var trial = new FileTrial(seed);
            // Starts as the watchdog's complaint, which stands unless the trial returns and puts
            // its own result, or null, in its place.
            string? failure = Watchdog.COMPLAINT;
            var isAlive = Watchdog.Run(() => failure = trial.Run(kind));
            (files, refused) = (files + 1, refused + (trial.IsRefused ? 1 : 0));
            Report.Progress($"{kind} {seed}, {failures.Count} failures");
            if (failure is not null)
            {
                failures.Add($"{kind} {seed}: {failure}");
                Console.WriteLine($"FAILED {failures[^1]}\n{trial.Mutant}\n");
            }

            // A trial that did not come back ends the whole run, after its failure has been noted
            // above. The files after it are not tried.
            if (!isAlive)
            {
                break;
            }
        }

        return Report.Finish(options, new { files, refused, failures }, $"{files} files, {refused} refused", failures.Count);
    }
}
