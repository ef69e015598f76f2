/*
 * Signs a second computer in to a cloud folder that already holds another computer's copy, and
 * checks which record survives on each side. Both computers live on one in-memory disk and differ
 * only in their data folder, so a test can read the save and the cloud file directly. The usual
 * path is SignIn, then Confirm with a choice, then ReadMessage for the outcome. Failures are
 * staged through Disk.ShouldFail, which picks the file operations to refuse, and are followed by
 * checks that the record at risk is still there.
 */
using System.Globalization;
using System.Text;
using VexoFrame;
using VexoFrame.Table;

namespace Mirelume.Tests;

/// <summary>Two computers share a cloud folder. The first has put level 3 there; the second, at level 1, signs in.</summary>
public sealed class CloudSyncJourneys : DailyJourney
{
    private const string CLOUD_FILE = "/cloud/users/shared.json";

    /// <summary>
    /// The cloud file's exact text after the first computer's upload. Tests compare with it to show
    /// that nothing has written to the cloud since.
    /// </summary>
    private readonly string m_firstCopy;

    /// <summary>
    /// Runs before each test. The first computer finds no copy in the cloud, so its sign-in uploads
    /// at once without asking for a choice, and the file can be read once the message has been
    /// closed.
    /// </summary>
    public CloudSyncJourneys()
    {
        MoveTo("first", level: 3);
        SignIn();
        ReadMessage("cloud_connected");
        m_firstCopy = Disk.Files[CLOUD_FILE];
        MoveTo("second", level: 1);
    }

    private string StoredDate => Json.Read<CloudService.Data>(Disk.Files[CLOUD_FILE]).date;

    /// <summary>
    /// Unpacks the copy in the cloud and counts its level records. Begin writes one record per
    /// level, so the count is the level reached.
    /// </summary>
    private int CloudLevel =>
        Player.Parse(TxtCompression.Decompress(Json.Read<CloudService.Data>(Disk.Files[CLOUD_FILE]).player)).m_levelRecords.Count;

    [Theory]
    [InlineData("OnUseSaved", 3, "Intro")]
    [InlineData("OnUseCurrent", 1, "Setting")]
    public void TheChosenCopyReplacesTheOther(string choice, int level, string topLayer)
    {
        // Collects the log from before the sign-in, to show at the end that no record's contents
        // were written to it.
        var log = "";
        Host.Logged += (_, line) => log += line;
        SignIn();
        Game.Until("SyncInProgress");
        // The cloud's copy is shown first and this computer's second.
        Assert.Equal(["Lv.3", "Lv.1"], Texts("SyncInProgress").Where(text => text.StartsWith("Lv.")));
        Confirm(choice);
        Game.Until("Message");
        // Checked while the message is still open: by the time success is announced, both the save
        // and the cloud must hold the chosen record.
        Assert.Equal((level, level), (Saved.m_levelRecords.Count, CloudLevel));
        ReadMessage("cloud_connected");
        // Taking the cloud's copy sends the player back to the Intro, while keeping the current
        // one leaves the settings open.
        Assert.Equal(topLayer, Layers[^1]);
        Assert.DoesNotContain(nameof(Player.m_gamePoints), log);

        Restart();
        Assert.Equal((level, level), (Player.LastLevel, CloudLevel));
        Assert.True(CloudService.Instance.IsAuthenticated);
    }

    [Fact]
    public void TheCopysDateIsShownTheLanguagesWayAndStoredTheSameWayInAny()
    {
        TextTable.Instance.SetLanguage(SystemLanguage.German);
        SignIn();
        Game.Until("SyncInProgress");
        // Read before the choice is made, since the upload below replaces this date.
        var saved = DateTime.ParseExact(StoredDate, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Assert.Contains(Texts("SyncInProgress"), text => text.EndsWith($" : {saved:dd.MM.yyyy HH:mm}"));

        // A day later, the new copy's date cannot be mistaken for the first one's.
        Host.Clock.Now = Host.Clock.Now.AddDays(1);
        Confirm("OnUseCurrent");
        ReadMessage("cloud_connected");
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", StoredDate);
        Assert.StartsWith(App.Now.ToString("yyyy-MM-dd ", CultureInfo.InvariantCulture), StoredDate);
    }

    [Fact]
    public void LeavingWithoutAChoiceSignsOut()
    {
        SignIn();
        // Closing the confirmation only goes back to the choice, with the player still signed in.
        // Closing the choice itself is what signs out.
        Game.Click("SyncInProgress", "OnUseSaved").Click("SyncInConfirm", "Close").Until("SyncInProgress", "Close");
        Assert.True(CloudService.Instance.IsAuthenticated);

        Game.Click("SyncInProgress", "Close");
        AssertSignedOutAndUnchanged();
        Assert.Equal(m_firstCopy, Disk.Files[CLOUD_FILE]);
    }

    /// <summary>
    /// The cases fail at different stages: text that cannot be decompressed, JSON that breaks off,
    /// JSON that is not an object, and a well-formed record with a negative amount.
    /// </summary>
    [Theory]
    [InlineData("not compressed", false)]
    [InlineData("{\"m_gamePoints\":", true)]
    [InlineData("[1,2]", true)]
    [InlineData("{\"m_gamePoints\":-5}", true)]
    public void ADamagedCopyIsNeverOffered(string record, bool isCompressed)
    {
        AssertRefusedOnSignIn(isCompressed ? TxtCompression.Compress(record) : record);
    }

    /// <summary>One copy is too long for the save as it stands in the cloud; the other only once its records are written out whole.</summary>
    [Theory]
    [InlineData("long")]
    [InlineData("growing")]
    public void ACopyThatTheSaveCouldNotHoldIsNeverOffered(string kind)
    {
        // The second record has MAX_RECORD_LENGTH / 4 empty entries of three characters each with
        // the comma. For a limit of 1000 that is 250 entries and about 750 characters, which fits
        // until each entry is written out with its fields.
        string record = kind == "long"
            ? $$"""{"m_rewarded":["{{new string('a', Player.MAX_RECORD_LENGTH)}}"]}"""
            : $$"""{"m_levelRecords":[{{string.Join(',', Enumerable.Repeat("{}", Player.MAX_RECORD_LENGTH / 4))}}]}""";
        AssertRefusedOnSignIn(TxtCompression.Compress(record));
    }

    [Fact]
    public void AWinLongAfterTheLastCopyIsInTheCopyThatItSends()
    {
        SignIn();
        Confirm("OnUseCurrent");
        ReadMessage("cloud_connected");
        // Moves past the interval between uploads, so that the win is due to be sent.
        Host.Clock.Now += TimeSpan.FromMinutes(CloudService.SAVE_INTERVAL_MINITUES + 1);

        Game.GoHome();
        UILevelResultClear.OPEN(2, new LevelData(), 1_000, 1);
        Game.Wait(2);
        // The win must be in both places. A copy taken before the result was recorded would still
        // show level 1.
        Assert.Equal((2, 2), (Saved.m_levelRecords.Count, CloudLevel));
    }

    /// <summary>
    /// As a win's result sends it, or a sign-in that keeps this computer's copy. A record grown past what the save can hold
    /// would replace a copy that a restore takes with one that it refuses.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(1, true, false)]
    public void OnlyARecordThatTheSaveCanHoldIsSent(int overLimit, bool isForced, bool isSent)
    {
        SignIn();
        Confirm("OnUseCurrent");
        ReadMessage("cloud_connected");
        string before = Json.Read<CloudService.Data>(Disk.Files[CLOUD_FILE]).player;
        Host.Clock.Now += TimeSpan.FromMinutes(CloudService.SAVE_INTERVAL_MINITUES + 1);
        // The empty entry is added before measuring, so its quotes and comma are already counted.
        // Each letter then adds one byte: if the record measures 900 and the limit is 1000, 100
        // letters fill it exactly and overLimit adds one more. Nothing may change the record
        // between here and the upload.
        Player.Instance.m_rewarded.Add("");
        int length = Encoding.UTF8.GetByteCount(Json.Write(Player.Instance));
        Player.Instance.m_rewarded[^1] = new string('a', Player.MAX_RECORD_LENGTH + overLimit - length);

        // Stays null if the callback never comes, which matches neither expected value and so
        // fails the test.
        bool? isWritten = null;
        MainScene.Instance.SaveToCloud(isForced, written => isWritten = written);
        Game.Wait(2);
        Assert.Equal(isSent, isWritten);
        Assert.Equal(isSent ? Player.ToJson() : before, Json.Read<CloudService.Data>(Disk.Files[CLOUD_FILE]).player);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedUploadIsNoSuccess(bool hasCopy)
    {
        // Refuses only writes to the cloud's user files; reading the copy and writing the local
        // save still work.
        Disk.ShouldFail = (operation, path) => operation == FileOperation.Write && path.StartsWith("/cloud/users");
        if (!hasCopy)
        {
            Disk.Files.Remove(CLOUD_FILE);
        }

        SignIn();
        // Without a copy in the cloud there is nothing to choose between, and the sign-in goes
        // straight to the upload.
        if (hasCopy)
        {
            Confirm("OnUseCurrent");
        }

        ReadMessage("cloud_load_error");
        Assert.Single(TakeErrors());
        AssertSignedOutAndUnchanged();
    }

    [Fact]
    public void AFailedRestoreKeepsTheDevicesRecord()
    {
        SignIn();
        // The cloud can still be read, but the chosen copy cannot be written over the local save.
        Disk.ShouldFail = (operation, path) => operation == FileOperation.Write && path.Contains(Player.FILE_NAME);
        Confirm("OnUseSaved");
        ReadMessage("cloud_load_error");
        Assert.DoesNotContain("Message", Layers);
        Assert.Single(TakeErrors());
        AssertSignedOutAndUnchanged();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFreshStartAfterALostSaveSignsOutSoTheCloudCopyIsNotReplaced(bool isDamaged)
    {
        // Goes back to the first computer, which is still signed in from the constructor, and
        // takes its save away or spoils it.
        DataFolder = "first";
        string save = Path.Combine(DataFolder, Player.FILE_NAME);
        Assert.True(Disk.Files.Remove(save));
        if (isDamaged)
        {
            Disk.Files[save] = "damaged";
        }

        Host.Clock.Now += TimeSpan.FromHours(1);
        Launch(Host.Locale);
        Game.UntilRecordIsLoaded();
        if (isDamaged)
        {
            Game.Until("Message");
            Assert.Contains(TextTable.FormattedLocalize("save_set_aside", Player.FILE_NAME + ".bad"), Texts("Message"));
            Game.Click("Message", "OnLeftButton");
            Assert.Contains(TakeErrors(), error => error.Contains("is damaged"));
        }

        // As the first result will.
        MainScene.Instance.SaveToCloud(isForced: false);
        Game.Wait(2);
        // The new game's empty record must not have replaced the level 3 copy, which is now the
        // only one left.
        Assert.Equal(m_firstCopy, Disk.Files[CLOUD_FILE]);
        Assert.False(CloudService.Instance.IsAuthenticated);
    }

    [Theory]
    [InlineData("unreadable", false)]
    [InlineData("garbled", false)]
    [InlineData("garbled", true)]
    public void ARestoreThatCannotBeReadBackSaysSoAndThenWhatBecameOfTheSave(string fault, bool hasFailedBefore)
    {
        string save = Path.Combine(DataFolder, Player.FILE_NAME);
        if (hasFailedBefore)
        {
            // Told once; the second failure of the spell is not, and must not keep later notices away.
            Disk.ShouldFail = (operation, path) => operation == FileOperation.Write && path.StartsWith(save);
            Player.Save();
            ReadMessage("save_failed");
            Player.Save();
            Game.Wait(1);
        }

        SignIn();
        // The restore's write goes through and the fault strikes when the save is read. For
        // garbled, the file is overwritten just before a read that then succeeds; for unreadable,
        // the read itself is refused.
        Disk.ShouldFail = (operation, path) =>
        {
            var isRead = operation == FileOperation.Read && path == save;
            if (isRead && fault == "garbled")
            {
                Disk.Files[save] = "garbled on the way";
            }

            return isRead && fault == "unreadable";
        };
        Confirm("OnUseSaved");

        ReadMessage("cloud_restore_lost");
        Game.Until("Message");
        // A garbled file is set aside under the .bad name, while one that cannot be read stays
        // where it is and the player hears that saving has failed.
        var notice = fault == "garbled"
            ? TextTable.FormattedLocalize("save_set_aside", Player.FILE_NAME + ".bad")
            : TextTable.Localize("save_failed");
        Assert.Contains(notice, Texts("Message"));
        Game.Click("Message", "OnLeftButton").Wait(2);
        Assert.False(CloudService.Instance.IsAuthenticated);
        // Level 0 means that a new game is running. Being signed out keeps it from replacing the
        // cloud's copy.
        Assert.Equal((0, m_firstCopy), (Player.LastLevel, Disk.Files[CLOUD_FILE]));
        TakeErrors();
    }

    /// <summary>
    /// The save could not be read at the start, so a new game is played and nothing is written over the save. The cloud's copy,
    /// chosen in its place, cannot be written: the save goes back where it was, or the player hears where it is.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACloudCopyThatCannotBeWrittenInPlaceOfAnUnreadableSaveLeavesTheSaveWhereThePlayerIsTold(bool isStuckAside)
    {
        string save = Path.Combine(DataFolder, Player.FILE_NAME);
        // The unreadable save's exact contents, which must still exist at the end under one name
        // or the other.
        string precious = Disk.Files[save];
        Disk.ShouldFail = (operation, path) => operation == FileOperation.Read && path == save;
        Launch(Host.Locale);
        ReadMessage("save_failed");
        // Gives the new game progress of its own, so that there is something to write over the
        // save if the game were to try.
        Player.StageClear(1, 3);
        Game.Click("Intro", "OnStart").Until("Lobby").Wait(3);
        TakeErrors();

        SignIn();
        // Moving the save aside still works. Only the move that would bring it back is refused,
        // and only when isStuckAside is set, which leaves the save under its .bad name.
        Disk.ShouldFail = (operation, path) => operation switch
        {
            FileOperation.Read => path == save,
            FileOperation.Write => path.StartsWith(save),
            FileOperation.Move => isStuckAside && path == save,
            _ => false,
        };
        Confirm("OnUseSaved");
        Game.Until("Message");
        Assert.Contains(
            isStuckAside
                ? TextTable.FormattedLocalize("cloud_restore_set_aside", Player.FILE_NAME + ".bad")
                : TextTable.Localize("cloud_load_error"),
            Texts("Message"));
        Game.Click("Message", "OnLeftButton").Wait(2);
        Assert.False(CloudService.Instance.IsAuthenticated);
        Assert.Equal(precious, Disk.Files[isStuckAside ? save + ".bad" : save]);

        // Room again: the retry and the quit write the new game only where the player has been told that it goes.
        Disk.ShouldFail = (operation, path) => operation == FileOperation.Read && path == save;
        // Waits long enough for an owed save to be retried, then quits, so both occasions for
        // writing are covered.
        Game.Wait(MainScene.OWED_SAVE_INTERVAL + 1).GoHome().Back().Click("Quit", "OnQuit");
        Game.Until(() => Host.HasQuit, () => "the game has not quit");
        Disk.ShouldFail = null;
        Assert.Equal(isStuckAside ? Player.EncryptedDataString : precious, Disk.Files[save]);
        TakeErrors();
    }

    /// <summary>
    /// The settings file and DataFolder must be set before Begin, because the launch inside it
    /// hands the folder to the new host.
    /// </summary>
    private void MoveTo(string computer, int level)
    {
        Disk.Files[Path.Combine(computer, Settings.FILE_NAME)] = """{ "cloudFolder": "/cloud" }""";
        DataFolder = computer;
        Begin(level);
    }

    /// <summary>
    /// Returns right after the last click. Callers wait for what follows, either the choice between
    /// copies or a message.
    /// </summary>
    private void SignIn() =>
        Game.Click("Lobby", "Setting").Click("Setting", "OnSignIn").Click("SaveYourProgress", "OnSignInFacebook");

    private void Confirm(string choice) => Game.Click("SyncInProgress", choice).Click("SyncInConfirm", "OnConfirm");

    /// <summary>
    /// The closing wait gives the game time to act on the dismissed message before a test looks at
    /// the layers or the disk.
    /// </summary>
    private void ReadMessage(string textId)
    {
        Game.Until("Message");
        Assert.Contains(TextTable.Localize(textId), Texts("Message"));
        Game.Click("Message", "OnLeftButton").Wait(2);
    }

    /// <summary>A cloud copy that holds this text is refused with the sync message, and nothing is written anywhere.</summary>
    private void AssertRefusedOnSignIn(string text)
    {
        // Written directly to the disk, in the same wrapping as a real copy, so only the record
        // inside is at fault.
        var stored = Json.Write(new CloudService.Data("", text));
        Disk.Files[CLOUD_FILE] = stored;
        SignIn();
        ReadMessage("cloud_load_error");
        AssertSignedOutAndUnchanged();
        Assert.Equal(stored, Disk.Files[CLOUD_FILE]);
    }

    private void AssertSignedOutAndUnchanged()
    {
        Game.Until("Setting", "OnSignIn");
        Assert.False(CloudService.Instance.IsAuthenticated);
        // Checks the record in memory and the one on disk separately, since either could change
        // without the other.
        Assert.Equal((1, 1), (Player.LastLevel, Saved.m_levelRecords.Count));
    }
}
