/*
 * Checks the parser for text files on a small sample, then runs the shipped texts of each language
 * in TextFiles.CODES against the English ones. Translations must have the same ids in the same
 * order, the same placeholders and only characters that can be drawn.
 */
using System.Text.RegularExpressions;
using VexoFrame.Table;

namespace Mirelume.Tests;

public class TextFilesTests : HostedTest
{
    public static TheoryData<SystemLanguage> Languages => [.. TextFiles.CODES.Keys];

    [Fact]
    public void ReadsLinesAndSaysWhereOneIsWrong()
    {
        var texts = TextFiles.Parse("# note\r\n\r\na = 1 = one\\n#2 \r\noops\nb =\nc = \\u00a0 \\u00A0", "x.txt");

        Assert.Equal([("a", "1 = one\n#2"), ("b", ""), ("c", "\u00A0 \u00A0")], texts);
        Assert.Contains("x.txt, line 4", Assert.Single(TakeErrors()));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ShippedTextsMatchTheEnglishOnesAndCanBeDrawn(SystemLanguage language)
    {
        // A lookup accepts repeated ids, so a duplicate in English fails at Assert.Single below
        // instead of throwing here.
        var english = TextFiles.Read(SystemLanguage.English).ToLookup(line => line.Id, line => line.Text);
        var texts = TextFiles.Read(language);

        Assert.Empty(texts.CountBy(line => line.Id).Where(id => id.Value > 1).Select(id => id.Key));
        Assert.Equal(english.Select(id => id.Key), texts.Select(line => line.Id));
        Assert.All(texts, line =>
        {
            Assert.NotEmpty(line.Text);
            Assert.Equal(Arguments(Assert.Single(english[line.Id])), Arguments(line.Text));
            Assert.Equal("", new TextLayout(line.Text, new TextFormat(10, 10), default).MissingGlyphs);
        });
    }

    // The daily quest shows its finished mark right above its OK button, so the two must not read as one word.
    [Theory]
    [MemberData(nameof(Languages))]
    public void AFinishedQuestDoesNotReadAsTheOkButton(SystemLanguage language)
    {
        var texts = TextFiles.Read(language).ToDictionary(line => line.Id, line => line.Text);

        Assert.NotEqual(Letters(texts["confirm"]), Letters(texts["completed"]));
    }

    /// <summary>
    /// Drops spaces, punctuation and case, so "OK!" and "ok" count as the same word.
    /// </summary>
    private static string Letters(string text) => string.Concat(text.Where(char.IsLetter)).ToLowerInvariant();

    /// <summary>
    /// Sorted because a translation may reorder its placeholders: "{1} of {0}" matches "{0} / {1}",
    /// but a missing or repeated one does not.
    /// </summary>
    private static string[] Arguments(string text) => [.. Regex.Matches(text, "{[^}]*}").Select(match => match.Value).Order()];
}
