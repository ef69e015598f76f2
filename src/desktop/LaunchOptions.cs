/*
 * Turns the command line into an immutable record that Program.cs reads to choose between printing
 * and playing. Parse starts from the defaults and copies the record with one property changed for
 * each switch, while the folder waits in a local until the end. An unknown argument, or a
 * --data-dir without a value, ends in a StartupException with ExitCode.BadSettings.
 */
namespace Mirelume.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string USAGE = """
        Usage: mirelume [options]

          --data-dir DIR  keep the save, the preferences and settings.json in DIR
          --software      draw on the processor instead of with OpenGL
          --version       print the version
          --help          print this text
        """;

    /// <summary>
    /// The path is not checked here; DataFolderLock.Take creates the folder.
    /// </summary>
    public string DataFolder { get; init; } = DefaultDataFolder();

    public bool DrawsInSoftware { get; init; }

    public bool ShowsVersion { get; init; }

    public bool ShowsHelp { get; init; }

    /// <summary>Reads the arguments in order, in one pass however many there are. The first --data-dir counts.</summary>
    public static LaunchOptions Parse(ReadOnlySpan<string> arguments)
    {
        var options = new LaunchOptions();
        string? folder = null;
        for (; arguments.Length > 0; arguments = arguments[1..])
        {
            switch (arguments)
            {
                case ["--data-dir", { Length: > 0 } next, ..]:
                    folder ??= next;
                    // Drops the option here and its value in the loop's own step: of --data-dir
                    // saves --software, only --software is left.
                    arguments = arguments[1..];
                    break;
                // Reached when --data-dir comes last or an empty string follows it.
                case ["--data-dir", ..]:
                    throw new StartupException(ExitCode.BadSettings, "--data-dir needs a folder.");
                case ["--software", ..]:
                    options = options with { DrawsInSoftware = true };
                    break;
                case ["--version", ..]:
                    options = options with { ShowsVersion = true };
                    break;
                case ["--help" or "-h", ..]:
                    options = options with { ShowsHelp = true };
                    break;
                default:
                    throw new StartupException(ExitCode.BadSettings, $"Unknown option {arguments[0]}; --help lists the options.");
            }
        }

        // A relative folder is resolved against the current directory.
        return folder is null ? options : options with { DataFolder = Path.GetFullPath(folder) };
    }

    // This is $XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS and AppData\Local on Windows.
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "mirelume");
}
