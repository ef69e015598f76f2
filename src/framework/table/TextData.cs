/*
 * Keeps one text's translations in a field for each language and picks the field by
 * SystemLanguage. TextTable reads through the indexer with its current language, while
 * TextFiles.LoadTable writes through Column. The fields are immutable strings, so the shallow
 * Element.Copy yields a row that can change independently.
 */
namespace VexoFrame.Table;

/// <summary>One text in every language.</summary>
public sealed class TextData : Table.Element
{
    public string Korean = "";
    public string English = "";
    public string Japanese = "";
    public string ChineseTraditional = "";
    public string ChineseSimplified = "";
    public string Spanish = "";
    public string German = "";
    public string French = "";
    public string Vietnamese = "";
    public string Italian = "";
    public string Russian = "";
    public string Indonesian = "";
    public string Turkish = "";
    public string Portuguese = "";
    public string Arabic = "";
    public string Thai = "";

    /// <summary>The text in the language of that number; English for a language without a column.</summary>
    public string this[int language] => Column((SystemLanguage)language);

    /// <summary>
    /// Returns the field itself, not its value, so LoadTable can assign to the call: setting
    /// Column(SystemLanguage.French) changes French.
    /// </summary>
    internal ref string Column(SystemLanguage language)
    {
        switch (language)
        {
            case SystemLanguage.Korean: return ref Korean;
            case SystemLanguage.Japanese: return ref Japanese;
            case SystemLanguage.ChineseTraditional: return ref ChineseTraditional;
            case SystemLanguage.ChineseSimplified: return ref ChineseSimplified;
            case SystemLanguage.Spanish: return ref Spanish;
            case SystemLanguage.German: return ref German;
            case SystemLanguage.French: return ref French;
            case SystemLanguage.Vietnamese: return ref Vietnamese;
            case SystemLanguage.Italian: return ref Italian;
            case SystemLanguage.Russian: return ref Russian;
            case SystemLanguage.Indonesian: return ref Indonesian;
            case SystemLanguage.Turkish: return ref Turkish;
            case SystemLanguage.Portuguese: return ref Portuguese;
            case SystemLanguage.Arabic: return ref Arabic;
            case SystemLanguage.Thai: return ref Thai;
            // English shares this case with languages that have no column, so a write for one of
            // those would replace the English text.
            default: return ref English;
        }
    }
}
