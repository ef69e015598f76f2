/*
 * Reads one spawn line into the level, as masks of the columns and rows where a kind enters and as
 * the limits on it. A Key rule with just "columns 4" gets every row as well, while one that names
 * neither keeps both masks at 0.
 */
namespace Mirelume.Levels;

internal sealed partial class LevelBuilder
{
    private const uint EVERYWHERE = (1 << LevelData.BOARD_SIZE) - 1;

    /// <summary>
    /// Each digit is a bit number, so "035" gives 1 + 8 + 32 = 41, and a repeated digit changes
    /// nothing.
    /// </summary>
    private static uint Mask(string digits) => digits == "all" ? EVERYWHERE : digits.Aggregate(0u, (mask, digit) => mask | 1u << Words.Number($"{digit}"));

    private void ReadSpawnRule(SpawnType kind, string[] words)
    {
        // The masks start again from 0, even for Normal, while limits the rule leaves out keep
        // their values.
        var (place, limits) = (m_level.sd[(int)kind] = new SpawnData(), m_level.si[(int)kind]);
        // An odd last word makes a chunk of one, which no case takes, so it is refused.
        foreach (var pair in words.Chunk(2))
        {
            switch (pair)
            {
                case ["columns", var digits]: place.c = Mask(digits); break;
                case ["rows", var digits]: place.r = Mask(digits); break;
                case ["keep", var number]: limits.mt = Words.Number(number); break;
                case ["every", var number]: limits.iv = Words.Number(number); break;
                case ["total", var number]: limits.mx = Words.Number(number); break;
                case ["each", var number]: limits.st = Words.Number(number); break;
                case ["fuse", var number]: limits.it = Words.Number(number); break;
                case ["after-burst", "no"]: limits.rc = true; break;
                default: throw Words.Expected("a spawn setting and its value", string.Join(' ', pair));
            }
        }

        // The game wants these kinds' column and row to agree, where for the others either will do.
        if (kind is SpawnType.Prop or SpawnType.Obscured or SpawnType.Key && (place.c | place.r) != 0)
        {
            (place.c, place.r) = (place.c == 0 ? EVERYWHERE : place.c, place.r == 0 ? EVERYWHERE : place.r);
        }
    }
}
