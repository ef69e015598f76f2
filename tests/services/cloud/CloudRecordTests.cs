/*
 * Checks when the player's record is written to the shared cloud file, when it can be read back,
 * and when the account outlives a restart. The constructor signs in, so each test starts with an
 * account for which no copy has been chosen yet. Load gives success, date and text: a missing
 * record is a success with empty strings, an unreadable one a failure with nulls.
 */
using VexoFrame;
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class CloudRecordTests : CloudTest
{
    public CloudRecordTests() => SignIn();

    [Fact]
    public void ARecordSavedFromOneDataFolderLoadsInAnother()
    {
        var folder = Path.Combine(Path.GetTempPath(), "synced");
        Host.Settings.Set("cloudFolder", folder);
        Assert.Equal((true, "", ""), Load());
        var date = Timestamp.Format(App.Now);
        Save("""{"level":7}""");
        Assert.Equal(
            $$"""{"date":"{{date}}","player":"{{TxtCompression.Compress("""{"level":7}""")}}"}""",
            Disk.Files[Path.Combine(folder, "users", "shared.json")]);

        Restart("laptop");
        // The restarted host takes over the disk and the clock but not the settings, so the folder
        // is set again.
        Host.Settings.Set("cloudFolder", folder);
        StartAccounts();
        SignIn();
        Assert.Equal((true, date, """{"level":7}"""), Load());
    }

    [Fact]
    public void UnforcedSavesAreTenMinutesApart()
    {
        Save("first");
        Host.Clock.Now += TimeSpan.FromMinutes(9);
        Assert.False(Save("second", isForced: false));
        Assert.Equal("first", Load().Json);
        Assert.True(Save("third", isForced: false));
        // A forced save goes through right after another one, where an unforced save would have to
        // wait.
        Assert.True(Save("fourth"));
        Assert.Equal("fourth", Load().Json);
    }

    [Theory]
    [InlineData(ServiceFault.None)]
    [InlineData(ServiceFault.Failing)]
    [InlineData(ServiceFault.Silent)]
    public void FailedWritesAreLoggedAndReportedAndLeaveTheStampAndTheCopy(ServiceFault fault)
    {
        Save("good");
        var (stamp, file) = (Cloud.LatestSavedTime, Disk.Files[SHARED_FILE]);
        // Makes the disk refuse the write, so even the case without a service fault fails. The
        // prefix test also catches longer paths that begin with the shared file's.
        Disk.ShouldFail = (operation, path) => operation == FileOperation.Write && path.StartsWith(SHARED_FILE);
        (Server.Fault, Server.Latency) = (fault, 5);

        // With a latency of 5 seconds this save is still under way 2 seconds later, when the next
        // begins; both must log an error.
        Cloud.Save("overlapping", isForced: true);
        Host.Run(2);
        Assert.False(Save("lost"));

        Assert.Equal(2, TakeErrors().Length);
        Assert.Equal((stamp, file), (Cloud.LatestSavedTime, Disk.Files[SHARED_FILE]));
    }

    /// <summary>
    /// Calling any of these "no record" would give (true, "", "") and hide that a record exists or
    /// may exist.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.None, "")]
    [InlineData(ServiceFault.None, "null")]
    [InlineData(ServiceFault.None, """{"date":"x"}""")]
    [InlineData(ServiceFault.None, """{"date":"x","player":"not Base64!"}""")]
    [InlineData(ServiceFault.Failing, null)]
    [InlineData(ServiceFault.Cancelling, null)]
    [InlineData(ServiceFault.Silent, null)]
    public void ARecordThatCannotBeReadIsNeverTakenForNoRecord(ServiceFault fault, string? file)
    {
        Server.Fault = fault;
        if (file is not null)
        {
            Disk.Files[SHARED_FILE] = file;
        }

        Assert.Equal((false, null, null), Load());
    }

    [Fact]
    public void ARecordLongerThanTheDeviceTakesCannotBeRead()
    {
        // The limit counts UTF-8 bytes: the first text has 7 characters but 8 bytes, since é takes
        // two, and just fits. The second has 8 characters and 9 bytes, so it is refused although
        // its character count is within the limit.
        Cloud.MaxRecordLength = "{\"é\":1}".Length + 1;
        Save("{\"é\":1}");
        Assert.Equal("{\"é\":1}", Load().Json);

        Save("{\"é\":12}");
        Assert.Equal((false, null, null), Load());
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("device", true)]
    [InlineData("cloud", true)]
    public void TheAccountSurvivesARestartOnlyOnceACopyWasChosen(string choice, bool survives)
    {
        Assert.False(Save("unasked", isForced: false));
        if (choice == "device")
        {
            Save("chosen");
        }
        else if (choice == "cloud")
        {
            // Stands for taking the cloud's copy: it settles the choice without writing a record.
            Cloud.UpdateSavedTime();
        }

        Restart();
        StartAccounts();
        // An hour is well past the ten minutes between unforced saves, so only a forgotten account
        // can make the save fail.
        Host.Clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(survives, Save("automatic", isForced: false));
    }

    [Fact]
    public void SigningInAgainAfterAFailedStartAlsoWaitsForTheChoice()
    {
        Save("synced");
        Restart();
        Server.Fault = ServiceFault.Failing;
        StartAccounts();
        TakeErrors();
        Assert.Equal((false, CloudService.AuthType.Facebook), (Cloud.IsAuthenticated, Cloud.Type));

        Server.Fault = ServiceFault.None;
        Assert.True(SignIn());
        // No copy was chosen after the second sign-in, so this restart forgets the account,
        // although the save before the failed start had settled the first choice.
        Restart();
        Assert.Equal(CloudService.AuthType.None, Cloud.Type);
    }
}
