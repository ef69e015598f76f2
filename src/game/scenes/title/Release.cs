/*
 * Orders two version strings, and answers only whether the first comes strictly before the second.
 */
namespace VexoM3;

public static class Release
{
    /// <summary>Dotted numbers compare number by number; anything else as text, whatever its case.</summary>
    public static bool IsOlder(string version, string other)
    {
        if (NumbersOf(version) is not { } ours || NumbersOf(other) is not { } theirs)
        {
            return string.Compare(version, other, StringComparison.OrdinalIgnoreCase) < 0;
        }

        // A missing number counts as 0, so 1.2 equals 1.2.0 and neither is older. 1.10 against 1.9
        // is decided by 10 and 9, so it is not older.
        return Enumerable.Range(0, Math.Max(ours.Length, theirs.Length))
            .Select(i => ours.ElementAtOrDefault(i).CompareTo(theirs.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0) < 0;
    }

    private static uint[]? NumbersOf(string version)
    {
        var parts = version.Split('.');
        return parts.All(part => uint.TryParse(part, out _)) ? [.. parts.Select(uint.Parse)] : null;
    }
}
