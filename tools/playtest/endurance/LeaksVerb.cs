/*
 * Offers the "leaks" command, which plays all laps of a Marathon on one headless host and compares
 * the censuses of the last two. Each count that grew beyond its slack, and each error of the host,
 * is a failure.
 */
using System.CommandLine;

namespace Mirelume.Playtest;

/// <summary>Runs a <see cref="Marathon"/>. The first lap fills the pool and the caches; after that nothing may grow.</summary>
internal static class LeaksVerb
{
    private static readonly Option<int> LEVELS = new("--levels") { Description = "Levels in a lap.", DefaultValueFactory = _ => 200 };
    private static readonly Option<int> LAPS = new("--laps") { DefaultValueFactory = _ => 3 };

    public static Command Create()
    {
        var command = new Command("leaks", "Checks that a long sitting stops taking up more.") { LEVELS, LAPS, Report.JSON };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var host = new HeadlessHost();
        var marathon = new Marathon(host, options.GetValue(LEVELS));
        // Fewer than two laps become two, since growth is measured between a pair. ToList plays
        // them here, before the host's errors are read.
        var laps = Enumerable.Range(1, Math.Max(options.GetValue(LAPS), 2))
            .Select(lap => marathon.RunLap(level => Report.Progress($"lap {lap}, level {level}"))).ToList();
        List<string> failures = [.. host.Errors, .. Marathon.Growth(laps[^2], laps[^1]).Select(count => count + " still grows.")];
        return Report.Finish(options, new { laps, failures }, string.Join('\n', [.. laps, .. failures, $"{laps.Count} laps"]), failures.Count);
    }
}
