/*
 * Checks that the largest 9:16 rectangle is centred in a window: at 1920 by 1080, the width 607.5
 * becomes 608, leaving 656 either side.
 */
using SkiaSharp;

namespace Mirelume.Tests;

public class ViewportTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void ThePictureKeepsItsShapeInTheMiddleOfAnyWindow(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(SKRectI.Create(x, y, width, height), Viewport.Within(new SKSizeI(windowWidth, windowHeight)));
}
