namespace VexoM3;

public sealed partial class Player
{
    public static bool IsUsablePiggyBank => HasReached(EventType.PiggyBank);

    public static bool IsAvailableDailyRewards => HasReached(EventType.DailyReward);

    public static bool IsAvailableGetFree => HasReached(EventType.GetFree);

    public static bool IsAvailableFreeSpin => HasReached(EventType.SpinWheel);

    public static bool IsAvailableInviteFriends => HasReached(EventType.InviteFriends);

    /// <summary>Whether the event's unlock notice was shown. The event itself does not wait for that.</summary>
    public static bool IsUsableEvent(EventType type) => Instance.m_eventsUnlock[(int)type];

    /// <summary>Whether the event's unlock notice is due.</summary>
    public static bool IsUnlockableEvent(EventType type) => !IsUsableEvent(type) && HasReached(type);

    /// <summary>Saves.</summary>
    public static void UnlockEvent(EventType type) => SetAndSave(out Instance.m_eventsUnlock[(int)type], true);

    /// <summary>Brings a loaded record's events up to date, and saves one that knew fewer of them.</summary>
    public static void PrepareEvents()
    {
        if (Pad(ref Instance.m_eventsUnlock, (int)EventType._Max))
        {
            Save();
        }

        Update();
    }

    private static bool HasReached(EventType type) => LastLevel >= Contents.GetEventLevel(type);
}
