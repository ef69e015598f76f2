/*
 * Tests which reminders NotificationManager schedules, and which of them are shown, by reading the
 * entries of LocalReminders and the notices of the host. Moving Host.Clock skips time at one
 * stroke, while Host.Run lets it pass with the game running. Restart makes the service begin again
 * from its file.
 */
using VexoFrame;
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class ReminderTests : ServicesTest
{
    private static NotificationManager Reminders => NotificationManager.Instance;

    private static IReadOnlyList<LocalReminders.Entry> Scheduled => LocalServices.Get<LocalReminders>().Scheduled;

    /// <summary>
    /// Gives each entry as its id counted from ID_BASE, with day and UTC time, so that one string
    /// compares ids, order and times.
    /// </summary>
    private static string Timetable =>
        string.Join(", ", Scheduled.Select(entry => $"{entry.id - NotificationManager.ID_BASE}: {entry.dueUtc:dd HH:mm}"));

    /// <summary>
    /// The days count from the 10th, so [1, 3] means the 11th and the 13th, at 11:30 and 18:30. At
    /// 12:59 the evening of the 10th is added in front; at 13:59 it is not. With a first day of 0
    /// at 13:59, the 11:30 slot of the 10th is past and is dropped, but its id 0 is not given to
    /// another, so the list begins at 1.
    /// </summary>
    [Theory]
    [InlineData(12, 1, false, "0: 10 18:30, 1: 11 11:30, 2: 11 18:30, 3: 13 11:30, 4: 13 18:30")]
    [InlineData(13, 1, false, "0: 11 11:30, 1: 11 18:30, 2: 13 11:30, 3: 13 18:30")]
    [InlineData(13, 0, false, "1: 10 18:30, 2: 13 11:30, 3: 13 18:30")]
    [InlineData(9, 1, true, "0: 10 09:59, 1: 10 10:00")]
    public void TheSetFollowsTheHourAndDropsPastTimes(int hour, int firstDay, bool isTestMode, string expected)
    {
        // Registers a set under the starting clock and settings first, so that the exact
        // comparison below also shows that the second call replaces it.
        Reminders.RegisterNotifications();
        Host.Clock.Now = new DateTime(2026, 3, 10, hour, 59, 0);
        (Reminders.m_afterDays, Reminders.m_isTestMode) = ([firstDay, 3], isTestMode);
        Reminders.RegisterNotifications();

        Assert.Equal(expected, Timetable);
        Assert.All(Scheduled, entry => Assert.Equal(isTestMode, entry.message.StartsWith($"[{entry.id}] ")));
    }

    /// <summary>
    /// After 600 seconds away the one entry registered here is still alone. One second more renews
    /// the set to nine entries, or empties it when reminders are not allowed.
    /// </summary>
    [Theory]
    [InlineData(600, true, 1)]
    [InlineData(601, true, 9)]
    [InlineData(601, false, 0)]
    public void ALongBreakRenewsTheSetIfRemindersAreAllowed(int seconds, bool isAllowed, int count)
    {
        Options.AllowNotification = isAllowed;
        Reminders.Initialize();
        Reminders.RegisterNotification(1, App.Now.AddDays(1));
        Leave(TimeSpan.FromSeconds(seconds));

        Assert.Equal(count, Scheduled.Count);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, 0)]
    public void ARemindersFileIsHeededOnlyWhileRemindersAreOn(bool isAllowed, int shown, int kept)
    {
        LocalReminders.Entry written = new() { id = 7, dueUtc = App.UtcNow.AddMinutes(1), title = "t", message = "written" };
        Disk.WriteAtomic(Path.Combine(App.DataFolder, LocalReminders.FILE_NAME), Json.Write(new[] { written }));
        Options.AllowNotification = isAllowed;

        Restart();
        // Counted before any time passes, to show that the start itself keeps or drops the entry;
        // the file is read only after two seconds.
        var scheduled = Scheduled.Count;
        Host.Run(2);
        var stored = Json.Read<LocalReminders.Entry[]>(Disk.Files[Path.Combine(App.DataFolder, LocalReminders.FILE_NAME)]);
        // With the two seconds before, 62 have passed, so the entry due after one minute is shown
        // if it was kept.
        Host.Run(60);

        Assert.Equal((kept, kept, shown), (scheduled, stored.Length, Host.Notices.Count));
    }

    [Fact]
    public void ARemindersFileLongerThanAnyServiceWritesIsRefusedAndLogged()
    {
        const int LIMIT = 4 * 1024 * 1024;
        // Still valid JSON, an empty array with blanks inside, and two brackets over the limit, so
        // only its length can be the reason to refuse it.
        Disk.Files[Path.Combine(App.DataFolder, LocalReminders.FILE_NAME)] = $"[{new string(' ', LIMIT)}]";

        Restart();
        Host.Run(2);

        Assert.Empty(Scheduled);
        Assert.Contains($"longer than {LIMIT} bytes", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void OnlyWhatFallsDueWhileTheGameRunsIsShown()
    {
        Reminders.RegisterNotification(1, "while closed", App.Now.AddMinutes(59));
        Reminders.RegisterNotification(2, "while running", App.Now.AddMinutes(60).AddSeconds(5));
        Reminders.RegisterNotification(3, "while asleep", App.Now.AddHours(2));
        Host.Step();
        // Skips past the first entry, due after 59 minutes, and stops about five seconds short of
        // the second. Hence nothing shows after 4 seconds of running, and the second entry does
        // after 6.
        Host.Clock.Now += TimeSpan.FromHours(1);

        Restart();
        Host.Run(4);
        Assert.Empty(Host.Notices);
        Host.Run(2);
        // Jumps over the third entry in one stroke, as a sleeping computer would, so it must not
        // be shown late.
        Host.Clock.Now += TimeSpan.FromHours(5);
        Host.Run(1);
        Assert.Equal("while running", Assert.Single(Host.Notices).Text);
    }
}
