namespace VexoFrame;

/// <summary>
/// Keeps the schedule in the data folder and shows what falls due while the game runs, through the desktop's notifier.
/// What fell due before, or while the computer slept, is dropped, and so is a schedule found while reminders are off.
/// </summary>
public sealed class LocalReminders : LocalService, IReminderFacility
{
    public const string FILE_NAME = "reminders.json";

    private static readonly TimeSpan MAX_LATENESS = TimeSpan.FromMinutes(10);

    private List<Entry> m_entries = [];
    private bool m_isStoreDue;

    /// <summary>The earliest first.</summary>
    public IReadOnlyList<Entry> Scheduled => m_entries;

    private static string FilePath => Path.Combine(App.DataFolder, FILE_NAME);

    public void Schedule(Reminder reminder)
    {
        if (reminder.Delay >= TimeSpan.Zero && Fault == ServiceFault.None)
        {
            var due = App.UtcNow.Plus(reminder.Delay);
            Entry added = new() { id = reminder.Id, dueUtc = due, title = reminder.Title, message = reminder.Message };
            Keep(m_entries.Where(entry => entry.id != added.id).Append(added));
        }
    }

    public void CancelAll() => Keep([]);

    protected override void OnCreate()
    {
        FileWork.Try("read " + FILE_NAME, () =>
            m_entries = [.. Json.Read<Entry[]>(FileWork.ReadIfPresent(FilePath) ?? "[]").Where(entry => entry?.dueUtc > App.UtcNow)]);

        // The file may outlive the switch, or have been written by someone else.
        if (!Options.AllowNotification && m_entries.Count > 0)
        {
            CancelAll();
        }
    }

    protected override void OnLateFrame()
    {
        while (m_entries is [var next, ..] && next.dueUtc <= App.UtcNow)
        {
            Keep(m_entries.Skip(1));
            if (App.UtcNow - next.dueUtc <= MAX_LATENESS)
            {
                App.Host.Notify(next.title, next.message);
            }
        }

        // A whole set is scheduled within one frame, and written once.
        if (m_isStoreDue)
        {
            m_isStoreDue = false;
            FileWork.Try("write " + FILE_NAME, () => App.Files.WriteAtomic(FilePath, Json.Write(m_entries)));
        }
    }

    private void Keep(IEnumerable<Entry> entries)
    {
        m_entries = [.. entries.OrderBy(entry => entry.dueUtc)];
        m_isStoreDue = true;
    }

    public sealed class Entry
    {
        public int id;
        public DateTime dueUtc;
        public string title = "";
        public string message = "";
    }
}
