namespace VexoFrame;

/// <summary>What keeps reminders until they are due, and then shows them.</summary>
public interface IReminderFacility
{
    /// <summary>Takes the place of any reminder with the same id.</summary>
    void Schedule(Reminder reminder);

    void CancelAll();
}
