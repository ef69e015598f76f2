/*
 * Compares the game's window with an empty one by starting this program again for each
 * measurement. The child runs the hidden verb and prints its figures as one line of JSON, which
 * Measure reads back into a WindowFigures. Run alternates the two kinds, so that a machine that
 * slows down affects both, and then prints ratios of medians. The headless speed is measured last,
 * in the parent process itself.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Mirelume.Desktop;

namespace Mirelume.Playtest;

/// <summary>Measures the game's window against a bare one, each in fresh processes taken in turn, and gives the medians' ratios.</summary>
internal static class BenchVerb
{
    private const string WINDOW_VERB = "bench-window";
    private const string BARE = "bare";
    private const string GAME = "game";
    /// <summary>
    /// Levels 1 to 60 are played untimed so that the code is compiled and loaded, and levels 61 to
    /// 100 are then timed.
    /// </summary>
    private const int WARM_UP_LEVELS = 60;
    private const int TIMED_LEVELS = 40;

    private static readonly Option<int> ROUNDS = new("--rounds") { Description = "Windows of each kind.", DefaultValueFactory = _ => 3 };
    /// <summary>
    /// Any value other than "bare" runs the game.
    /// </summary>
    private static readonly Argument<string> KIND = new("KIND");

    public static Command Create()
    {
        var command = new Command("bench", "Measures the real window against a bare one. It needs a display.") { ROUNDS, Report.JSON };
        command.SetAction(Run);
        return command;
    }

    /// <summary>The verb by which the benchmark runs one window in a process of its own.</summary>
    public static Command CreateWindow()
    {
        var command = new Command(WINDOW_VERB) { KIND };
        command.Hidden = true;
        command.SetAction(options =>
        {
            // A new folder for each run keeps one run's saved progress from changing the next.
            var data = Directory.CreateTempSubdirectory("mirelume-");
            try
            {
                // This must be the first line on standard output, because the parent reads no
                // other.
                Console.WriteLine(JsonSerializer.Serialize(options.GetValue(KIND) == BARE ? WindowRun.Bare() : WindowRun.Game(data.FullName)));
            }
            catch (StartupException exception)
            {
                // Nothing goes to standard output here, so the parent reads null and counts the
                // window as failed.
                Console.Error.WriteLine(exception.Message);
            }
            finally
            {
                data.Delete(recursive: true);
            }
        });
        return command;
    }

    private static int Run(ParseResult options)
    {
        List<WindowFigures> bare = [], game = [];
        for (var round = 1; round <= options.GetValue(ROUNDS); round++)
        {
            // One failed window ends the benchmark with exit code 1 and no summary.
            if (Measure(BARE) is not { } plain || Measure(GAME) is not { } busy)
            {
                return 1;
            }

            bare.Add(plain);
            game.Add(busy);
        }

        // The P99 ratio sets the game's slow frames against the bare window's median, not its P99.
        // Idle bytes are the worst of the rounds, so one that allocates is not hidden by the
        // others.
        var summary = new
        {
            frameRatio = Ratio(figures => figures.MedianMs),
            frameP99Ratio = Math.Round(Median(game, figures => figures.P99Ms) / Median(bare, figures => figures.MedianMs), 2),
            firstFrameRatio = Ratio(figures => figures.FirstFrameMs),
            memoryRatio = Ratio(figures => figures.MemoryBytes),
            idleBytesPerFrame = game.Max(figures => figures.IdleBytesPerFrame),
            headlessSpeed = Math.Round(HeadlessSpeed()),
        };
        // The summary is JSON either way; the option just puts it on a single line.
        Console.WriteLine(JsonSerializer.Serialize(summary, new JsonSerializerOptions { WriteIndented = !options.GetValue(Report.JSON) }));
        return 0;

        double Ratio(Func<WindowFigures, double> figure) => Math.Round(Median(game, figure) / Median(bare, figure), 2);
    }

    /// <summary>
    /// Takes the middle run and does not average: index 1 of three, and the upper of the middle two
    /// when the count is even.
    /// </summary>
    private static double Median(List<WindowFigures> runs, Func<WindowFigures, double> figure) => runs.Select(figure).Order().ElementAt(runs.Count / 2);

    private static WindowFigures? Measure(string kind)
    {
        using var process = OwnProcess.Start(WINDOW_VERB, kind);
        // The read comes before the wait and gives null if the child ends without printing.
        var figures = process.StandardOutput.ReadLine() is { } line ? JsonSerializer.Deserialize<WindowFigures>(line) : null;
        process.WaitForExit();
        // Goes to standard error so that standard output holds the summary alone.
        Console.Error.WriteLine($"{kind}: {figures?.ToString() ?? "failed"}");
        return figures;
    }

    /// <summary>Game seconds in one real second on one thread, over whole games from start-up to the level's end.</summary>
    private static double HeadlessSpeed()
    {
        _ = Enumerable.Range(1, WARM_UP_LEVELS).Sum(Play);
        var clock = Stopwatch.StartNew();
        // The left side is evaluated first, so the clock is read after the last game has ended.
        return Enumerable.Range(WARM_UP_LEVELS + 1, TIMED_LEVELS).Sum(Play) / clock.Elapsed.TotalSeconds;

        static double Play(int level)
        {
            // The fixed seed makes every benchmark play the same games.
            new Trial(level, Content.ReadText($"Level/{level:0000}.json"), IsRandomBot: false, FirstSeed: 1, Seeds: 1).Play();
            return Time.RealNow;
        }
    }
}
