/*
 * Follows features from locked to unlocked to announced, and checks the countdown in the event
 * list. A level is cleared on the record, and the next lobby visit after a restart shows the
 * announcement. A saved flag for the feature keeps that announcement from coming back.
 */
namespace Mirelume.Tests;

public sealed class UnlockJourneys : DailyJourney
{
    /// <summary>
    /// Starting one level short shows the lock, so the gifts start at 4 and ask for level 5. The
    /// last value tells whether closing the announcement leads straight into the feature; the piggy
    /// bank and the quest only announce themselves.
    /// </summary>
    [Theory]
    [InlineData(EventType.DailyReward, 5, "Daily Gifts", "DailyGifts", true)]
    [InlineData(EventType.SpinWheel, 8, "Lucky Wheel", "SpinWheel", true)]
    [InlineData(EventType.PiggyBank, 12, "Piggy Bank", "PiggyBank", false)]
    [InlineData(EventType.GetFree, 15, "Free Gifts", "GetFree", true)]
    [InlineData(EventType.DailyQuest, 18, "Daily Quest", "DailyQuest", false)]
    [InlineData(EventType.InviteFriends, 22, "Invite Friends", "InviteFriends", true)]
    public void AFeatureIsLockedUntilItsLevelAndAnnouncedOnce(EventType type, int level, string name, string layer, bool opensNext)
    {
        Begin(level - 1);
        OpenEvent(layer);
        Game.Until("SimpleNoti");
        Assert.Contains($"Clear level {level} to unlock this!", Texts("SimpleNoti"));
        Assert.DoesNotContain(layer, Layers);

        Player.StageClear(level, 0);
        Player.Save();
        Restart();
        Game.Until("EventUnlocked");
        Assert.Contains(name, Texts("EventUnlocked"));
        Assert.True(Saved.m_eventsUnlock[(int)type]);
        Game.Click("EventUnlocked", "Close").Wait(2);
        Assert.Equal(opensNext, Layers.Contains(layer));

        Restart();
        // Neither the announcement nor the feature opens unasked on a second visit.
        Assert.Equal(["Lobby"], Layers);
        OpenEvent(layer);
        Game.Until(layer);
    }

    [Fact]
    public void TwoUnlocksInOneVisitBothShow()
    {
        // Level 18 has reached both features, so clearing their flags makes two announcements due
        // in one visit.
        Begin(18, record =>
            record.m_eventsUnlock[(int)EventType.PiggyBank] = record.m_eventsUnlock[(int)EventType.DailyQuest] = false);

        foreach (var name in (string[])["Piggy Bank", "Daily Quest"])
        {
            Game.Until("EventUnlocked");
            Assert.Contains(name, Texts("EventUnlocked"));
            Game.Click("EventUnlocked", "Close").Wait(1);
        }

        Assert.Equal(["Lobby"], Layers);
    }

    [Fact]
    public void TheListCountsDownToMidnightAndThenDropsTheCountdown()
    {
        // Today's gift counts as taken, so the calendar does not open over the lobby.
        Begin(5, record => record.m_recentlyAttendedDay = 10);
        Game.Click("Lobby", "OnEvents").Until("Events");

        SetNow("2026-03-10 23:59:30");
        Game.Wait(1.1);
        // About 29 seconds remain, so only the tens digit is compared.
        Assert.Single(Texts("Events"), text => text.StartsWith("00:00:2"));

        // This passes the 30 seconds left before midnight.
        Game.Wait(31);
        Assert.DoesNotContain(Texts("Events"), text => text.Contains(':'));
    }
}
