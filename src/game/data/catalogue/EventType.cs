namespace VexoM3;

/// <summary>A feature of the lobby that opens as the player advances. The numbers index the saved unlock flags.</summary>
public enum EventType
{
    PiggyBank = 0,
    DailyReward = 1,
    GetFree = 2,
    SpinWheel = 3,
    CandiesDay = 4,
    DailyQuest = 5,
    InviteFriends = 6,
    _Max = 7,
}
