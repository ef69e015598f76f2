namespace Mirelume.Engine;

/// <summary>Where a line may end: between words, after a hyphen, between Chinese characters and between Japanese phrases.</summary>
internal static class LineBreaks
{
    private const string NEVER_FIRST =
        "!%),.:;?]}»”’…‥·・、。，．：；！？％）］｝〉》」』】〕〜～ー々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NEVER_LAST = "([{«“‘¡¿（［｛〈《「『【〔";

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or '\u200B';

    /// <summary>Whether a new line may start with the character at <paramref name="index"/>.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        char next = text[index];
        int last = index - 1;
        while (last >= 0 && IsSpace(text[last]))
        {
            last--;
        }

        // Punctuation holds on to its word even across a space, as French sets it.
        if (last < 0 || IsSpace(next) || NEVER_FIRST.Contains(next) || NEVER_LAST.Contains(text[last]))
        {
            return false;
        }

        bool afterSpace = last < index - 1;
        bool afterHyphen = text[last] is '-' or '–' or '—' && last > 0 && char.IsLetter(text[last - 1]) && char.IsLetter(next);
        bool beforeCounter = char.IsAsciiDigit(text[last]);
        bool unspaced = IsUnspaced(text[last]) || IsUnspaced(next);
        return afterSpace || afterHyphen || (unspaced && !beforeCounter && !InJapanesePhrase(text, text[last], next));
    }

    /// <summary>Going by script alone: a phrase is a run of kanji or of katakana, with the hiragana that follow it up to を.</summary>
    private static bool InJapanesePhrase(string text, char last, char next) =>
        (IsHiragana(next) && char.IsLetter(last) && last != 'を')
        || (IsKatakana(last) && IsKatakana(next))
        || (IsHan(last) && IsHan(next) && text.Any(IsHiragana));

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    private static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FF' and not '・';

    private static bool IsHan(char c) => c is >= '\u3400' and <= '\u9FFF';

    /// <summary>Kana, Han and full-width signs. Korean has spaces, and keeps its words whole.</summary>
    private static bool IsUnspaced(char c) => IsHan(c) || c is (>= '\u3001' and <= '\u30FF') or (>= '\uFF01' and <= '\uFF60');
}
