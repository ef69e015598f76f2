using System.Globalization;

namespace VexoFrame.Sys;

/// <summary>The text form in which a local date and time is stored.</summary>
public static class Timestamp
{
    public static string Format(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime time) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out time);
}
