using System.Globalization;

namespace VexoFrame.Table;

/// <summary>
/// Shown numbers and dates in the current language's way. The build carries no culture data (invariant globalization,
/// so it runs where ICU is missing), so each language file names its own separators and date order. The month names
/// that a date pattern's MMM gives are the invariant culture's, which are English.
/// </summary>
public sealed partial class TextTable
{
    private const string GROUP_ID = "number_group";
    private const string DECIMAL_ID = "number_decimal";
    private const string DATE_ID = "date_pattern";

    // Where the sign stands, with what space: "n%", "n\u00A0%" or "%n".
    private const string PERCENT_ID = "percent_pattern";

    private CultureInfo m_culture = CultureInfo.InvariantCulture;

    /// <summary>
    /// For what the player reads, and nothing else: stored texts and parsing stay invariant. Its casing is invariant too.
    /// Before the table is ready, the invariant culture.
    /// </summary>
    public static CultureInfo Culture => s_instance?.m_culture ?? CultureInfo.InvariantCulture;

    /// <summary>A text to show, with its numbers and dates in the current language's way: <c>TextTable.Format($"{coins:n0}")</c>.</summary>
    public static string Format(FormattableString text) => text.ToString(Culture);

    /// <summary>The invariant culture with the language's separators and short date; a row it lacks keeps the invariant one.</summary>
    private CultureInfo CultureOf(SystemLanguage language)
    {
        string? Row(string id) => Find(id)?[(int)language] is { Length: > 0 } text ? text : null;

        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        NumberFormatInfo numbers = culture.NumberFormat;
        numbers.NumberGroupSeparator = numbers.PercentGroupSeparator = Row(GROUP_ID) ?? numbers.NumberGroupSeparator;
        numbers.NumberDecimalSeparator = numbers.PercentDecimalSeparator = Row(DECIMAL_ID) ?? numbers.NumberDecimalSeparator;
        culture.DateTimeFormat.ShortDatePattern = Row(DATE_ID) ?? culture.DateTimeFormat.ShortDatePattern;
        if (Row(PERCENT_ID)?.Split('n') is [var before, var after])
        {
            // The patterns "n%" and "%n", with the sign and its space as the symbol, so that the two never part.
            numbers.PercentPositivePattern = numbers.PercentNegativePattern = before.Length == 0 ? 1 : 2;
            numbers.PercentSymbol = before + after;
        }

        return CultureInfo.ReadOnly(culture);
    }
}
