/*
 * Starts the game on disks that fail in chosen ways and checks which notices open, in what order,
 * and what is left in the save file. A test sets up Host and its file system first, then calls
 * Start, or passes a driver already in the lobby to Watch; both set Game and begin noting popups
 * in m_popups. Faults are switched through the memory disk's ShouldFail, while real files in a
 * temporary folder serve the cases that need pipes, links or folders. Notices are checked by text
 * as well as by count, because different notices share the one message box.
 */
using System.Diagnostics;
using Mirelume.Playtest;
using VexoFrame;
using VexoFrame.Table;
using VexoFrame.UI;

namespace Mirelume.Tests;

/// <summary>Progress that cannot be read or kept is never lost in silence: the player is told in a message box.</summary>
public sealed class SavingTests : HostedTest, IDisposable
{
    /// <summary>
    /// Serves both as a file that cannot be read and, where reading works, as a damaged one, since
    /// its text does not decode.
    /// </summary>
    private const string PRECIOUS = "not base64, but maybe the only copy";

    private readonly string m_folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// The handler in Watch looks this field up at each popup, so a test that restarts the game can
    /// put in an empty list and count afresh.
    /// </summary>
    private List<string> m_popups = [];

    private Driver Game { get; set; } = null!;

    /// <summary>
    /// Works only while the host has a memory disk; the cast throws in a test that has given it a
    /// DiskFileSystem or UnflushedFolders.
    /// </summary>
    private MemoryFileSystem Disk => (MemoryFileSystem)Host.Files;

    /// <summary>
    /// The class names IDisposable again, so a call through the interface lands here and not on the
    /// hidden base method. The base cleans up first, and the folder goes only after that.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    [Theory]
    [InlineData("garbled", "en-US")]
    [InlineData("long", "pt-BR")]
    [InlineData("pipe", "ja-JP")]
    [InlineData("endless", "en-US")]
    public void ADamagedSaveIsKeptAsideAndTheTitleSaysSo(string kind, string locale)
    {
        // A real disk is needed, since the pipe and the symbolic link cannot be made on the memory
        // one.
        Host = new HeadlessHost { Files = new DiskFileSystem(), DataFolder = m_folder, Locale = locale };
        string path = Path.Combine(m_folder, Player.FILE_NAME);
        if (kind == "long")
        {
            // A sound record, but for the blanks that the cipher's text may hold, beyond any length the game writes.
            Start();
            // Blanks as many as the whole limit, added to a record that already has text, put the
            // file over the limit while its content stays valid.
            File.AppendAllText(path, new string(' ', Player.MAX_FILE_LENGTH));
            (Host, m_popups) = (Game.NextHost(), []);
        }

        // Does nothing for "long", whose file the first start has already written.
        Place(kind, path);
        // Taken before the start, because the start moves the file away from this path.
        var damaged = Describe(path);

        Start().Until("Message");
        string kept = path + ".bad";
        Assert.Contains(TextTable.FormattedLocalize("save_set_aside", Player.FILE_NAME + ".bad"), Game.Find("Message")!.Texts);
        // The same link target and length under the new name show that the thing itself was moved:
        // for "endless" a link to /dev/zero must still be a link, not a copy of what it yields.
        Assert.Equal((IntroSubscene.NAME, damaged), (Game.Subscene, Describe(kept)));
        Assert.Contains(TakeErrors(), error => error.Contains("is damaged"));

        Game.Click("Message", "OnLeftButton").Until("Intro", "OnStart").Wait(2);
        Assert.Equal([UIMessage.NAME], m_popups);
        // A fresh record must by now stand at the old path, or there would be nothing to read back
        // and compare.
        Assert.Equal(Player.Instance.m_firstOpen, Player.ReadSaveFile().m_firstOpen);
    }

    [Fact]
    public void AFirstStartAndANormalStartTellNothing()
    {
        Start().Until("Intro", "OnStart").Click("Intro", "OnStart").Click("Greetings", "Close").Wait(5);
        // The list of popups is not emptied here, so the assertion below covers both starts.
        Host = Game.NextHost();
        Start().Until("Intro", "OnStart").Wait(5);

        Assert.DoesNotContain(UIMessage.NAME, m_popups);
    }

    /// <summary>
    /// In the first two cases no earlier progress is at stake, so saving must work once the fault
    /// is gone. In the last two a file with content could not be read or set aside, and it must
    /// outlive even a save that the disk would accept.
    /// </summary>
    [Theory]
    [InlineData("folder", false)]
    [InlineData("full", false)]
    [InlineData("unreadable", true)]
    [InlineData("immovable", true)]
    public void AFailingSaveIsToldOnceAndTriedAgainAtEachSavePointButNeverOverAFileThatCouldNotBeRead(string fault, bool isKept)
    {
        string path = Path.Combine(Host.DataFolder, Player.FILE_NAME);
        switch (fault)
        {
            case "folder":
                Host = new HeadlessHost { Files = new DiskFileSystem(), DataFolder = m_folder };
                // A folder in the file's place defeats reading and writing alike. The path is
                // assigned anew because the host, and with it the data folder, has just changed.
                Directory.CreateDirectory(path = Path.Combine(m_folder, Player.FILE_NAME));
                break;
            case "full":
                Disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
                break;
            default:
                Disk.Files[path] = PRECIOUS;
                // "unreadable" fails at the first look, whereas "immovable" lets the text be read
                // and found damaged, and then refuses the rename that would set it aside.
                var refused = fault == "unreadable" ? FileOperation.Read : FileOperation.Move;
                Disk.ShouldFail = (operation, target) => operation == refused && target.StartsWith(path);
                break;
        }

        Start().Until("Message");
        Assert.Contains(TextTable.Localize("save_failed"), Game.Find("Message")!.Texts);
        Game.Click("Message", "OnLeftButton").Click("Intro", "OnStart").Click("Greetings", "Close");
        Game.Until(() => Game.Board is not null, () => "the first level has not begun").UntilClosed("Loading");
        Game.PlayOut(new GoalBot()).GoHome();
        Assert.Equal(1, m_popups.Count(name => name == UIMessage.NAME));
        // More than two errors that name the file prove that saving was tried again during the
        // level, although the player saw only one box.
        Assert.True(TakeErrors().Count(error => error.Contains(Player.FILE_NAME)) > 2);

        if (Host.Files is MemoryFileSystem memory)
        {
            memory.ShouldFail = null;
        }
        else
        {
            // Not recursive, so this throws if the game has left anything inside the folder.
            Directory.Delete(path);
        }

        Player.Save();
        if (isKept)
        {
            // The disk works again by now, so only the game's own refusal can have kept this text
            // in place.
            Assert.Equal(PRECIOUS, Disk.Files[path]);
            Assert.Contains("not saved", Assert.Single(TakeErrors()));
        }
        else
        {
            // Compares the whole record in memory with the one read back, so progress made while
            // saving failed must be in the file as well.
            Assert.Equal((1, Json.Write(Player.Instance)), (Player.LastLevel, Json.Write(Player.ReadSaveFile())));
        }
    }

    /// <summary>Nothing may be written while the file that could not be used is kept, so the retry has nothing to try.</summary>
    [Theory]
    [InlineData(FileOperation.Read)]
    [InlineData(FileOperation.Move)]
    public void TheRetryOfTheSaveSaysOnceThatAFileThatCouldNotBeUsedIsKept(FileOperation refused)
    {
        string path = Path.Combine(Host.DataFolder, Player.FILE_NAME);
        Disk.Files[path] = PRECIOUS;
        Disk.ShouldFail = (operation, target) => operation == refused && target.StartsWith(path);
        Start().Until("Message").Click("Message", "OnLeftButton").Until("Intro", "OnStart");
        Assert.Contains(TakeErrors(), error => error.Contains("not saved"));

        // Four intervals give the retry several turns, yet only one error may come of them. The
        // errors of the start were taken above and do not count here.
        Game.Wait(MainScene.OWED_SAVE_INTERVAL * 4);
        Assert.Contains($"{path} is kept", Assert.Single(TakeErrors()));
        Assert.Equal(PRECIOUS, Disk.Files[path]);
    }

    [Fact]
    public void ADamagedSaveThatCannotBeReplacedIsToldOfAndThenTheFailureOneBoxAtATime()
    {
        string path = Path.Combine(Host.DataFolder, Player.FILE_NAME);
        Disk.Files[path] = "not base64!";
        // Only writes are refused, so the rename to ".bad" succeeds and the first notice is true;
        // the new record then fails, which brings the second.
        Disk.ShouldFail = (operation, target) => operation == FileOperation.Write && target.StartsWith(path);

        Start().Until("Message");
        Assert.Contains(TextTable.FormattedLocalize("save_set_aside", Player.FILE_NAME + ".bad"), Game.Find("Message")!.Texts);
        // Waiting for the same layer name again is enough to show that the second box came after
        // the first was closed; the texts tell them apart.
        Game.Click("Message", "OnLeftButton").Until("Message");
        Assert.Contains(TextTable.Localize("save_failed"), Game.Find("Message")!.Texts);
        Game.Click("Message", "OnLeftButton").Until("Intro", "OnStart").Wait(2);

        Assert.Equal([UIMessage.NAME, UIMessage.NAME], m_popups);
        Assert.Contains(TakeErrors(), error => error.Contains("Write failed"));
    }

    /// <summary>The rename has happened when the folder fails to flush, so the damaged save is where the notice says it is.</summary>
    [Fact]
    public void ADamagedSaveSetAsideOnADiskThatFailsToFlushItsFolderIsToldOfAsSetAside()
    {
        string path = Path.Combine(Host.DataFolder, Player.FILE_NAME);
        // The disk is filled before it is wrapped and kept in a local, because the Disk property
        // cannot reach it through the wrapper.
        var disk = new MemoryFileSystem { Files = { [path] = PRECIOUS } };
        Host = new HeadlessHost { Files = new UnflushedFolders(disk) };

        Start().Until("Message");
        Assert.Contains(TextTable.FormattedLocalize("save_set_aside", Player.FILE_NAME + ".bad"), Game.Find("Message")!.Texts);
        // The renamed file is there although Move threw, so the notice must not claim that setting
        // it aside failed.
        Assert.Equal(PRECIOUS, disk.Files[path + ".bad"]);
        Game.Click("Message", "OnLeftButton").Until("Message");
        Assert.Contains(TextTable.Localize("save_failed"), Game.Find("Message")!.Texts);
        Game.Click("Message", "OnLeftButton").Until("Intro", "OnStart").Wait(2);

        Assert.Equal([UIMessage.NAME, UIMessage.NAME], m_popups);
        Assert.Contains(TakeErrors(), error => error.Contains(UnflushedFolders.FAULT));
    }

    [Fact]
    public void AFailureIsToldAgainOnceSavingHasWorkedSinceTheLastNotice()
    {
        var isFull = true;
        // The lambda captures the variable itself, so changing isFull later turns the fault on and
        // off without setting ShouldFail again.
        Disk.ShouldFail = (operation, _) => isFull && operation == FileOperation.Write;
        Start().Until("Message").Click("Message", "OnLeftButton").Until("Intro", "OnStart");

        // The same spell of failures, then one that works, then a new spell of two.
        foreach (var fails in (bool[])[true, false, true, true])
        {
            isFull = fails;
            Player.Save();
            Game.Wait(1);
        }

        Game.Until("Message");
        Assert.Contains(TextTable.Localize("save_failed"), Game.Find("Message")!.Texts);
        Game.Click("Message", "OnLeftButton").Wait(2);
        // One box from the start and one from the loop. The loop's first save continues the old
        // spell and stays silent, the second works and ends it, the third opens a box, and the
        // fourth is silent again.
        Assert.Equal([UIMessage.NAME, UIMessage.NAME], m_popups);
        TakeErrors();
    }

    [Fact]
    public void AFailureAfterAWinThatSavedIsToldOnTheNextWinsResult()
    {
        var isFull = false;
        Disk.ShouldFail = (operation, _) => isFull && operation == FileOperation.Write;
        Watch(Driver.StartInLobby(Host, cleared: 1));
        isFull = true;
        // The first win after the fault begins opens the notice, which has to be closed before the
        // result's button can be used.
        PlayNext("Lobby", "OnPlay").Click("Message", "OnLeftButton");

        isFull = false;
        PlayNext("LevelResultClear", "OnNextLevel").Until("LevelResultClear", "OnNextLevel");
        // One record from the lobby's start and two from the wins: the win whose save failed is
        // caught up by the next save that works.
        Assert.Equal(3, Player.ReadSaveFile().m_levelRecords.Count);

        // Full again while that result is open, and from then on.
        isFull = true;
        PlayNext("LevelResultClear", "OnNextLevel").Until("Message", "OnLeftButton");
        Assert.Equal(["Play", "LevelResultClear", "Message"], Layers);
        Assert.Contains(TextTable.Localize("save_failed"), Game.Find("Message")!.Texts);
        Game.Click("Message", "OnLeftButton").Click("LevelResultClear", "OnNextLevel").Until("Mission");

        // Memory has moved on to level 4 while the file still holds three records, so the last win
        // is the one that was not saved.
        Assert.Equal((4, 3), (Player.LastLevel, Player.ReadSaveFile().m_levelRecords.Count));
        Assert.Equal(2, m_popups.Count(name => name == UIMessage.NAME));
        Assert.Contains(TakeErrors(), error => error.Contains("Write failed"));
    }

    /// <summary>As when the piggy bank saves its coin while the last move plays out: the result opens, to record the win, below.</summary>
    [Fact]
    public void ANoticeOfASaveThatFailedAsTheLevelEndedStaysAboveTheResult()
    {
        Watch(Driver.StartInLobby(Host, cleared: 1));
        UIManager.Instance.OnOpenPopup += () =>
        {
            // The fault doubles as the flag: ShouldFail is null only until the first pass sets it,
            // so the save is made to fail once, just as LevelClear opens.
            if (Disk.ShouldFail is null && UIManager.Instance.IsOpen("LevelClear"))
            {
                Disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
                Player.Save();
            }
        };

        PlayNext("Lobby", "OnPlay");
        Game.Until(() => Game.Find("LevelResultClear")!.Controls.Any(IsNextLevel), () => "the result's show has not ended");
        // The notice was asked for before the result opened, yet it must be the top layer, or the
        // player could leave the result without seeing it.
        Assert.Equal(["Play", "LevelResultClear", "Message"], Layers);
        Game.Click("Message", "OnLeftButton").Click("LevelResultClear", "OnNextLevel").Until("Mission");
        Assert.Equal(1, m_popups.Count(name => name == UIMessage.NAME));
        Assert.Contains(TakeErrors(), error => error.Contains("Write failed"));
    }

    [Fact]
    public void AnEpisodesRewardOpensOnlyOnceTheNoticeOfAFailingSaveIsClosed()
    {
        // Nineteen cleared levels make the next win the one that brings EpisodeClear.
        Watch(Driver.StartInLobby(Host, cleared: 19));
        Disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
        PlayNext("Lobby", "OnPlay").Until("Message", "OnLeftButton");

        // The reward would open at the end of the result's show, as its buttons come on.
        Game.Until(() => Game.Find("LevelResultClear")!.Controls.Any(IsNextLevel), () => "the result's show has not ended");
        Assert.Equal(["Play", "LevelResultClear", "Message"], Layers);
        Game.Click("Message", "OnLeftButton").Until("EpisodeClear", "OnBoxOpen");
        // The last three popups in order: the reward opened neither before the notice nor while it
        // was up.
        Assert.Equal(["LevelResultClear", "Message", "EpisodeClear"], m_popups[^3..]);
        Assert.Contains(TakeErrors(), error => error.Contains("Write failed"));
    }

    /// <summary>The first lobby of a day saves as the loading screen fades, so the notice opens under that screen.</summary>
    [Fact]
    public void TheBackKeyLeavesANoticeThatTheLoadingScreenHidesUntilThePlayerHasSeenIt()
    {
        Watch(Driver.StartInLobby(Host, cleared: 9));
        // The clock moves before the next host is made, so the coming lobby is the first of a new
        // day and saves by itself.
        Host.Clock.Now = Host.Clock.Now.AddDays(1);
        (Host, m_popups) = (Game.NextHost(), []);
        Start().Until("Intro", "OnStart");
        // Set only once the title is ready, so that the start itself meets no fault and the first
        // failure falls in the lobby.
        Disk.ShouldFail = (operation, _) => operation == FileOperation.Write;

        string[] hidden = ["Lobby", UIMessage.NAME, UILoading.NAME];
        Game.Click("Intro", "OnStart").Until(() => Layers.SequenceEqual(hidden), () => "the notice has not opened under the loading screen");
        // The back key is pressed while the loading screen covers the notice; the wait afterwards
        // would reveal a notice that closed late.
        Game.Back().UntilClosed(UILoading.NAME).Wait(5);
        Assert.Equal(["Lobby", UIMessage.NAME], Layers);
        Assert.Contains(TextTable.Localize("save_failed"), Game.Find(UIMessage.NAME)!.Texts);

        // Now that the notice can be seen, the same key closes it, and the daily wheel that waited
        // behind it opens.
        Game.Back().Until(UISpinWheel.NAME);
        Assert.Equal(["Lobby", UISpinWheel.NAME], Layers);
        Assert.Contains(TakeErrors(), error => error.Contains("Write failed"));
    }

    /// <summary>A sign-in ends while the notice of a save that failed meanwhile is open: the full disk fails its upload too.</summary>
    [Fact]
    public void AMessageAskedForWhileTheNoticeIsOpenOpensAfterItWithItsOwnText()
    {
        Watch(Driver.StartInLobby(Host, cleared: 1));
        // The delay keeps the sign-in unanswered while the fault is set and the failing save opens
        // its notice.
        LocalServices.Get<LocalCloud>().Latency = 2;
        Game.Click("Lobby", "Setting").Click("Setting", "OnSignIn").Click("SaveYourProgress", "OnSignInFacebook");
        Disk.ShouldFail = (operation, _) => operation == FileOperation.Write;
        Player.Save();
        // Waiting 3 outlasts the cloud's latency of 2, so the sign-in's own message has been asked
        // for by the time of the checks.
        Game.Until(UIMessage.NAME).Wait(3);
        Assert.Equal([UIMessage.NAME], m_popups.Where(name => name == UIMessage.NAME));
        Assert.Contains(TextTable.Localize("save_failed"), Game.Find(UIMessage.NAME)!.Texts);

        Game.Click(UIMessage.NAME, "OnLeftButton").Until(UIMessage.NAME, "OnLeftButton");
        Assert.Contains(TextTable.Localize("cloud_load_error"), Game.Find(UIMessage.NAME)!.Texts);
        Game.Click(UIMessage.NAME, "OnLeftButton").UntilClosed(UIMessage.NAME).Until("Setting");
        Assert.Contains(TakeErrors(), error => error.Contains("Write failed"));
    }

    [Theory]
    [InlineData("long", "en-US")]
    [InlineData("endless", "pt-BR")]
    [InlineData("/home/山田 葵/.local/share/mirelume", "ja-JP")]
    [InlineData("/home/김서윤/.local/share/mirelume", "ko-US")]
    [InlineData("C:\\Users\\陳怡君\\AppData\\Local\\mirelume", "zh-TW")]
    [InlineData("/home/\u200Fדנה 🦊/.local/share/mirelume", "en-US")]
    public void TheNoticeOfAKeptSaveIsReadableWhateverTheDataFolderIsCalled(string folder, string locale)
    {
        // "long" comes to 6 + 23 × 26 = 604 characters with hyphens and slashes throughout;
        // "endless" is one run of 4000 letters that has neither.
        folder = folder switch
        {
            "long" => "/home/" + string.Concat(Enumerable.Repeat("a-rather-long-folder-name/", 23)),
            "endless" => "/srv/" + new string('x', 4000),
            _ => folder,
        };
        // With no Files given the host uses its memory disk, so these folders need not exist on
        // the machine that runs the test.
        Host = new HeadlessHost { DataFolder = folder, Locale = locale };
        Disk.Files[Path.Combine(folder, Player.FILE_NAME)] = "not base64!";

        Start().Until("Message");
        var texts = UIManager.Instance.Find<UIMessage>(UIMessage.NAME)!.Node.GetAllInChildren<Text>();
        var message = texts.Single(text => text.Value.Contains(Player.FILE_NAME + ".bad"));
        Assert.Equal(("", false), (message.MissingGlyphs, message.Overflows));
        // A text set at 40 may shrink to 32 to fit, but one set at 28 may not shrink at all.
        Assert.True(message.Layout.FontSize >= Math.Min(32, message.FontSize), "the text has shrunk too far to read");
        Assert.Contains(TakeErrors(), error => error.Contains("is damaged"));
    }

    /// <summary>What stands at a path, as far as the game could tell without reading it.</summary>
    private static (string? Link, long Length) Describe(string path)
    {
        // Only the entry's metadata is asked for: opening a pipe that has no writer would block,
        // and /dev/zero has no end.
        var entry = new FileInfo(path);
        return (entry.LinkTarget, entry.Length);
    }

    private static void Place(string kind, string path)
    {
        switch (kind)
        {
            case "garbled": File.WriteAllText(path, "not base64!"); break;
            // Waits for the command to end, so the pipe exists before the game starts.
            case "pipe": Process.Start("mkfifo", [path]).WaitForExit(); break;
            case "endless": File.CreateSymbolicLink(path, "/dev/zero"); break;
        }
    }

    /// <summary>Starts the game, and notes the name of every popup that it opens.</summary>
    private Driver Start() => Watch(new Driver(Host).UntilRecordIsLoaded());

    private Driver Watch(Driver game)
    {
        Game = game;
        // Notes the layer on top at the moment of the event. Popups that opened before this call
        // are missing from the list, as with a driver that comes from StartInLobby.
        UIManager.Instance.OnOpenPopup += () => m_popups.Add(UIManager.Instance.OpenLayers[^1].Name);
        return Game;
    }

    /// <summary>From the lobby or a result, through the briefing, until the level's result or continue offer is open.</summary>
    private Driver PlayNext(string from, string control) =>
        Game.Click(from, control).StartFromBriefing().Play(new GoalBot(), moves: 99).Until(() => Game.Ending is not null, () => "the level has not ended");

    /// <summary>
    /// Listed from the bottom up, so the last name is what the player sees on top. Each use asks
    /// the driver anew.
    /// </summary>
    private IEnumerable<string> Layers => Game.Layers.Select(view => view.Name);

    /// <summary>
    /// The button has to be usable, not merely present, which is how the tests tell that the
    /// result's show is over.
    /// </summary>
    private static bool IsNextLevel(Control control) => control is { Name: "OnNextLevel", CanBeUsed: true };

    /// <summary>A disk that renames as asked, and then fails to put the folder's list of names down.</summary>
    private sealed class UnflushedFolders(MemoryFileSystem disk) : IFileSystem
    {
        /// <summary>
        /// Part of the exception's text, so a test can recognise this failure among the errors that
        /// the game logs.
        /// </summary>
        public const string FAULT = "Input/output error";

        public bool Exists(string path) => disk.Exists(path);

        public string ReadText(string path, int limit) => disk.ReadText(path, limit);

        public void CreateFolder(string path) => disk.CreateFolder(path);

        public void WriteText(string path, string text) => disk.WriteText(path, text);

        public void Move(string from, string to)
        {
            disk.Move(from, to);
            // Thrown only after the inner disk has renamed the file; the other way round, this
            // would be an ordinary refused move.
            throw new IOException($"Could not put the folder on the disk: {Path.GetDirectoryName(to)}: {FAULT}", 5);
        }

        public void Delete(string path) => disk.Delete(path);
    }
}
