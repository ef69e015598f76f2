/*
 * Turns single words of a design into numbers, cells, colours, enum values and directions. A word
 * that does not fit throws the DesignException made by Expected, and Line.Read puts the place in
 * front when the word is parsed inside it.
 */
using System.Globalization;

namespace Mirelume.Levels;

/// <summary>Reads single words of a design.</summary>
internal static class Words
{
    public const string COLORS = "rygbpo";

    /// <summary>
    /// NumberStyles.None takes digits alone, so "-1" and "+1" are refused, as is a number too large
    /// for an int.
    /// </summary>
    public static int Number(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : throw Expected("a number", word);

    /// <summary>A cell as "column,row", from 0,0 at the top left.</summary>
    public static Point Cell(string word) =>
        word.Split(',') is [var column, var row] && new Point(Number(column), Number(row)) is var cell && LevelData.IsOnBoard(cell)
            ? cell
            : throw Expected("a cell such as 4,2", word);

    /// <summary>
    /// Needs ElementColor to run from Red in the order of COLORS: "g" is at index 2 and gives Red +
    /// 2. The length is checked because Contains would also accept "ry".
    /// </summary>
    public static ElementColor Color(string word) =>
        word.Length == 1 && COLORS.Contains(word) ? ElementColor.Red + COLORS.IndexOf(word[0]) : throw Expected($"one of the colours {COLORS}", word);

    /// <summary>
    /// The first character must be a letter, since Enum.TryParse would otherwise accept a number
    /// such as "2" as a value.
    /// </summary>
    public static T Name<T>(string word)
        where T : struct, Enum =>
        char.IsLetter(word[0]) && Enum.TryParse<T>(word, ignoreCase: true, out var value) ? value : throw Expected($"a {typeof(T).Name}", word);

    public static Direction Side(string word) => word switch
    {
        "up" => Direction.Up,
        "down" => Direction.Dn,
        "left" => Direction.Lt,
        "right" => Direction.Rt,
        _ => throw Expected("up, down, left or right", word),
    };

    public static DesignException Expected(string what, string word) => new($"expected {what}, but found \"{word}\"");
}
