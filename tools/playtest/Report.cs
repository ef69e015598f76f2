using System.CommandLine;
using System.Text.Json;

namespace Mirelume.Playtest;

/// <summary>How a verb tells of its progress and its result.</summary>
internal static class Report
{
    public static readonly Option<bool> JSON = new("--json") { Description = "Print the summary as JSON." };

    /// <summary>On a terminal only; each line replaces the last.</summary>
    public static void Progress(string line)
    {
        if (!Console.IsErrorRedirected)
        {
            Console.Error.Write($"\r{line,-60}");
        }
    }

    /// <summary>Prints the summary in the form that was asked for, and gives the exit code.</summary>
    public static int Finish(ParseResult options, object summary, string text, int failures)
    {
        Console.WriteLine(options.GetValue(JSON) ? JsonSerializer.Serialize(summary) : $"\n{text}, {failures} failures");
        return failures == 0 ? 0 : 1;
    }
}
