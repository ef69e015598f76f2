/*
 * Plays the daily features as a player meets them: a journey starts at a given level, opens a
 * feature from the event list, claims, then restarts or moves the clock to the next day and looks
 * again. Most checks compare three views of the record: a save forced while the reward is still
 * being shown, the save after it, and the live player. Equal values there prove that a reward is
 * credited once, at the claim, and not again when its box or coins finish. The clock stands on day
 * 10 until a test moves it, so a step that changes the day has to come before the check that
 * relies on it.
 */
using VexoFrame.Table;
using VexoFrame.UI;

namespace Mirelume.Tests;

/// <summary>Each feature pays once, refuses a second claim, remembers that over a restart, and pays again the next day.</summary>
public sealed class DailyRewardJourneys : DailyJourney
{
    [Fact]
    public void TheGiftCalendar()
    {
        // Six days attended make this claim the seventh, which pays 200 coins and two items.
        Begin(5, record => record.m_daysAttended = 6);
        OpenEvent("DailyGifts");
        Game.Click("DailyGifts", "OnClaim");
        // Saving before the reward box is dismissed catches the record as it would be if the game
        // stopped at this moment.
        Player.Save();
        var midway = Saved;
        TakeReward();
        Assert.DoesNotContain("DailyGifts", Layers);
        foreach (var record in new[] { midway, Saved, Player.Instance })
        {
            Assert.Equal((COINS + 200, 2, 7, 10), (record.m_gamePoints, record.m_items.Sum(), record.m_daysAttended, record.m_recentlyAttendedDay));
        }

        Restart();
        OpenEvent("DailyGifts");
        Assert.False(CanClick("DailyGifts", "OnClaim"));
        Assert.Equal((COINS + 200, 2), (Player.GamePoints, ItemCount));

        // The cycle starts again, and the lobby offers it unasked.
        RestartTomorrow();
        Game.Click("DailyGifts", "OnClaim");
        Player.Save();
        // The count runs on from 7 to 8 instead of returning to 1, while the gift is a smaller one
        // of 60 coins.
        Assert.Equal((COINS + 200 + 60, 8), (Saved.m_gamePoints, Saved.m_daysAttended));

        // A second claim by video credits the gift again.
        Game.Click("RewardMessage", "OnDoubleClaim");
        TakeReward();
        // The video repeats the 60 coins but leaves the count at 8, so doubling is not a second
        // day of attendance.
        Assert.Equal((COINS + 200 + 60 + 60, 8), (Saved.m_gamePoints, Saved.m_daysAttended));
    }

    [Fact]
    public void TheDaysPopupsWaitUntilTheNoticeOfAFailingSaveIsRead()
    {
        Begin(8);
        // The new day is set before the launch, so that the daily popups are due as the lobby
        // opens.
        SetNow(TOMORROW);
        Launch(Host.Locale);
        // Only writes to the player's file fail; other disk work goes on as usual.
        Disk.ShouldFail = (operation, path) => operation == FileOperation.Write && path.Contains(Player.FILE_NAME);
        Game.Click("Intro", "OnStart").Until("Message").Wait(3);
        // After three seconds the notice is still the only layer over the lobby. A daily popup
        // opening regardless would appear in this list.
        Assert.Equal(["Lobby", "Message"], Layers);

        Game.Click("Message", "OnLeftButton").Until("SpinWheel");
        Assert.Contains(TakeErrors(), error => error.Contains("Write failed"));
    }

    [Fact]
    public void TheWheel()
    {
        // A day holds one free spin and one after a video, both used up here even across a
        // restart; a further spin costs 100 coins.
        Begin(8);
        OpenEvent("SpinWheel");
        Spin("OnSpin", cost: 0);
        Assert.False(CanClick("SpinWheel", "OnSpin"));
        Spin("OnSpinAfterAd", cost: 0);
        Assert.False(CanClick("SpinWheel", "OnSpinAfterAd"));

        Restart();
        OpenEvent("SpinWheel");
        Assert.False(CanClick("SpinWheel", "OnSpin") || CanClick("SpinWheel", "OnSpinAfterAd"));
        Spin("OnPaidSpin", cost: 100);

        RestartTomorrow();
        // No event list is opened first: on a new day the lobby brings up the wheel itself, and
        // Spin waits for its button.
        Spin("OnSpin", cost: 0);
    }

    [Fact]
    public void APaidSpinWithoutCoinsLeadsToTheShop()
    {
        // Day 10 is today, so the free spin counts as used, and 99 coins are one short of the
        // price of 100.
        Begin(8, record => (record.m_recentlySpinDay, record.m_gamePoints) = (10, 99));
        OpenEvent("SpinWheel");
        Game.Click("SpinWheel", "OnPaidSpin").Until("Shop");
        Assert.Equal(99, Player.GamePoints);
    }

    [Fact]
    public void TheFreeGifts()
    {
        Begin(15);
        OpenEvent("GetFree");
        // Closing the video early must neither count it nor pay for it.
        Game.Click("GetFree", "OnWatchAds").Click("Ad", "Close").Wait(2);
        Assert.Equal(0, Player.GetFreeWatchCount);

        // A save made as the reward box opens holds the video counted and its gifts; the box credits them no second time.
        int[] coins = [COINS + 20, COINS + 20 + 30, COINS + 20 + 30 + 50];
        // The coins add up while items and videos rise by one a round: the second round expects
        // COINS + 50, two items and a count of 2.
        for (var i = 0; i < 3; i++)
        {
            Game.Click("GetFree", "OnWatchAds").Until("RewardMessage");
            Player.Save();
            var midway = Saved;
            TakeReward();
            foreach (var record in new[] { midway, Saved, Player.Instance })
            {
                Assert.Equal((coins[i], i + 1, i + 1), (record.m_gamePoints, record.m_items.Sum(), record.m_getFreeWatchCount));
            }
        }

        Restart();
        OpenEvent("GetFree");
        Assert.False(CanClick("GetFree", "OnWatchAds"));
        Assert.Equal((COINS + 20 + 30 + 50, 3), (Player.GamePoints, ItemCount));

        // The popup stays open over the change of day, so it has to offer the videos again without
        // a restart.
        SetNow(TOMORROW);
        Game.Click("GetFree", "OnWatchAds");
        TakeReward();
        // The count starts over before the new video is added, giving 1 and not 4, and the gifts
        // begin again at 20 coins.
        Assert.Equal((COINS + 100 + 20, 1), (Saved.m_gamePoints, Saved.m_getFreeWatchCount));
    }

    [Fact]
    public void TheFreeGiftsForgetYesterdaysCount()
    {
        Begin(15, record => record.m_getFreeWatchCount = 2);
        OpenEvent("GetFree");
        Assert.Contains("(2/3)", Texts("GetFree"));

        SetNow(TOMORROW);
        // Just over a second passes without any input, so the open popup must find the new day by
        // itself.
        Game.Wait(1.1);
        Assert.Contains("(0/3)", Texts("GetFree"));
    }

    [Fact]
    public void TheQuest()
    {
        Begin(18, record => record.m_dqProgress = 5);
        OpenEvent("DailyQuest");
        Assert.Contains("5 / 6", Texts("DailyQuest"));
        Assert.False(CanClick("DailyQuest", "OnClaim"));

        // One step takes the progress from 5 to the goal of 6, and the save carries it over the
        // restart.
        Player.DQuestIncProgress(1);
        Player.Save();
        Restart();
        OpenEvent("DailyQuest");

        // A save while the coins fly holds the quest rewarded with its coins; they are not credited again as they land.
        Game.Click("DailyQuest", "OnClaim").Wait(0.3);
        Player.Save();
        Assert.Equal((COINS + 80, true), (Saved.m_gamePoints, Saved.m_dqRewarded));
        // Going back while the coins fly must not cost the player the reward or pay it twice.
        Game.Back().Wait(4);
        Assert.DoesNotContain("DailyQuest", Layers);
        Player.Save();
        Assert.Equal(COINS + 80, Saved.m_gamePoints);

        Restart();
        OpenEvent("DailyQuest");
        Assert.False(CanClick("DailyQuest", "OnClaim"));
        Assert.Equal(COINS + 80, Player.GamePoints);

        SetNow(TOMORROW);
        Game.Wait(3);
        // The open popup moves on to the new day's quest, with its own goal of 8 and no progress
        // carried over.
        Assert.Contains("0 / 8", Texts("DailyQuest"));
    }

    /// <summary>
    /// The day turns while the coins of the claim are still flying. The 80 coins belong to the old
    /// quest and stay, but the rewarded flag must not end up on Wednesday's quest, which would then
    /// be lost to the player.
    /// </summary>
    [Fact]
    public void AClaimOverMidnightLeavesTheNewQuestUnclaimed()
    {
        Begin(18, record => record.m_dqProgress = 6);
        OpenEvent("DailyQuest");
        Game.Click("DailyQuest", "OnClaim");
        SetNow(TOMORROW);
        Player.Update();
        Game.Wait(4);

        Player.Save();
        Assert.Equal((COINS + 80, (int)DayOfWeek.Wednesday, false), (Saved.m_gamePoints, Saved.m_dqDayOfWeek, Saved.m_dqRewarded));
    }

    [Fact]
    public void TheInvitation()
    {
        Begin(22);
        OpenEvent("InviteFriends");
        // Tuple elements are evaluated from left to right, so the first invitation pays 300 and
        // the second, on the same day, nothing.
        Assert.Equal((300, 0), (Invite(), Invite()));

        Restart();
        OpenEvent("InviteFriends");
        Assert.Equal(0, Invite());

        RestartTomorrow();
        // The new day's wheel and gift calendar open over the lobby, and both have to go before
        // the event list can be reached.
        Game.Click("SpinWheel", "Close").Click("DailyGifts", "Close");
        OpenEvent("InviteFriends");
        Assert.Equal(300, Invite());
        Game.Back().Wait(1);
        Assert.DoesNotContain("InviteFriends", Layers);

        // A save while the coins fly holds all that the invitation records, the thank-you taken with its coins, and nothing
        // comes after it.
        int Invite()
        {
            var before = Saved.m_gamePoints;
            Game.Click("InviteFriends", "OnInvite").Wait(0.5);
            Player.Save();
            var midway = Saved;
            Game.Wait(3);
            Player.Save();
            Assert.Equal((midway.m_gamePoints, midway.m_recentlyInviteDay), (Saved.m_gamePoints, Saved.m_recentlyInviteDay));
            return Saved.m_gamePoints - before;
        }
    }

    [Fact]
    public void BadgesBuyBoxesAtRisingPricesAndEverySaveHoldsBothSides()
    {
        // The first box costs 15 badges (47 to 32) and the second 30 (32 to 2). The popup opens
        // unasked while the badges suffice, so with 2 left it must stay away.
        Begin(4, record => record.m_badgePoints = 47);
        Game.Click("BadgeBonus", "OnClaim").Until("RewardMessage", "OnConfirm");
        Assert.Equal((32, 2), (Saved.m_badgePoints, Saved.m_items.Sum()));

        // A save while the box drops in, before it has shown the items, holds them with their price.
        Restart();
        Game.Click("BadgeBonus", "OnClaim");
        Player.Save();
        Assert.Equal((2, 4), (Saved.m_badgePoints, Saved.m_items.Sum()));
        Game.Click("RewardMessage", "OnDoubleClaim");
        TakeReward();
        // The video adds two more items without taking badges.
        Assert.Equal((2, 6), (Saved.m_badgePoints, Saved.m_items.Sum()));
        Assert.DoesNotContain("BadgeBonus", Layers);
    }

    [Fact]
    public void ThePiggyBankRunsOutAndPaysNothing()
    {
        Begin(12);
        // 900 is the bank's limit, and filling it starts a countdown of five days.
        Player.PiggySavings(900);
        Player.Save();
        Restart();
        OpenEvent("PiggyBank");
        Assert.Contains("Full!", Texts("PiggyBank"));
        Assert.Contains(Texts("PiggyBank"), text => text.StartsWith("4d 23h 59m"));

        SetNow("2026-03-15 11:00:00");
        Game.Wait(3);
        Assert.Contains("0/900", Texts("PiggyBank"));
        // The savings are gone from the file and the purse has not grown, so a bank that runs out
        // is emptied without being paid out.
        Assert.Equal((0, COINS), (Saved.m_piggySavingsAmount, Saved.m_gamePoints));
    }

    /// <summary>
    /// Spins, and checks that what was paid out, once, is what stands under the pointer: in a save made while the wheel
    /// turns (whose purse has taken the price but does not tell the prize yet), in the save after the reward box, and in
    /// the record.
    /// </summary>
    private void Spin(string control, int cost)
    {
        Game.Until("SpinWheel", control);
        // The expected purse and stock are worked out apart from the live record: ToArray copies
        // the items, so crediting the prize in the game does not change them.
        var (coins, items) = (Player.GamePoints - cost, Player.Instance.m_items.ToArray());
        Game.Click("SpinWheel", control);
        var wheel = UIManager.Instance.Find<UISpinWheel>("SpinWheel")!;
        Assert.True(Host.RunUntil(() => wheel.IsSpin));
        // The back key must not close the wheel while it turns, and its close button must be out
        // of reach as well.
        Game.Back().Wait(3);
        Assert.False(wheel.IsClosing || CanClick("SpinWheel", "Close"));
        Assert.DoesNotContain("RewardMessage", Layers);
        // The label shows the purse less the price. Showing the prize here would give the result
        // away before the wheel stops.
        Assert.Equal(TextTable.Format($"{coins:n0}"), wheel.Node.GetInChildren<GamePoints>()!.m_text!.Value);
        Player.Save();
        var midway = Saved;
        TakeReward();

        // The pointer is at the top of the wheel, so the prize is the entry with the greatest
        // height once the wheel has come to rest.
        var prize = wheel.Node.GetAllInChildren<RewardInfo>().MaxBy(line => line.Node.Position.Y)!.Reward!;
        // The ref local picks which expected value the prize raises. With 500 coins and a price of
        // 100, a prize of 20 coins makes 420; an item prize leaves 400 and raises that item's slot
        // instead.
        ref var balance = ref prize.Item is { } item ? ref items[(int)item.m_type] : ref coins;
        balance += prize.m_count;
        foreach (var record in new[] { midway, Saved, Player.Instance })
        {
            Assert.Equal((coins, Player.RecentlySpinDay), (record.m_gamePoints, record.m_recentlySpinDay));
            Assert.Equal(items, record.m_items);
        }
    }
}
