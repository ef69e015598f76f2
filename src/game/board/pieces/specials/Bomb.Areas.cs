/*
 * Holds the blast and push masks as flat arrays, row by row. The blast masks are 3 and 7 cells
 * wide, as the two constants say, and each push mask is two wider, so it has one more cell on
 * every side. The centre is 0 in all four, as it is the bomb's own cell.
 */
namespace VexoM3.Elements;

// Square masks about the bomb's cell. The pieces in a push ring are nudged outward.
public sealed partial class Bomb
{
    public const int NORMAL_EFFECTIVE_RANGE = 3;
    public const int DOUBLE_EFFECTIVE_RANGE = 7;

    public static readonly int[] s_normalEffectiveRange =
    [
        1, 1, 1,
        1, 0, 1,
        1, 1, 1,
    ];

    public static readonly int[] s_normalPushRange =
    [
        1, 1, 1, 1, 1,
        1, 0, 0, 0, 1,
        1, 0, 0, 0, 1,
        1, 0, 0, 0, 1,
        1, 1, 1, 1, 1,
    ];

    public static readonly int[] s_doubleEffectiveRange =
    [
        0, 0, 1, 1, 1, 0, 0,
        0, 1, 1, 1, 1, 1, 0,
        1, 1, 1, 1, 1, 1, 1,
        1, 1, 1, 0, 1, 1, 1,
        1, 1, 1, 1, 1, 1, 1,
        0, 1, 1, 1, 1, 1, 0,
        0, 0, 1, 1, 1, 0, 0,
    ];

    /// <summary>
    /// The ring follows the rounded blast, which leaves out three cells at each corner of its
    /// square.
    /// </summary>
    public static readonly int[] s_doublePushRange =
    [
        0, 0, 1, 1, 1, 1, 1, 0, 0,
        0, 1, 1, 0, 0, 0, 1, 1, 0,
        1, 1, 0, 0, 0, 0, 0, 1, 1,
        1, 0, 0, 0, 0, 0, 0, 0, 1,
        1, 0, 0, 0, 0, 0, 0, 0, 1,
        1, 0, 0, 0, 0, 0, 0, 0, 1,
        1, 1, 0, 0, 0, 0, 0, 1, 1,
        0, 1, 1, 0, 0, 0, 1, 1, 0,
        0, 0, 1, 1, 1, 1, 1, 0, 0,
    ];
}
