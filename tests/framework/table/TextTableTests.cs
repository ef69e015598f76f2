using VexoFrame.Table;

namespace Mirelume.Tests;

public class TextTableTests : HostedTest
{
    [Theory]
    [InlineData("de-DE", "", SystemLanguage.German, "german")]
    [InlineData("zh-TW", "", SystemLanguage.ChineseTraditional, "chinesetraditional")]
    [InlineData("zh-Hans-HK", "", SystemLanguage.ChineseSimplified, "chinesesimplified")]
    [InlineData("th-TH", "", SystemLanguage.English, "english")]
    [InlineData("de-DE", "kOREAN", SystemLanguage.Korean, "kOREAN")]
    [InlineData("fr", "arabic", SystemLanguage.French, "french")]
    [InlineData("", "elvish", SystemLanguage.English, "english")]
    public void StartsInTheStoredLanguageOrTheDevices(string locale, string stored, SystemLanguage expected, string storedAfter)
    {
        Host = new HeadlessHost { Locale = locale }.Start();
        App.Prefs.SetString(TextTable.LANGUAGE_KEY, stored);

        Spawn(new TableManager()).Initialize();

        Assert.Equal((expected, storedAfter), (TextTable.Instance.CurLanguage, App.Prefs.GetString(TextTable.LANGUAGE_KEY)));
    }

    [Fact]
    public void LooksTextsUpInTheCurrentLanguage()
    {
        var table = Start(new TextData { m_id = "score", English = "{0:n0} points", German = "{0:n0} Punkte" });
        Assert.Equal("1,500 points", TextTable.FormattedLocalize("score", 1500));
        Assert.Equal("lost {0}", TextTable.FormattedLocalize("lost {0}", 1));
        Assert.Equal(("lost", "spare"), (TextTable.Localize("lost"), TextTable.Localize("lost", "spare")));

        table.SetLanguage(SystemLanguage.German);
        Assert.Equal("7 Punkte", TextTable.FormattedLocalize("score", 7));

        table.SetLanguage(SystemLanguage.French);
        Assert.Equal("", TextTable.Localize("score", "spare"));

        table.CurLanguage = SystemLanguage.Unknown;
        Assert.Equal("7 points", TextTable.FormattedLocalize("score", 7));
    }

    [Fact]
    public void OnlyASupportedLanguageIsStoredAndAnnounced()
    {
        var table = Start();
        List<SystemLanguage> heard = [];
        TextTable.RegisterCallback(heard.Add);

        Assert.True(table.SetLanguage(SystemLanguage.Turkish));
        Assert.False(table.SetLanguage(SystemLanguage.Thai));

        Assert.Equal([SystemLanguage.Turkish], heard);
        Assert.Equal("turkish", App.Prefs.GetString(TextTable.LANGUAGE_KEY));
        Assert.EndsWith("Not support language - Thai", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void OffersFourteenLanguagesUnderTheirOwnNames()
    {
        Spawn(new TableManager()).Initialize();
        var table = TextTable.Instance;

        Assert.Equal(
            "ENGLISH FRANÇAIS DEUTSCH BAHASA INDONESIA ITALIANO 日本語 한국어 PORTUGUÊS РУССКИЙ ESPAÑOL TÜRKÇE TIẾNG VIỆT 简体中文 繁體字",
            string.Join(' ', table.GetSupportLanguageList().Select(table.GetLanguageText)));
        Assert.Equal("UNKNOWN", table.GetLanguageText(SystemLanguage.Arabic));
    }

    [Fact]
    public void OfTwoRowsWithOneIdTheFirstWins()
    {
        var table = Start(new TextData { m_id = "a", English = "first" }, new TextData { m_id = "a", English = "second" });

        Assert.Equal(("first", 2), (TextTable.Localize("a"), table.Count));
        Assert.EndsWith("Key: a", Assert.Single(TakeErrors()));
    }

    private static TextTable Start(params List<TextData> rows)
    {
        Spawn(new TableManager { m_tables = [new TextTable { m_tables = rows }] }).Initialize();
        return TextTable.Instance;
    }
}
