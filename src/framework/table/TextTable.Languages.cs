using VexoFrame.Sys;

namespace VexoFrame.Table;

public sealed partial class TextTable
{
    public const string LANGUAGE_KEY = "VexoFrame.options.language";

    private const string LANGUAGE_NAME_ID = "language_name";

    private SortedDictionary<SystemLanguage, string> m_languageDict = [];

    private static event Action<SystemLanguage>? OnUpdateLanguage;

    /// <summary>Writing this stores nothing and tells no listener: see <see cref="SetLanguage"/>.</summary>
    public SystemLanguage CurLanguage
    {
        get;
        set
        {
            field = value;
            m_culture = CultureOf(value);
            Fonts.Prefer(TextFiles.CODES.GetValueOrDefault(value, ""));
        }
    }

    public bool IsSupported(SystemLanguage language) => m_languageDict.ContainsKey(language);

    /// <summary>The supported languages, by ascending number.</summary>
    public List<SystemLanguage> GetSupportLanguageList() => [.. m_languageDict.Keys];

    /// <summary>A language's own name for itself, in capitals.</summary>
    public string GetLanguageText(SystemLanguage language) =>
        m_languageDict.GetValueOrDefault(language, "Unknown").ToUpperInvariant();

    /// <summary>Switches to a supported language, remembers it and tells the listeners.</summary>
    public bool SetLanguage(SystemLanguage language)
    {
        if (!IsSupported(language))
        {
            Log.Error($"Not support language - {language}");
            return false;
        }

        Adopt(language);
        OnUpdateLanguage?.Invoke(language);
        return true;
    }

    /// <summary>Listeners may register before the table is ready.</summary>
    public static void RegisterCallback(Action<SystemLanguage> callback) => OnUpdateLanguage += callback;

    public static void UnregisterCallback(Action<SystemLanguage> callback) => OnUpdateLanguage -= callback;

    /// <summary>The stored language; failing that the device's, or English.</summary>
    private void ChooseLanguage()
    {
        TextData? names = Find(LANGUAGE_NAME_ID);
        m_languageDict = new(TextFiles.CODES.Keys.ToDictionary(language => language, language => names?[(int)language] ?? ""));

        string stored = App.Prefs.GetString(LANGUAGE_KEY);
        if (Enum.TryParse(stored, ignoreCase: true, out SystemLanguage chosen) && IsSupported(chosen))
        {
            CurLanguage = chosen;
        }
        else
        {
            Adopt(TextFiles.LanguageOf(App.Host.Locale) ?? SystemLanguage.English);
        }
    }

    private void Adopt(SystemLanguage language)
    {
        CurLanguage = language;
        App.Prefs.SetString(LANGUAGE_KEY, language.ToString().ToLowerInvariant());
    }
}
