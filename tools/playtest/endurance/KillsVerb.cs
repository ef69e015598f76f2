using System.CommandLine;
using System.Text.Json.Nodes;

namespace Mirelume.Playtest;

/// <summary>
/// Kills, again and again, a process of the game that earns and saves one coin after another on the real disk. The next one
/// must start with the last record that it told of, or with the one after that.
/// </summary>
internal static class KillsVerb
{
    private const int MAX_LIFE_MILLISECONDS = 150;

    private static readonly Option<int> COUNT = new("--count") { DefaultValueFactory = _ => 200 };

    public static Command Create()
    {
        var command = new Command("kills", "Kills the game while it saves, and checks what it restarts with.") { COUNT, Report.JSON };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var folder = Directory.CreateTempSubdirectory("mirelume-");
        var (kills, old, next, midWrite) = (options.GetValue(COUNT), 0, 0, 0);
        List<string> failures = [];
        var told = Live(folder.FullName, "stage 33 0").Last;
        for (var kill = 1; kill <= kills; kill++)
        {
            Report.Progress($"kill {kill} of {kills}");
            midWrite += folder.GetFiles(Player.FILE_NAME + ".tmp").Length;
            var (first, last) = Live(folder.FullName, "until Intro");
            var isOld = JsonNode.DeepEquals(first, told);
            told[nameof(Player.m_gamePoints)] = (int)told[nameof(Player.m_gamePoints)]! + 1;
            var isNext = JsonNode.DeepEquals(first, told);
            (old, next) = (old + (isOld ? 1 : 0), next + (isNext ? 1 : 0));
            if (!isOld && !isNext)
            {
                failures.Add($"After kill {kill} the record is {first.ToJsonString()}");
            }

            told = last;
        }

        folder.Delete(recursive: true);
        var text = string.Join('\n', [.. failures, $"{kills} kills, {midWrite} of them within a write: {old} old records, {next} new ones"]);
        return Report.Finish(options, new { kills, midWrite, old, next, failures }, text, failures.Count);
    }

    /// <summary>One process from its start to its death. Gives the first and the last record that it told of.</summary>
    private static (JsonNode First, JsonNode Last) Live(string folder, string opening)
    {
        using var game = OwnProcess.StartToKill("script", "--data-dir", folder);
        game.StandardInput.WriteLine(opening);
        var first = game.StandardOutput.ReadLine()!;

        game.StandardInput.Write(string.Concat(Enumerable.Repeat("earn 1\n", 500)));
        var answers = game.StandardOutput.ReadToEndAsync();
        Thread.Sleep(Random.Shared.Next(MAX_LIFE_MILLISECONDS));
        game.Kill();
        game.WaitForExit();

        // What follows the last line break is an answer that the kill cut short.
        return (RecordIn(first), RecordIn(answers.Result.Split('\n').SkipLast(1).LastOrDefault() ?? first));
    }

    private static JsonNode RecordIn(string answer) => JsonNode.Parse(answer)!["player"]!;
}
