namespace VexoM3;

// What can be done once a day. The record keeps only the day's number: of the month for the gift, the spin and the
// invitation, of the year for the free gifts and the lobby's popups.
public sealed partial class Player
{
    /// <summary>The date of the first start, as "yyyy-MM-dd".</summary>
    public static string FirstOpenTime => Instance.m_firstOpen;

    public static int DaysAttended => Instance.m_daysAttended;

    public static int RecentlyAttendedDay => Instance.m_recentlyAttendedDay;

    public static bool IsNewAttendance => IsAvailableDailyRewards && App.Now.Day != RecentlyAttendedDay;

    public static int RecentlySpinDay => Instance.m_recentlySpinDay;

    public static bool UsableFreeSpin => IsAvailableFreeSpin && App.Now.Day != RecentlySpinDay;

    public static int RecentlyInviteDay => Instance.m_recentlyInviteDay;

    public static bool UsableInviteFriends => IsAvailableInviteFriends && App.Now.Day != RecentlyInviteDay;

    public static int GetFreeWatchCount => Instance.m_getFreeWatchCount;

    public static int GetFreeRecentlyDay => Instance.m_getFreeRecentlyDay;

    public static bool IsUsableGetFree => IsAvailableGetFree && GetFreeWatchCount < ContentsSetting.GET_FREE_MAX_COUNT;

    public static int EventPopupDay => Instance.m_eventPopupDay;

    public static bool OpenableEventPopup => App.Now.DayOfYear != EventPopupDay;

    public static void AttendanceCompleted()
    {
        Instance.m_recentlyAttendedDay = App.Now.Day;
        Instance.m_daysAttended = Plus(DaysAttended, 1);
    }

    public static void UsedFreeSpin() => Instance.m_recentlySpinDay = App.Now.Day;

    public static void InviteFriendsCompleted() => Instance.m_recentlyInviteDay = App.Now.Day;

    public static void GetFreeIncWatch() => Instance.m_getFreeWatchCount = Plus(GetFreeWatchCount, 1);

    public static void GetFreeReset()
    {
        Instance.m_getFreeRecentlyDay = App.Now.DayOfYear;
        Instance.m_getFreeWatchCount = 0;
    }

    public static void UpdateEventPopupDay() => Instance.m_eventPopupDay = App.Now.DayOfYear;
}
