/*
 * Starts the game with its clock at the first or last days a DateTime can hold, then plays level
 * 25 and returns to the lobby. Date arithmetic that ran out of range anywhere on that path would
 * throw and fail the test.
 */
using System.Globalization;
using Mirelume.Playtest;

namespace Mirelume.Tests;

/// <summary>A device clock at either end of the calendar, where reminders, pacing and countdowns reach past it.</summary>
public sealed class CalendarEndTests : HostedTest
{
    [Theory]
    [InlineData("9999-12-30 10:00:00")]
    [InlineData("9999-12-31 12:00:00")]
    [InlineData("0001-01-01 00:00:00")]
    public void TheGameStartsAndPlaysALevelThroughToTheLobby(string now)
    {
        Host.Clock.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        var game = Driver.StartInLobby(Host, cleared: 24, record => record.m_piggySavingsAmount = 1);
        Player.PiggySavings(ContentsSetting.Instance.m_piggyBankMin);
        game.Click("Lobby", "OnEvents").Until("Events").Back().UntilClosed("Events");

        game.Click("Lobby", "OnPlay").Click("Mission", "OnPlay").UntilClosed("Loading");
        game.PlayOut(new GoalBot());
        Assert.Equal("LevelResultClear", game.Ending);
        game.Click("LevelResultClear", "OnHome").Until("Lobby", "OnPlay");

        // Compares with the start of today, because on 9999-12-31 there is no later day for the
        // expiry to fall on.
        Assert.True(Timestamp.TryParse(Player.PiggyExpirationDate, out var expiry) && expiry >= App.Now.Date);
    }
}
