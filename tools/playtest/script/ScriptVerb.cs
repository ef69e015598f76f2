/*
 * Drives one game from standard input. Run picks the data folder, has Start build the host and
 * driver, then passes each command line to the Interpreter and prints the answer through
 * TryAnswer. A failed command is answered and the loop goes on, but the interpreter remembers it
 * for the exit code: 0 when clean, 1 after a failure, 2 for a SettingsException.
 */
using System.CommandLine;

namespace Mirelume.Playtest;

/// <summary>Reads one command a line from standard input, and answers each with one line of JSON.</summary>
internal static class ScriptVerb
{
    private static readonly Option<string?> DATA_DIR = new("--data-dir") { Description = "The data folder; by default a new temporary one." };
    private static readonly Option<long> SEED = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<DateTime?> NOW = new("--now") { Description = "Local time at the start, as \"2026-03-10 10:00:00\"." };
    private static readonly Option<string> LOCALE = new("--locale") { DefaultValueFactory = _ => "en-US" };
    private static readonly Option<FileInfo> LEVEL = new Option<FileInfo>("--level") { Description = "Go straight into this level file." }.AcceptExistingOnly();
    private static readonly Option<bool> ARCADE = new("--arcade") { Description = "Play the level file in arcade mode." };
    private static readonly Option<bool> JSON = new("--json") { Description = "Accepted like the other verbs; the answers are JSON anyway." };

    public static Command Create()
    {
        var command = new Command("script", "Drives the game by commands from standard input.") { DATA_DIR, SEED, NOW, LOCALE, LEVEL, ARCADE, JSON };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        // Stays null when the caller names a folder, so the cleanup at the end deletes only a
        // folder made here.
        var scratch = options.GetValue(DATA_DIR) is null ? Directory.CreateTempSubdirectory("mirelume-") : null;
        try
        {
            var interpreter = new Interpreter(Start(options, scratch?.FullName ?? Path.GetFullPath(options.GetValue(DATA_DIR)!)));
            while (Console.ReadLine() is { } line)
            {
                // Blank lines and comments get no answer, so answers pair up with commands in
                // order. This also lets a script printed by the monkey run unchanged, with its "#"
                // header and reasons. When an answer cannot be written, there is no point in
                // reading on.
                if (line.Trim() is not ("" or ['#', ..]) && !TryAnswer(interpreter.Execute(line)))
                {
                    return 1;
                }
            }

            // One failed command anywhere in the script is enough for 1, even if later ones
            // succeed.
            return interpreter.IsClean ? 0 : 1;
        }
        catch (Exception exception) when (exception is SettingsException or DriverException)
        {
            // Command failures are already caught in Execute, so a DriverException here comes
            // mainly from starting the game.
            Console.Error.WriteLine(exception.Message);
            return exception is SettingsException ? 2 : 1;
        }
        finally
        {
            scratch?.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Writes an answer, or tells in one line why it cannot: standard output may be a file on a full disk, or one past the
    /// system's limit on file size, which .NET reports as an argument out of range.
    /// </summary>
    private static bool TryAnswer(string answer)
    {
        try
        {
            Console.WriteLine(answer);
            return true;
        }
        catch (Exception error) when (error is IOException or ArgumentOutOfRangeException)
        {
            var reason = error is IOException ? error.Message : "it is past the system's limit on file size";
            Console.Error.WriteLine($"Cannot write the answers to standard output: {reason}");
            return false;
        }
    }

    private static Driver Start(ParseResult options, string dataFolder)
    {
        // The host's console goes to standard error, because standard output must hold nothing but
        // the answers, one JSON line each.
        var host = new HeadlessHost
        {
            Files = new DiskFileSystem(),
            DataFolder = dataFolder,
            Seed = options.GetValue(SEED),
            Locale = options.GetValue(LOCALE)!,
            Console = Console.Error,
        };
        // Set before a driver exists, so the game starts at the wanted time. Without the option
        // the host's own clock stands.
        host.Clock.Now = options.GetValue(NOW) ?? host.Clock.Now;
        // The value is not needed here. Reading it first means that a SettingsException from it
        // comes before any driver is started, and Run turns it into exit code 2.
        _ = host.Settings;
        // The arcade option counts only together with a level file; otherwise the game starts in
        // the ordinary way.
        return options.GetValue(LEVEL) is { } level
            ? Driver.StartInLevel(host, File.ReadAllText(level.FullName), options.GetValue(ARCADE) ? LevelData.Mode.Arcade : LevelData.Mode.Normal)
            : new Driver(host);
    }
}
