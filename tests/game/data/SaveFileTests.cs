/*
 * Tests the encrypted save file, from its exact bytes to what happens when reading or writing goes
 * wrong. Its main rule is that no player's record gets lost: a file that cannot be used is moved
 * aside under a free name, and while that has not been done, ordinary saves are refused.
 * Player.Save reports a failure through the log and an event, whereas ReplaceData throws. The
 * tests run on a file system in memory, where Disk.ShouldFail decides for each operation whether
 * it fails, and Restart shows what a new process would find.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mirelume.Tests;

public sealed class SaveFileTests : CatalogueTest
{
    /// <summary>
    /// Read from the settings on each use, so a test that replaces the password also decrypts with
    /// the new one.
    /// </summary>
    private static string Password => App.Settings.GetString("savePassword");

    private string SaveFile
    {
        get => Disk.Files[Player.SaveFilePath];
        set => Disk.Files[Player.SaveFilePath] = value;
    }

    [Fact]
    public void AFirstStartWritesTheFileThatOpensslWould()
    {
        // The line breaks are only for reading and are removed before the comparison. It fixes the
        // order of the keys and the value that each field has for a new player.
        const string RECORD =
            """
            {"m_gamePoints":300,"m_badgePoints":0,"m_clearBadges":0,"m_piggySavingsAmount":0,"m_piggyExpirationDate":"",
            "m_items":[0,0,0,0,0,0,0],"m_itemsUnlock":[false,false,false,false,false,false,false],"m_giftBoxOpen":0,
            "m_eventsUnlock":[false,false,false,false,false,false,false],"m_getFreeRecentlyDay":0,"m_getFreeWatchCount":0,
            "m_dqDayOfWeek":-1,"m_dqProgress":0,"m_dqRewarded":false,"m_candies":0,"m_rewarded":[],"m_questList":[],
            "m_recentlyInviteDay":-1,"m_levelRecords":[],"m_episodeRecords":[],"m_cumulativeScore":0,"m_reviewComplted":false,
            "m_unlockedArcade":false,"m_arcadeBestScore":0,"m_daysAttended":0,"m_recentlyAttendedDay":0,"m_recentlySpinDay":0,
            "m_spinCount":0,"m_eventPopupDay":0,"m_firstOpen":"2026-03-10","m_tutorialLobby":false,"m_tutorialHero":false}
            """;
        Assert.Matches("^\\$[a-z]{21}$", Password);
        // The hash below depends on the password, so a fixed one of the same shape replaces the
        // shipped one. This must happen before Load, which writes the file.
        Host.Settings.Set("savePassword", "$abcdefghijklmnopqrstu");
        Contents.m_supplies = [Reward.Coins(300)];
        Player.Load();

        Assert.Equal(RECORD.ReplaceLineEndings(""), Crypto.Decrypt(SaveFile, Password));
        Assert.Equal(RECORD.ReplaceLineEndings(""), TxtCompression.Decompress(Player.ToJson()));

        // The record, through `openssl enc -aes-128-cbc -K $k -iv $k -base64 -A | sha256sum`.
        Assert.Equal(
            "b8f1ee254ae3ffac5340fa8bf545190a0ce6faac2f34aef1494b2517087a5e37",
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(SaveFile))));
    }

    [Fact]
    public void ProgressSurvivesARestartAndThePasswordIsNeverLogged()
    {
        List<string> lines = [];
        Host.Logged += (_, line) => lines.Add(line);
        Log.SetLevel(Log.Level.Trace);
        Player.Load();
        Player.StageClear(2, 3);
        Player.Save();
        Player.Load();
        // Without a logged line, the check after this one would pass without having tested
        // anything.
        Assert.NotEmpty(lines);
        // Looking for the first 16 characters also catches a password that was logged in shortened
        // form.
        Assert.DoesNotContain(lines, line => line.Contains(Password[..16]));

        Restart();
        Assert.Equal((3, 3, 3), (Player.CurrentLevel, Player.GetClearStars(2), Player.BeforeStarBadges));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhicheverFileOperationFailsTheOldRecordOrTheNewIsFound(bool fromCloud)
    {
        Player.Load();
        int old = Player.GamePoints;
        // Each round lets one later file operation fail, first the 1st, then the 2nd, and so on.
        // The loop ends with the round that finishes before reaching its failure, so it adapts to
        // however many operations a save takes.
        for (int failing = 1; ; failing++)
        {
            int operations = 0;
            Disk.ShouldFail = (_, _) => ++operations == failing;
            Player.AddGamePoint(7);
            Exception? thrown = Record.Exception(fromCloud ? () => Player.ReplaceData(Json.Write(Player.Instance)) : Player.Save);
            // The count reaches the chosen number only if that operation was really attempted, and
            // so failed.
            bool failed = operations >= failing;
            Assert.Equal((failed && fromCloud, failed && !fromCloud), (thrown is not null, TakeErrors().Length > 0));

            Disk.ShouldFail = null;
            Restart();
            // After a failure the restart has loaded the old amount again, so the next round
            // starts from the same state. Only the last round adds its 7.
            Assert.Equal(failed ? old : old + 7, Player.GamePoints);
            if (!failed)
            {
                // Ending at 3 or later proves that at least two operations were made to fail;
                // ending at 1 would mean that nothing was tested.
                Assert.True(failing > 2);
                return;
            }
        }
    }

    [Fact]
    public void ARecordThatCannotBeEncryptedLeavesTheFileAlone()
    {
        Player.Load();
        string before = SaveFile;
        // Encryption comes before the first write, so its exception must leave the file as it was.
        Assert.Throws<CryptographicException>(() => Player.ReplaceData(null!));
        Assert.Equal(before, SaveFile);
        TakeErrors();
    }

    [Fact]
    public void DamagedFilesAreSetAsideAndNoneReplacesAnother()
    {
        // Each text fails one stage later than the one before: decoding, decrypting, parsing, and
        // finally a parse that yields no record.
        string[] damaged =
        [
            "not base64!", Crypto.Encrypt("{}", "another password"),
            Crypto.Encrypt("{\"m_items\":", Password), Crypto.Encrypt("null", Password),
        ];
        foreach (string text in damaged)
        {
            SaveFile = text;
            Player.Load();
            Assert.NotEmpty(TakeErrors());
            Assert.Equal(Player.EncryptedDataString, SaveFile);
        }

        // The names count upwards as they are taken, so the fourth damaged file does not replace
        // the first.
        string[] endings = [".bad", ".bad.2", ".bad.3", ".bad.4"];
        Assert.Equal(damaged, endings.Select(ending => Disk.Files[Player.SaveFilePath + ending]));
    }

    [Fact]
    public void ASoundRecordLongerThanAnyTheGameWritesIsSetAside()
    {
        Player.Load();
        Player.StageClear(1, 3);
        // Base64 decoding in .NET skips spaces, so the record inside is still sound and only the
        // length can be the reason for refusing it.
        string grown = Player.EncryptedDataString + new string(' ', Player.MAX_FILE_LENGTH);
        SaveFile = grown;

        Player.Load();
        Assert.Contains("longer than", Assert.Single(TakeErrors()));
        Assert.Equal((0, grown), (Player.LastLevel, Disk.Files[Player.SaveFilePath + ".bad"]));
        Assert.Equal(Player.EncryptedDataString, SaveFile);
    }

    [Theory]
    [InlineData(FileOperation.Read)]
    [InlineData(FileOperation.Move)]
    public void AFileThatCouldNotBeReadOrMovedIsNeverWrittenOver(FileOperation refused)
    {
        SaveFile = "precious";
        // A refused read leaves the content unknown, and a refused move leaves the unusable file
        // where it is. In both cases the next save would destroy it.
        Disk.ShouldFail = (operation, _) => operation == refused;
        Player.Load();
        Disk.ShouldFail = null;
        // This call triggers a save, which must be refused even though the disk works again.
        Player.CompletedReview();
        Assert.Equal("precious", SaveFile);
        Assert.Contains("not saved", TakeErrors()[^1]);

        // ReplaceData is allowed to go ahead, because it first moves the old file to the .bad
        // name.
        Player.ReplaceData("""{"m_gamePoints":5}""");
        Player.Load();
        Assert.Equal(5, Player.GamePoints);
        Assert.Equal("precious", Disk.Files[Player.SaveFilePath + ".bad"]);
    }

    [Fact]
    public void TheLongestRecordThatTheFileCanHoldIsStoredAndALongerOneLeavesEverythingAsItWas()
    {
        SaveFile = "precious";
        // Failing this read brings the player into the state where the existing file must not be
        // overwritten.
        Disk.ShouldFail = (operation, _) => operation == FileOperation.Read;
        Player.Load();
        Disk.ShouldFail = null;
        TakeErrors();

        // One character too many is refused before anything is moved, so the old file stays and no
        // .bad file appears.
        Assert.Throws<InvalidDataException>(() => Player.ReplaceData(RecordOfLength(Player.MAX_RECORD_LENGTH + 1)));
        Assert.Equal("precious", SaveFile);
        Assert.DoesNotContain(Player.SaveFilePath + ".bad", Disk.Files.Keys);

        string longest = RecordOfLength(Player.MAX_RECORD_LENGTH);
        Player.ReplaceData(longest);
        // The longest record encrypts to exactly the longest file, so the two limits have to be
        // changed together.
        Assert.Equal((Player.MAX_FILE_LENGTH, longest), (SaveFile.Length, Crypto.Decrypt(SaveFile, Password)));
        Assert.Single(Player.ReadSaveFile().m_rewarded);

        // Grown at the next save point, it is not written, so that the next start still finds it.
        Player.Load();
        // The record was at its limit, so one more entry makes it too long to save.
        Player.Instance.m_rewarded.Add("b");
        bool isToldOfFailure = false;
        Player.SaveFailed += OnFailure;
        Player.Save();
        // The event is reached through the Player type, so a handler left on it could be called
        // from later tests.
        Player.SaveFailed -= OnFailure;
        Assert.True(isToldOfFailure);
        Assert.Contains(TakeErrors(), error => error.Contains("longer than"));
        Assert.Equal(longest, Crypto.Decrypt(SaveFile, Password));

        void OnFailure() => isToldOfFailure = true;

        static string RecordOfLength(int length)
        {
            const string HEAD = "{\"m_rewarded\":[\"", TAIL = "\"]}";
            // The letters fill what the 16 characters of HEAD and the 3 of TAIL leave free, so the
            // length must be at least 19.
            return HEAD + new string('a', length - HEAD.Length - TAIL.Length) + TAIL;
        }
    }

    [Fact]
    public void AnOldOrOddRecordIsMadeSound()
    {
        // The text is stored as given, and Load makes it sound: short arrays are filled up to 7
        // entries, null ones replaced, negative counts raised to 0 and unknown keys ignored.
        Player.ReplaceData(
            """
            {"m_items":[0,4],"m_itemsUnlock":null,"m_eventsUnlock":[true,false,false,false,false,true],"m_episodeRecords":null,
            "m_levelRecords":[null,{"m_level":90,"m_result":7}],"m_dqDayOfWeek":-9,"m_dqProgress":3,"m_getFreeWatchCount":-1,
            "m_piggyExpirationDate":null,"m_fromTheFuture":1}
            """);
        Player.Load();

        Assert.Equal([0, 4, 0, 0, 0, 0, 0], Player.Instance.m_items);
        Assert.Equal([true, false, false, false, false, true, false], Player.Instance.m_eventsUnlock);
        Assert.False(Player.IsUsableItem(ItemType.RainbowBooster) || Player.IsEpisodeClear(20));
        // The place in the list decides the level, not the stored 90, so the second record belongs
        // to level 2. Its result of 7 is cut down to 3 stars.
        Assert.Equal((2, 3, 0), (Player.LastLevel, Player.GetClearStars(2), Player.GetFreeWatchCount));
        // The weekday -9 is not valid, so today's Tuesday takes its place and the progress of 3 is
        // dropped.
        Assert.Equal((DayOfWeek.Tuesday, 0, "2026-03-10"), (Player.DQuestDayOfWeek, Player.DQuestProgress, Player.FirstOpenTime));
        // The corrected record is written back during the load.
        Assert.Equal(Player.EncryptedDataString, SaveFile);
    }
}
