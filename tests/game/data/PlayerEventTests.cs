/*
 * Follows the player's timed features, the daily rewards, the daily quest and the piggy bank, as
 * levels are cleared and the clock moves on. The host's clock starts on a Tuesday at 10:00 and
 * moves only when a test sets it. Player.Update is what notices that time has passed, so tests
 * call it after moving the clock; Restart does the same job through a save and a load.
 */
namespace Mirelume.Tests;

public sealed class PlayerEventTests : CatalogueTest
{
    public PlayerEventTests() => Player.Load();

    /// <summary>
    /// The order matters to the assertions below: three things that open with a level, then the
    /// event popup, which is due from the start.
    /// </summary>
    private static bool[] DueToday =>
        [Player.IsNewAttendance, Player.UsableFreeSpin, Player.UsableInviteFriends, Player.OpenableEventPopup];

    [Fact]
    public void EachFeatureOpensAtItsLevelAndIsAnnouncedOnce()
    {
        List<(int, EventType)> notices = [];
        for (int level = 1; level <= 100; level++)
        {
            Player.StageClear(level, 1);
            foreach (EventType type in Enum.GetValues<EventType>().SkipLast(1).Where(Player.IsUnlockableEvent))
            {
                notices.Add((level, type));
                // Marking the feature as unlocked ends its announcement. Without this call it
                // would be listed again at each later level.
                Player.UnlockEvent(type);
            }
        }

        Assert.Equal(
            [
                (5, EventType.DailyReward), (8, EventType.SpinWheel), (12, EventType.PiggyBank), (15, EventType.GetFree),
                (18, EventType.DailyQuest), (22, EventType.InviteFriends),
            ],
            notices);
    }

    /// <summary>
    /// Attendance, spin and invitation compare the day of the month, the popup the day of the year.
    /// One second past midnight changes both numbers. A month later the day of the month is the
    /// same again, so only the popup is due; a year later both numbers match and nothing is.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 23:59:59", false, false)]
    [InlineData("2026-03-11 00:00:00", true, true)]
    [InlineData("2026-04-10 12:00:00", false, true)]
    [InlineData("2027-03-10 12:00:00", false, false)]
    public void DailyThingsAreDueWhenTheNumberOfTheDayDiffers(string later, bool byMonth, bool byYear)
    {
        Assert.Equal([false, false, false, true], DueToday);
        Player.StageClear(30, 1);
        Assert.Equal([true, true, true, true], DueToday);

        Player.AttendanceCompleted();
        Player.UsedFreeSpin();
        Player.InviteFriendsCompleted();
        Player.UpdateEventPopupDay();
        Host.Clock.Now = DateTime.Parse(later);
        Assert.Equal([byMonth, byMonth, byMonth, byYear], DueToday);
    }

    [Fact]
    public void AQuestIsClaimedOnceAndReplacedOnAnotherWeekday()
    {
        Player.StageClear(30, 1);
        Player.DQuestCollectBadge(5);
        Player.Update();
        // Badges collected before DQuestReset count for nothing, as no quest is running yet.
        Assert.Null(Player.DQuestCurrent);

        Player.DQuestReset();
        Player.DQuestCollectBadge(1000);
        // Index 1 is the quest for Tuesday, and the 1000 badges are cut down to its goal.
        Assert.Equal(Contents.m_dailyQuests[1].m_goalAmount, Player.DQuestProgress);
        Assert.True(Player.DQuestIsClaimable);
        Player.DQuestClaim();
        Assert.False(Player.DQuestIsClaimable);

        // Seven days later it is Tuesday again. Only the weekday is compared, so the claimed quest
        // stays in place.
        Host.Clock.Now += TimeSpan.FromDays(7);
        Player.Update();
        Assert.True(Player.DQuestIsRewarded);

        // Five days after a Tuesday comes Sunday, index 6, which brings a new quest with no
        // progress and no claim.
        Host.Clock.Now += TimeSpan.FromDays(5);
        Player.Update();
        Assert.Same(Contents.m_dailyQuests[6], Player.DQuestCurrent);
        Assert.Equal((0, false), (Player.DQuestProgress, Player.Instance.m_dqRewarded));
    }

    [Fact]
    public void ThePiggyBankFillsToItsCapAndExpiresFiveDaysAfterItsMinimum()
    {
        (Contents.m_piggyBankMin, Contents.m_piggyBankMax) = (100, 1000);
        Player.PiggySavings(99);
        Assert.Equal("", Player.PiggyExpirationDate);
        // The 100th coin reaches the minimum and starts the five days. Later savings do not move
        // the date.
        Player.PiggySavings(1);
        Host.Clock.Now += TimeSpan.FromDays(5) - TimeSpan.FromSeconds(1);
        Player.PiggySavings(5000);
        Player.Update();
        Assert.Equal((1000, "2026-03-15 10:00:00"), (Player.PiggySavingsAmount, Player.PiggyExpirationDate));

        Player.Save();
        // This second brings the clock exactly to the expiry, which already counts as expired.
        Host.Clock.Now += TimeSpan.FromSeconds(1);
        Restart();
        Assert.Equal((0, ""), (Player.PiggySavingsAmount, Player.PiggyExpirationDate));
        // Emptying the bank during the load must also reach the disk, so the file has to match the
        // state in memory.
        Assert.Equal(Player.EncryptedDataString, Disk.Files[Player.SaveFilePath]);
    }

    [Fact]
    public void AnUnreadableExpiryEmptiesThePiggyBank()
    {
        int resets = 0;
        EventMessenger.AddListener(Message.PiggyBankReset, () => resets++);
        (Player.Instance.m_piggySavingsAmount, Player.Instance.m_piggyExpirationDate) = (400, "soon");
        Player.Update();
        // The second Update must find nothing left to reset, so the message is sent once and not
        // on each update.
        Player.Update();
        Assert.Equal((0, 1), (Player.PiggySavingsAmount, resets));
    }
}
