/*
 * Takes the program from its arguments to a running loop, and turns a startup or settings failure
 * into one line on standard error and an exit code.
 */
using Mirelume.Desktop;
using VexoM3;

FileSizeSignal.Ignore();
try
{
    var options = LaunchOptions.Parse(args);
    if (options.ShowsHelp || options.ShowsVersion)
    {
        Console.WriteLine(options.ShowsHelp ? LaunchOptions.USAGE : $"{App.PRODUCT_NAME} {App.Version}");
        return (int)ExitCode.Success;
    }

    var settings = Settings.Load(new DiskFileSystem(), Content.ReadText(Settings.FILE_NAME), options.DataFolder);
    // Released last, since usings end in reverse order: no second copy gets the folder while this
    // loop or window is still closing.
    using var onlyCopy = DataFolderLock.Take(options.DataFolder);
    GameStart.PrefetchArt();
    using var window = new GameWindow(new WindowOptions { DrawsInSoftware = options.DrawsInSoftware });
    var host = new DesktopHost(window, options.DataFolder, settings);
    using var loop = new GameLoop(window, host);
    using var quitSignals = new QuitSignals(host.Quit);
    GameStart.Launch();
    loop.Run();
    return (int)ExitCode.Success;
}
catch (Exception exception) when (exception is StartupException or SettingsException)
{
    Console.Error.WriteLine($"mirelume: {exception.Message}");
    return (int)(exception is StartupException startup ? startup.Code : ExitCode.BadSettings);
}
