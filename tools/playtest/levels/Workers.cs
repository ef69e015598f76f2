/*
 * Spreads trials over child processes and collects their outcomes. Play starts the workers and
 * shares a queue of trial numbers among them; each child runs the hidden command from Create,
 * which reads a trial per line and answers with its outcomes on one line. Closing a child's input
 * ends its loop.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;

namespace Mirelume.Playtest;

/// <summary>A process runs one game at a time, so trials are handed out to copies of this tool, a line of JSON each way.</summary>
internal static class Workers
{
    private const string VERB = "worker";

    public static readonly Option<int> JOBS = new("--jobs") { Description = "Processes to use.", DefaultValueFactory = _ => Environment.ProcessorCount };

    public static Command Create()
    {
        var command = new Command(VERB) { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine() is { } line)
            {
                // Unindented JSON escapes line breaks, so an answer is exactly one line. Anything
                // else printed to standard output here would be taken for an answer.
                Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Trial>(line)!.Play()));
            }
        });
        return command;
    }

    /// <summary>The outcomes of each trial, in the trials' order.</summary>
    public static Trial.Outcome[][] Play(IReadOnlyList<Trial> trials, int jobs)
    {
        // Filled by trial number, so the order holds whichever worker finishes first, and no two
        // tasks write the same slot.
        var outcomes = new Trial.Outcome[trials.Count][];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, trials.Count));
        // Never more processes than trials: 8 jobs for 3 trials start 3. The tasks block while
        // they wait for answers, so each asks for a thread of its own.
        Task.WaitAll([.. Enumerable.Range(0, Math.Min(jobs, trials.Count)).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning))]);
        return outcomes;

        void Work()
        {
            using var worker = OwnProcess.Start(VERB);
            while (waiting.TryDequeue(out var i))
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(trials[i]));
                // Null means that the child closed its output, so it ended without answering.
                var answer = worker.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"A worker died on level {trials[i].Number}.");
                outcomes[i] = JsonSerializer.Deserialize<Trial.Outcome[]>(answer)!;
                Report.Progress($"{waiting.Count} trials to go");
            }

            worker.StandardInput.Close();
        }
    }
}
