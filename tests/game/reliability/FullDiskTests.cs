using System.Diagnostics;
using Mirelume.Playtest;
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class FullDiskTests : HostedTest
{
    [Fact]
    public void TheGamePlaysOnWhileTheDiskIsFullAndSavesEverythingAfterwards()
    {
        var disk = (MemoryFileSystem)Host.Files;
        var game = Driver.StartInLobby(Host, cleared: 1);
        var before = disk.Files[Player.SaveFilePath];
        disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
        var messages = 0;
        UIManager.Instance.OnOpenPopup += () => messages += UIManager.Instance.OpenLayers[^1] is UIMessage ? 1 : 0;

        game.Click("Lobby", "OnPlay").StartFromBriefing().Play(new GoalBot(), moves: 99).GoHome();
        game.Click("Lobby", "Setting").Click("Setting", "OnMusicToggle").GoHome();

        Assert.Equal((2, before, 1), (Player.LastLevel, disk.Files[Player.SaveFilePath], messages));
        var errors = TakeErrors();
        Assert.Contains(errors, error => error.Contains(Player.FILE_NAME));
        Assert.All(errors, error => Assert.DoesNotContain("Exception", error));

        disk.ShouldFail = null;
        Player.Save();
        Assert.Equal(2, Player.ReadSaveFile().m_levelRecords.Count);
    }

    /// <summary>The disk has room again, but no save point comes before the game ends: by its quit button or its window.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelClearedWhileTheDiskWasFullIsKeptWhenTheGameEnds(bool isQuitButton)
    {
        var (game, disk) = ClearLevel1OnAFullDisk();
        disk.ShouldFail = null;

        if (isQuitButton)
        {
            game.Back().Click("Quit", "OnQuit").Until(() => Host.HasQuit, () => "the game has not quit");
        }
        else
        {
            // Closing the window ends the desktop's loop with a pause.
            game.SetPaused(true);
        }

        Assert.Equal(2, Player.ReadSaveFile().m_levelRecords.Count);
    }

    /// <summary>For an end that the game never hears of, a lost display or a kill: it tries again on its own, before any.</summary>
    [Theory]
    [InlineData("waits")]
    [InlineData("comes back from a pause")]
    public void ALevelClearedWhileTheDiskWasFullIsSavedOnItsOwnOnceThereIsRoom(string how)
    {
        var (game, disk) = ClearLevel1OnAFullDisk();

        // Still full when it next tries: a try that fails leaves the save owed.
        game.Wait(MainScene.OWED_SAVE_INTERVAL + 1);
        Assert.Contains(TakeErrors(), error => error.Contains(Player.FILE_NAME));
        disk.ShouldFail = null;
        Assert.Single(Player.ReadSaveFile().m_levelRecords);

        if (how == "waits")
        {
            game.Wait(MainScene.OWED_SAVE_INTERVAL);
        }
        else
        {
            // Minimised, the game sleeps; a save on the way down would fail on a full disk, and must not be the last try.
            disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
            game.SetPaused(true);
            disk.ShouldFail = null;
            TakeErrors();
            game.SetPaused(false);
        }

        Assert.Equal(2, Player.ReadSaveFile().m_levelRecords.Count);
    }

    /// <summary>The real tool, under the system's limit on file size: its first save fails as any other, and the script goes on.</summary>
    [Fact]
    public async Task AScriptWhoseSaveIsPastTheSystemsLimitOnFileSizeIsAnsweredToTheEnd()
    {
        // The limit is set through the system's own tool, found on Linux alone.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            using Process tool = Process.Start(ScriptUnderTheLimitOnFileSize(folder.FullName, "prlimit", "--fsize=512"))!;
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            Task<string> output = tool.StandardOutput.ReadToEndAsync(patience.Token);
            _ = tool.StandardError.ReadToEndAsync(patience.Token);
            await tool.StandardInput.WriteAsync("until Message\nclick Message OnLeftButton\nuntil Intro OnStart\n");
            tool.StandardInput.Close();
            await tool.WaitForExitAsync(patience.Token);

            // One answer for each command, the first with the failed save among its errors; unclean, as a script is then.
            string[] answers = (await output).TrimEnd().Split('\n');
            Assert.Equal((1, 3), (tool.ExitCode, answers.Length));
            Assert.Contains($"ERROR] {Path.Combine(folder.FullName, Player.FILE_NAME)}", answers[0]);
            Assert.Empty(folder.GetFiles("*.tmp"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The real tool, its answers sent to a file that reaches the system's limit on file size: it says so in one line.</summary>
    [Fact]
    public async Task AScriptWhoseAnswersArePastTheSystemsLimitOnFileSizeEndsWithAnError()
    {
        // The limit is set through the system's own tool, found on Linux alone.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            string answers = Path.Combine(folder.FullName, "answers");
            using Process tool = Process.Start(ScriptUnderTheLimitOnFileSize(
                folder.FullName, "sh", "-c", "exec prlimit --fsize=512 \"$@\" > \"$0\"", answers))!;
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            _ = tool.StandardOutput.ReadToEndAsync(patience.Token);
            Task<string> errors = tool.StandardError.ReadToEndAsync(patience.Token);
            await tool.StandardInput.WriteAsync("until Message\nclick Message OnLeftButton\nuntil Intro OnStart\n");
            tool.StandardInput.Close();
            await tool.WaitForExitAsync(patience.Token);

            Assert.Equal(1, tool.ExitCode);
            Assert.Equal(
                "Cannot write the answers to standard output: it is past the system's limit on file size",
                Assert.Single((await errors).TrimEnd().Split('\n')));
            Assert.Equal(512, new FileInfo(answers).Length);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The real tool's kills, in a temporary folder of their own: the games that it kills leave none of the runtime's
    /// debugging pipes there, and the tool, which ends by itself, takes its own away.
    /// </summary>
    [Fact]
    public async Task KillsLeaveNoDebuggingPipesInTheTemporaryFolder()
    {
        // Elsewhere the pipes are not files.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            using Process tool = Process.Start(new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, "kills", "--count", "2"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["TMPDIR"] = folder.FullName },
            })!;
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            Task<string> output = tool.StandardOutput.ReadToEndAsync(patience.Token);
            _ = tool.StandardError.ReadToEndAsync(patience.Token);
            await tool.WaitForExitAsync(patience.Token);

            Assert.Equal((0, "2 kills"), (tool.ExitCode, (await output).Trim().Split(',')[0]));
            Assert.Empty(folder.GetFiles("clr-debug-pipe-*").Concat(folder.GetFiles("dotnet-diagnostic-*")).Select(file => file.Name));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The real tool on the data folder, started by the given command, which ends by starting the tool.</summary>
    private static ProcessStartInfo ScriptUnderTheLimitOnFileSize(string folder, string program, params string[] arguments) =>
        new(program, [.. arguments, "dotnet", typeof(Driver).Assembly.Location, "script", "--data-dir", folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // The runtime keeps the code that it compiles in a file of its own, which the limit would cut short; a script's
            // end stops the tool where it stands, which would leave the runtime's debugging pipes in the temporary folder.
            Environment = { ["DOTNET_EnableWriteXorExecute"] = "0", ["DOTNET_EnableDiagnostics"] = "0" },
        };

    /// <summary>Plays the first level from the lobby while every write fails, and is back in the lobby, its save owed.</summary>
    private (Driver Game, MemoryFileSystem Disk) ClearLevel1OnAFullDisk()
    {
        var disk = (MemoryFileSystem)Host.Files;
        var game = Driver.StartInLobby(Host, cleared: 1);
        disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
        game.Click("Lobby", "OnPlay").StartFromBriefing().Play(new GoalBot(), moves: 99).GoHome();
        Assert.Contains(TakeErrors(), error => error.Contains(Player.FILE_NAME));
        return (game, disk);
    }
}
