/*
 * Gives the facility a fresh set of reminders when the player comes back from a long pause.
 * OnAppPause notes when a pause begins and, on a resume, cancels the old set and registers a new
 * one if the options allow it. FireTimes turns the list of days into moments, and
 * RegisterNotification turns each moment into a delay from now.
 */
namespace VexoFrame;

/// <summary>Schedules the reminders that call the player back. They always count from the last time the game was open.</summary>
public sealed class NotificationManager(IReminderFacility facility) : SystemBehaviour<NotificationManager>
{
    public const int ID_BASE = 2019120413;
    public const int ID_BONUS = 200;

    private const string TITLE = "🧡💚💛 Mirelume 💛💚🧡";
    private const int CROWN_ICON = 5;

    private static readonly TimeSpan MORNING = new(11, 30, 0);
    private static readonly TimeSpan EVENING = new(18, 30, 0);
    private static readonly TimeSpan LONG_BREAK = TimeSpan.FromSeconds(600);

    public string m_channelId = "Vexoware";
    public string m_channelName = "Default Channel";
    public int m_smallIcon = CROWN_ICON;
    public Color m_smallIconColor = Color.White;
    public List<string> m_messageIds = ["reminder_lanterns", "reminder_gift", "reminder_toad", "reminder_bats"];

    /// <summary>The days to come that get reminders, counted from today.</summary>
    public List<int> m_afterDays = [1, 2, 3, 7];

    /// <summary>One numbered reminder a minute, in place of the real schedule.</summary>
    public bool m_isTestMode;

    /// <summary>
    /// Starts as DateTime's minimum, so a resume with no pause before it counts as a long break.
    /// </summary>
    private DateTime m_pausedTime;

    public bool IsInitialized { get; private set; }

    public override void Initialize() => IsInitialized = true;

    /// <summary>
    /// Does not look at Options.AllowNotification: OnAppPause checks that first, and any other
    /// caller has to as well.
    /// </summary>
    public void RegisterNotifications()
    {
        UnregisterNotifications();
        Log.Info("Register local notifications - " + (m_isTestMode ? "TEST" : "RELEASE"));
        // Each time needs an id of its own, since a facility replaces a reminder that has the same
        // id. The default days use up to nine, ID_BASE to ID_BASE + 8.
        var id = ID_BASE;
        foreach (var time in FireTimes(App.Now))
        {
            RegisterNotification(id++, time);
        }
    }

    public void UnregisterNotifications()
    {
        Log.Info("Unregister notifications");
        facility.CancelAll();
    }

    /// <summary>Schedules one of the messages, picked at random.</summary>
    public void RegisterNotification(int id, DateTime fireDateTime)
    {
        var text = TextTable.Localize(Rng.Visual.Pick(m_messageIds));
        RegisterNotification(id, m_isTestMode ? $"[{id}] {text}" : text, fireDateTime);
    }

    public void RegisterNotification(int id, string message, DateTime fireDateTime)
    {
        Log.Trace($"Register local notification - id: {id}, fire time: {fireDateTime:D} {fireDateTime:T}\n{message}");
        // A moment already past gives a negative delay, which LocalReminders ignores.
        facility.Schedule(new Reminder(id, fireDateTime - App.Now, TITLE, message)
        {
            ChannelId = m_channelId,
            ChannelName = m_channelName,
            SmallIcon = m_smallIcon,
            SmallIconColor = m_smallIconColor,
        });
    }

    /// <summary>Does nothing: each reminder names its channel.</summary>
    public void RegisterNotificationChannel()
    {
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            m_pausedTime = App.Now;
        }
        else if (IsInitialized && App.Now - m_pausedTime > LONG_BREAK)
        {
            // Comes before the option is checked, so that earlier reminders also go once
            // notifications are switched off.
            UnregisterNotifications();
            if (Options.AllowNotification)
            {
                RegisterNotifications();
            }
        }
    }

    private IEnumerable<DateTime> FireTimes(DateTime now)
    {
        if (m_isTestMode)
        {
            // Only the number of entries counts here, not their values: four give 30, 90, 150 and
            // 210 seconds from now.
            return m_afterDays.Select((_, index) => now.Plus(TimeSpan.FromSeconds(30 + 60 * index)));
        }

        var later = m_afterDays.Select(days => now.Date.PlusDays(days)).SelectMany(day => new[] { day.Plus(MORNING), day.Plus(EVENING) });
        // Hour is still 12 at 12:59, so that start gets today's 18:30 too; from 13:00 the first
        // reminder is tomorrow's 11:30.
        return now.Hour <= 12 ? later.Prepend(now.Date.Plus(EVENING)) : later;
    }
}
