using VexoFrame.Sys;

namespace VexoFrame.Table;

/// <summary>Every text that the player reads, by id, in the current language.</summary>
public sealed partial class TextTable : Table<TextData>
{
    private static TextTable? s_instance;

    public static TextTable Instance => s_instance ?? throw new InvalidOperationException("The text table is not initialised.");

    public static bool IsReady => s_instance is not null;

    /// <summary>The text of an id. An unknown id gives the default value or, without one, the id itself.</summary>
    public static string Localize(string textId, string? defaultValue = "") => Instance.LocalizeImpl(textId, defaultValue);

    /// <summary>
    /// The text of an id with {0}, {1:n0} and so on filled in, in the language's way (<see cref="Culture"/>). An unknown id
    /// gives the id itself.
    /// </summary>
    public static string FormattedLocalize(string textId, params object?[] args) => Instance.FormattedLocalizeImpl(textId, args);

    public override void Initialize()
    {
        base.Initialize();
        s_instance = this;
        ChooseLanguage();
        Log.Info($"{CurLanguage} is set up.");
    }

    public string LocalizeImpl(string textId, string? defaultValue = "") =>
        TextOf(textId) ?? (string.IsNullOrEmpty(defaultValue) ? textId : defaultValue);

    public string FormattedLocalizeImpl(string textId, params object?[] args) =>
        TextOf(textId) is { } format ? string.Format(m_culture, format, args) : textId;

    private string? TextOf(string textId) => Find(textId)?[(int)CurLanguage];
}
