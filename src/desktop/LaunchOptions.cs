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

    public string DataFolder { get; init; } = DefaultDataFolder();

    public bool DrawsInSoftware { get; init; }

    public bool ShowsVersion { get; init; }

    public bool ShowsHelp { get; init; }

    public static LaunchOptions Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new LaunchOptions(),
        ["--data-dir", { Length: > 0 } folder, .. var rest] => Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
        ["--data-dir", ..] => throw new StartupException(ExitCode.BadSettings, "--data-dir needs a folder."),
        ["--software", .. var rest] => Parse(rest) with { DrawsInSoftware = true },
        ["--version", .. var rest] => Parse(rest) with { ShowsVersion = true },
        ["--help" or "-h", .. var rest] => Parse(rest) with { ShowsHelp = true },
        [var other, ..] => throw new StartupException(ExitCode.BadSettings, $"Unknown option {other}; --help lists the options."),
    };

    // This is $XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS and AppData\Local on Windows.
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "mirelume");
}
