/*
 * Checks how the text table picks its language, looks texts up, and formats numbers and dates for
 * the player. A test spawns a TableManager and initializes it, after which the table is read
 * through TextTable.Instance and the static lookup calls. The tests on lookup rules use Start,
 * which swaps in a table of their own rows, while the others run on the manager's default tables.
 * The chosen language is also kept in App.Prefs, so a stored value must be written before
 * Initialize to have an effect.
 */
using System.Globalization;
using VexoFrame.Sys;
using VexoFrame.Table;

namespace Mirelume.Tests;

public class TextTableTests : HostedTest
{
    /// <summary>
    /// A usable stored name beats the device locale, and an empty one leaves the choice to the
    /// locale. "kOREAN" is matched without regard to case and stays as it was written. "arabic" and
    /// "elvish" are not usable, so the locale decides and the stored name is overwritten: "fr"
    /// gives French and "french", and an empty locale falls through to English.
    /// </summary>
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
        // The host with the wanted locale and the stored value must both be in place before
        // Initialize, which makes the choice.
        Host = new HeadlessHost { Locale = locale }.Start();
        App.Prefs.SetString(TextTable.LANGUAGE_KEY, stored);

        Spawn(new TableManager()).Initialize();

        Assert.Equal((expected, storedAfter), (TextTable.Instance.CurLanguage, App.Prefs.GetString(TextTable.LANGUAGE_KEY)));
    }

    [Fact]
    public void LooksTextsUpInTheCurrentLanguage()
    {
        // This row fills only the English and German columns, which the French case below relies
        // on.
        var table = Start(new TextData { m_id = "score", English = "{0:n0} points", German = "{0:n0} Punkte" });
        Assert.Equal("1,500 points", TextTable.FormattedLocalize("score", 1500));
        // An id without a row is returned as it stands and is not formatted, so its {0} survives.
        // Localize returns the caller's fallback instead when one is given.
        Assert.Equal("lost {0}", TextTable.FormattedLocalize("lost {0}", 1));
        Assert.Equal(("lost", "spare"), (TextTable.Localize("lost"), TextTable.Localize("lost", "spare")));

        table.SetLanguage(SystemLanguage.German);
        Assert.Equal("7 Punkte", TextTable.FormattedLocalize("score", 7));

        // The id is known but its French text is missing. That gives an empty string and not the
        // fallback, which serves unknown ids only.
        table.SetLanguage(SystemLanguage.French);
        Assert.Equal("", TextTable.Localize("score", "spare"));

        // Assigning CurLanguage takes Unknown, and lookups then read the English column.
        table.CurLanguage = SystemLanguage.Unknown;
        Assert.Equal("7 points", TextTable.FormattedLocalize("score", 7));
    }

    /// <summary>
    /// Day and month have one digit, so patterns with and without a leading zero give different
    /// strings, and the afternoon hour tells a 24-hour clock from a 12-hour one.
    /// </summary>
    private static readonly DateTime SYNCED = new(2026, 3, 8, 15, 30, 0);

    [Theory]
    [InlineData(SystemLanguage.English, "12,345 | 1,234.5 | 45.3% | 8\u00A0Mar\u00A02026 15:30")]
    [InlineData(SystemLanguage.German, "12.345 | 1.234,5 | 45,3\u00A0% | 08.03.2026 15:30")]
    [InlineData(SystemLanguage.Spanish, "12.345 | 1.234,5 | 45,3\u00A0% | 08/03/2026 15:30")]
    [InlineData(SystemLanguage.French, "12\u00A0345 | 1\u00A0234,5 | 45,3\u00A0% | 08/03/2026 15:30")]
    [InlineData(SystemLanguage.Italian, "12.345 | 1.234,5 | 45,3% | 08/03/2026 15:30")]
    [InlineData(SystemLanguage.Portuguese, "12.345 | 1.234,5 | 45,3% | 08/03/2026 15:30")]
    [InlineData(SystemLanguage.Russian, "12\u00A0345 | 1\u00A0234,5 | 45,3\u00A0% | 08.03.2026 15:30")]
    [InlineData(SystemLanguage.Turkish, "12.345 | 1.234,5 | %45,3 | 08.03.2026 15:30")]
    [InlineData(SystemLanguage.Indonesian, "12.345 | 1.234,5 | 45,3% | 08/03/2026 15:30")]
    [InlineData(SystemLanguage.Vietnamese, "12.345 | 1.234,5 | 45,3% | 08/03/2026 15:30")]
    [InlineData(SystemLanguage.Japanese, "12,345 | 1,234.5 | 45.3% | 2026/03/08 15:30")]
    [InlineData(SystemLanguage.Korean, "12,345 | 1,234.5 | 45.3% | 2026.\u00A03.\u00A08. 15:30")]
    [InlineData(SystemLanguage.ChineseSimplified, "12,345 | 1,234.5 | 45.3% | 2026/3/8 15:30")]
    [InlineData(SystemLanguage.ChineseTraditional, "12,345 | 1,234.5 | 45.3% | 2026/3/8 15:30")]
    public void ShowsNumbersAndDatesAsTheLanguageWritesThem(SystemLanguage language, string expected)
    {
        Spawn(new TableManager()).Initialize();
        TextTable.Instance.SetLanguage(language);

        // The format specifiers have to be applied by Format in the shown language's culture; a
        // string that was already formatted would look the same in each row.
        Assert.Equal(expected, TextTable.Format($"{12345:n0} | {1234.5:n1} | {0.453:p1} | {SYNCED:d} {SYNCED:t}"));
    }

    [Fact]
    public void ALanguageChangeSwitchesTheShownFormats()
    {
        Spawn(new TableManager()).Initialize();
        var table = TextTable.Instance;
        Assert.Equal("12,345", TextTable.Format($"{12345:n0}"));
        // Contains leaves the wording of the default table free to change and pins only the number
        // within it.
        Assert.Contains("20,000", TextTable.FormattedLocalize("achievement_goal_arcade", 20000));

        table.SetLanguage(SystemLanguage.German);
        Assert.Equal("12.345", TextTable.Format($"{12345:n0}"));
        Assert.Contains("20.000", TextTable.FormattedLocalize("achievement_goal_arcade", 20000));

        // Assigning CurLanguage switches the formats too, not only SetLanguage.
        table.CurLanguage = SystemLanguage.Japanese;
        Assert.Equal("2026/03/08", TextTable.Format($"{SYNCED:d}"));
    }

    [Theory]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.Turkish)]
    [InlineData(SystemLanguage.Japanese)]
    public void StoredDatesCaseAndParsingStayInvariantInEveryLanguage(SystemLanguage language)
    {
        // A fixed clock makes the stored date below predictable.
        Host.Clock.Now = SYNCED;
        Spawn(new TableManager()).Initialize();
        TextTable.Instance.SetLanguage(language);

        Options.UpdateAppTrackingCheck();
        // The stored date keeps one layout in each tested language, so a date saved under one can
        // be read under another.
        Assert.Equal("2026-03-08 15:30:00", App.Prefs.GetString("vexoframe.options.apptracking_date"));
        Assert.True(Timestamp.TryParse(Timestamp.Format(SYNCED), out var read) && read == SYNCED);

        // What names no culture (logs, analytics, numbers read from settings) is not swayed by the shown one.
        Assert.Equal(("1234.5", 1234.5, 1234), ($"{1234.5}", double.Parse("1234.5"), int.Parse("1234")));
        // Turkish casing rules would turn "I" into a dotless "ı". The table's culture takes its
        // formats from the language but keeps invariant casing.
        Assert.Equal("i", TextTable.Culture.TextInfo.ToLower("I"));
        // The stored name is the lowered language name. In the Turkish row this call runs while
        // Turkish is current, and Turkish casing would store "ındonesian", which could not be
        // matched at the next start.
        TextTable.Instance.SetLanguage(SystemLanguage.Indonesian);
        Assert.Equal("indonesian", App.Prefs.GetString(TextTable.LANGUAGE_KEY));
    }

    [Fact]
    public void OnlyASupportedLanguageIsStoredAndAnnounced()
    {
        var table = Start();
        List<SystemLanguage> heard = [];
        TextTable.RegisterCallback(heard.Add);

        Assert.True(table.SetLanguage(SystemLanguage.Turkish));
        // A refused language returns false and logs one error, while the callback stays silent and
        // the stored name remains "turkish".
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

        // The string also fixes the order of the list. It has sixteen words for fourteen
        // languages, because BAHASA INDONESIA and TIẾNG VIỆT are two words each.
        Assert.Equal(
            "ENGLISH FRANÇAIS DEUTSCH BAHASA INDONESIA ITALIANO 日本語 한국어 PORTUGUÊS РУССКИЙ ESPAÑOL TÜRKÇE TIẾNG VIỆT 簡體字 繁體字",
            string.Join(' ', table.GetSupportLanguageList().Select(table.GetLanguageText)));
        Assert.Equal("UNKNOWN", table.GetLanguageText(SystemLanguage.Arabic));
    }

    [Fact]
    public void OfTwoRowsWithOneIdTheFirstWins()
    {
        var table = Start(new TextData { m_id = "a", English = "first" }, new TextData { m_id = "a", English = "second" });

        // The second row is unreachable by its id but still counts as a row, hence 2. The
        // duplicate is reported once, with its key at the end of the message.
        Assert.Equal(("first", 2), (TextTable.Localize("a"), table.Count));
        Assert.EndsWith("Key: a", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Replaces the manager's tables with a single one holding the given rows, so lookups see
    /// nothing else. With no rows the table is empty, which is enough for tests of the language
    /// alone.
    /// </summary>
    private static TextTable Start(params List<TextData> rows)
    {
        Spawn(new TableManager { m_tables = [new TextTable { m_tables = rows }] }).Initialize();
        return TextTable.Instance;
    }
}
