/*
 * Checks the settings popup, which the constructor opens over the lobby before every test case.
 * The tests click its controls, then read the options, the current language or the texts on
 * screen. Those about remembering restart the game in between, so that the values must come back
 * from storage and not from memory.
 */
using VexoFrame.Table;

namespace Mirelume.Tests;

public sealed class SettingJourneys : DailyJourney
{
    public SettingJourneys()
    {
        Begin(1);
        Game.Click("Lobby", "Setting").Until("Setting");
    }

    /// <summary>
    /// The order matters: the index given to the theory below is a position in this array.
    /// </summary>
    private static bool[] Switches => [Options.SoundOn, Options.MusicOn, Options.Vibration, Options.AllowNotification];

    [Theory]
    [InlineData("OnSoundToggle", 0)]
    [InlineData("OnMusicToggle", 1)]
    [InlineData("OnVibrationToggle", 2)]
    [InlineData("OnAlarmToggle", 3)]
    public void ASwitchChangesItsOwnOptionAndIsRemembered(string control, int index)
    {
        var announcements = 0;
        EventMessenger.AddListener(Message.UpdateSettings, () => announcements++);
        Game.Click("Setting", control);
        Assert.Equal(1, announcements);

        Restart();
        Game.Click("Lobby", "Setting");
        // Only the clicked option may be off. For index 1 this expects on, off, on, on, which also
        // relies on all four being on at the start.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i != index), Switches);
        Game.Click("Setting", control);
        Assert.DoesNotContain(false, Switches);
    }

    [Fact]
    public void ExactlyOnePlaceForTheCheersIsChosen()
    {
        // Clicking the chosen place a second time must not switch it off and leave none chosen.
        Game.Click("Setting", "OnExcitedLeftTop").Click("Setting", "OnExcitedLeftTop");

        Assert.True(Options.IsExcitedLeftTop);
        var lit = Assert.Single(Game.Find("Setting")!.Controls, control => control is Toggle { IsOn: true });
        Assert.Equal("OnExcitedLeftTop", lit.Name);
    }

    [Fact]
    public void TheLanguagesGoRoundAndRewriteEveryOpenText()
    {
        // Marking every French text shows which texts were rewritten, whatever the translation says.
        TextTable.Instance.m_tables.ForEach(row => row.French = "§" + row.English);
        // The languages form a ring: one step back from English wraps to traditional Chinese, and
        // two steps forward pass English again and reach French.
        Game.Click("Setting", "OnPrevLanguage");
        Assert.Equal(SystemLanguage.ChineseTraditional, TextTable.Instance.CurLanguage);
        Game.Click("Setting", "OnNextLanguage").Click("Setting", "OnNextLanguage");

        var texts = MainScene.Instance.Node.GetAllInChildren<Text>().Select(text => text.Value);
        // Only texts with a lower-case letter are judged, since numbers and the like need no
        // translation and carry no mark.
        Assert.DoesNotContain(texts, text => text.Any(char.IsLower) && !text.Contains('§'));

        Restart();
        Assert.Equal(SystemLanguage.French, TextTable.Instance.CurLanguage);
    }

    [Fact]
    public void TheLobbysCountersUnderneathTakeTheNewLanguagesSeparators()
    {
        (Player.Instance.m_gamePoints, Player.Instance.m_clearBadges) = (12345, 23456);
        // The fields were written directly, so the lobby redraws its counters only after this
        // message.
        EventMessenger.Broadcast(Message.UpdateAssets);
        Assert.Contains("12,345", Texts("Lobby"));
        Assert.Contains("23,456", Texts("Lobby"));

        Game.Click("Setting", "OnNextLanguage").Click("Setting", "OnNextLanguage");
        Assert.Equal(SystemLanguage.German, TextTable.Instance.CurLanguage);
        // The lobby lies under the open popup and must be rewritten too: 12,345 becomes 12.345.
        Assert.Contains("12.345", Texts("Lobby"));
        Assert.Contains("23.456", Texts("Lobby"));
    }

    [Fact]
    public void WhatCannotBeUsedIsHidden()
    {
        Assert.True(CanClick("Setting", "OnSignIn"));
        Assert.DoesNotContain(["OnFanPage", "OnReview", "OnPrivacyPolicy", "OnWithdrawConsent"], name => CanClick("Setting", name));

        // The popup is closed before the conditions change, so that the next opening decides
        // afresh what to show.
        Game.Back();
        Host.IsOnline = false;
        SystemConfigure.Instance.m_fanPageUrl = "https://example.org/";
        Game.Click("Lobby", "Setting").Click("Setting", "OnFanPage");
        // The page opens although the host is offline, while signing in is no longer offered.
        Assert.Single(Host.OpenedPages);
        Assert.False(CanClick("Setting", "OnSignIn"));
    }
}
