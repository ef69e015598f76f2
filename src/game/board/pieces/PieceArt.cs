namespace VexoM3.Elements;

/// <summary>How the pictures of coloured pieces are named.</summary>
public static class PieceArt
{
    /// <summary>"pieces/normal_red" to "pieces/normal_orange" for "normal", in the order of the colours.</summary>
    public static string[] Names(string family) =>
        [.. Enumerable.Range(1, 6).Select(color => $"pieces/{family}_{((ElementColor)color).ToString().ToLowerInvariant()}")];

    public static Sprite[] InEveryColor(string family) => [.. Names(family).Select(Sprite.Load)];

    /// <summary>"pieces/layered_1" and on, for "layered".</summary>
    public static Sprite[] Numbered(string family, int count) =>
        [.. Enumerable.Range(1, count).Select(n => Sprite.Load($"pieces/{family}_{n}"))];
}
