namespace VexoFrame;

/// <summary>The folder that stands in for a server. Computers that sync it share what is in it.</summary>
internal static class CloudFolder
{
    private const int MAX_NAME_LENGTH = 128;

    public static string PathOf(params string[] names) =>
        Path.Combine([App.DataFolder, App.Settings.GetString("cloudFolder") is { Length: > 0 } folder ? folder : "cloud", .. names]);

    /// <summary>Whether a name from outside can be one step of a path without leading anywhere else.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= MAX_NAME_LENGTH } && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');
}
