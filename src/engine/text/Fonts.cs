namespace Mirelume.Engine;

/// <summary>The shipped fonts, each loaded when first needed: Nunito, then the Chinese, Japanese and Korean ones.</summary>
public static class Fonts
{
    private static readonly Lazy<FontFace> BOLD = Open("Nunito-Bold");
    private static readonly Lazy<FontFace> BLACK = Open("Nunito-Black");

    private static readonly (string Language, Lazy<FontFace> Face)[] FALLBACKS =
    [
        ("ja", Open("NotoSansJP-Bold")),
        ("zh-Hans", Open("NotoSansSC-Bold")),
        ("zh-Hant", Open("NotoSansTC-Bold")),
        ("ko", Open("NotoSansKR-Bold")),
    ];

    /// <summary>The index of the fallback that is asked first. Laid-out text is stale once this changes.</summary>
    internal static int Preferred { get; private set; }

    /// <summary>Puts a language's own font before the other fallbacks: each draws the shared Han characters its own way.</summary>
    public static void Prefer(string languageCode) =>
        Preferred = Math.Max(0, Array.FindIndex(FALLBACKS, fallback => fallback.Language == languageCode));

    /// <summary>The first font that has the character; the main one, which draws a box, when none has.</summary>
    internal static FontFace FaceFor(int codePoint, FontWeight weight)
    {
        FontFace main = weight == FontWeight.Black ? BLACK.Value : BOLD.Value;
        if (main.Has(codePoint))
        {
            return main;
        }

        for (int i = 0; i < FALLBACKS.Length; i++)
        {
            FontFace face = FALLBACKS[(Preferred + i) % FALLBACKS.Length].Face.Value;
            if (face.Has(codePoint))
            {
                return face;
            }
        }

        return main;
    }

    private static Lazy<FontFace> Open(string name) => new(() => new FontFace($"fonts/{name}.ttf"));
}
