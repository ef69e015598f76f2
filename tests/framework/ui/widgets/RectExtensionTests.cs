/*
 * Checks the helpers that scale a Rect about a point and snap its position to a grid.
 */
using VexoFrame.UI;

namespace Mirelume.Tests;

public class RectExtensionTests
{
    private static readonly Rect RECT = new(-7, 8, 4, 2);

    [Fact]
    public void ScalesAboutAPivot()
    {
        Assert.Equal(new Rect(-9, 7, 8, 4), RECT.ScaleSizeBy(2));
        // The pivot is a point in the rect's own space, not a fraction of its size: x is 1 + (-7 -
        // 1) * 2 = -15 and y is 1 + (8 - 1) * 3 = 22. Without one, the centre (-5, 9) stays put.
        Assert.Equal(new Rect(-15, 22, 8, 6), RECT.ScaleSizeBy(new Vector2(2, 3), Vector2.One));
    }

    /// <summary>
    /// -7 becomes -5 and not -10, and the size is not snapped.
    /// </summary>
    [Fact]
    public void SnapsTowardsZero() => Assert.Equal(new Rect(-5, 5, 4, 2), RECT.Snap(5));
}
