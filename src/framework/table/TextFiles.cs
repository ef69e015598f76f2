using System.Text.RegularExpressions;
using VexoFrame.Sys;

namespace VexoFrame.Table;

/// <summary>
/// The files of content/text, one a language. A line reads <c>id = text</c>, where <c>\n</c> starts a new line and
/// <c>\u00A0</c> stands for the character of that code (a space that ends a line would be trimmed); a line that starts
/// with # is a comment.
/// </summary>
public static partial class TextFiles
{
    /// <summary>The supported languages, with the codes that name their files.</summary>
    public static readonly IReadOnlyDictionary<SystemLanguage, string> CODES = new Dictionary<SystemLanguage, string>
    {
        [SystemLanguage.English] = "en",
        [SystemLanguage.French] = "fr",
        [SystemLanguage.German] = "de",
        [SystemLanguage.Indonesian] = "id",
        [SystemLanguage.Italian] = "it",
        [SystemLanguage.Japanese] = "ja",
        [SystemLanguage.Korean] = "ko",
        [SystemLanguage.Portuguese] = "pt",
        [SystemLanguage.Russian] = "ru",
        [SystemLanguage.Spanish] = "es",
        [SystemLanguage.Turkish] = "tr",
        [SystemLanguage.Vietnamese] = "vi",
        [SystemLanguage.ChineseSimplified] = "zh-Hans",
        [SystemLanguage.ChineseTraditional] = "zh-Hant",
    };

    /// <summary>The supported language of a locale such as "de-DE" or "zh-TW", if there is one.</summary>
    public static SystemLanguage? LanguageOf(string locale)
    {
        var parts = locale.ToLowerInvariant().Split('-');
        var traditional = !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo");
        var code = parts[0] != "zh" ? parts[0] : traditional ? "zh-Hant" : "zh-Hans";
        return CODES.FirstOrDefault(entry => entry.Value == code) is { Value: not null } found ? found.Key : null;
    }

    /// <summary>A row for each line of the English file. Its text stands in where another file has no line for the id.</summary>
    public static TextTable LoadTable()
    {
        List<TextData> rows = Read(SystemLanguage.English).ConvertAll(line => new TextData { m_id = line.Id, English = line.Text });
        foreach (SystemLanguage language in CODES.Keys.Where(language => language != SystemLanguage.English))
        {
            var texts = Read(language).DistinctBy(line => line.Id).ToDictionary();
            foreach (TextData row in rows)
            {
                row.Column(language) = texts.GetValueOrDefault(row.m_id, row.English);
            }
        }

        return new TextTable { m_tables = rows };
    }

    public static List<(string Id, string Text)> Read(SystemLanguage language)
    {
        string path = $"text/{CODES[language]}.txt";
        return Parse(Content.ReadText(path), path);
    }

    /// <summary>The texts in file order. A line that cannot be read is logged, with its place, and skipped.</summary>
    public static List<(string Id, string Text)> Parse(string source, string path)
    {
        List<(string, string)> texts = [];
        string[] lines = source.Split('\n', StringSplitOptions.TrimEntries);
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i] is "" or ['#', ..])
            {
                continue;
            }

            if (lines[i].Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } id, string text])
            {
                texts.Add((id, CharacterCode().Replace(text.Replace(@"\n", "\n"), Decode)));
            }
            else
            {
                Log.Error($"{path}, line {i + 1}: expected \"id = text\".");
            }
        }

        return texts;
    }

    [GeneratedRegex(@"\\u([0-9A-Fa-f]{4})")]
    private static partial Regex CharacterCode();

    private static string Decode(Match code) => ((char)Convert.ToInt32(code.Groups[1].Value, 16)).ToString();
}
