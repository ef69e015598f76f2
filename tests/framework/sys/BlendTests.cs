/*
 * Checks the points of a Bezier path and the mixing of colour gradients by GradientExt.
 */
using VexoFrame.Helper;
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class BlendTests
{
    [Fact]
    public void APathsHandlesAreOffsetsFromItsEnds()
    {
        var path = new Bezier(new Vector3(1, 1, 0), new Vector3(0, 4, 0), new Vector3(0, 4, 0), new Vector3(5, 1, 0));
        // The handles lie at (1, 5) and (5, 5), so halfway x is (1 + 3*1 + 3*5 + 5) / 8 = 3 and y
        // is (1 + 15 + 15 + 1) / 8 = 4.
        Assert.Equal(new Vector3(3, 4, 0), path.GetPointAtTime(0.5f));
        path.p3 = new Vector3(9, 1, 0);
        // Moving the end takes its handle along, to (9, 5).
        Assert.Equal(new Vector3(5, 4, 0), path.GetPointAtTime(0.5f));
    }

    [Fact]
    public void BlendedGradientsHaveTheKeysOfBoth()
    {
        var fading = new ColorGradient([(0, Color.Black), (1, Color.Black)], [(0.25f, 1), (1, 0)]);
        var white = new ColorGradient([(0.5f, Color.White)], [(0, 1)]);
        var blend = GradientExt.Lerp(fading, white, 0.5f);

        Assert.Equal([0, 0.25f, 0.5f, 1], blend.ColorKeys.Select(key => key.Time));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), blend.Evaluate(1));
        Assert.Equal([0, 0.5f, 1], GradientExt.LerpNoAlpha(fading, white, 0.5f).ColorKeys.Select(key => key.Time));
        // The factor 2 is clamped to 1, so the alphas are those of the second gradient at the
        // times of both.
        Assert.Equal([(0, 1), (0.25f, 1), (1, 1)], GradientExt.LerpNoColor(fading, white, 2).AlphaKeys);
    }
}
