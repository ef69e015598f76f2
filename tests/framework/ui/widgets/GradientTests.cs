/*
 * Checks the gradient that tints an image's vertices. Most tests pass a single quad through
 * ModifyMesh by way of Shade and compare the red channel of its triangle corners, and one renders
 * a real picture to see the gradient together with a fading image. The constructor puts image and
 * gradient on one node, since the gradient works on the image beside it.
 */
using SkiaSharp;
using VexoFrame.UI;
using static VexoFrame.UI.Gradient;

namespace Mirelume.Tests;

public class GradientTests : HostedTest
{
    private readonly Image m_image;
    private readonly Gradient m_gradient;

    public GradientTests()
    {
        m_image = Spawn(new Canvas()).Node.AddChild(new Image()).Stretched();
        m_gradient = m_image.Node.Add<Gradient>();
    }

    /// <summary>
    /// The six numbers are the corners of two triangles: top left, top right, bottom right, then
    /// bottom right, bottom left, top left. Red runs from 255 at the start colour to 0 at the end
    /// colour, so the vertical row has 255 at indexes 0, 1 and 5.
    /// </summary>
    [Theory]
    [InlineData(GradientMode.Global, GradientDir.Vertical, new[] { 255, 255, 0, 0, 0, 255 })]
    [InlineData(GradientMode.Global, GradientDir.Horizontal, new[] { 255, 0, 0, 0, 255, 255 })]
    [InlineData(GradientMode.Global, GradientDir.DiagonalLeftToRight, new[] { 255, 255, 0, 0, 0, 255 })]
    [InlineData(GradientMode.Local, GradientDir.Horizontal, new[] { 255, 0, 0, 0, 255, 255 })]
    [InlineData(GradientMode.Local, GradientDir.DiagonalLeftToRight, new[] { 255, 140, 0, 140, 255, 140 })]
    [InlineData(GradientMode.Local, GradientDir.DiagonalRightToLeft, new[] { 128, 255, 128, 0, 128, 255 })]
    public void ShadesAQuad(GradientMode mode, GradientDir direction, int[] reds)
    {
        (m_gradient.gradientMode, m_gradient.gradientDir) = (mode, direction);

        Assert.Equal(reds, Shade(SKColors.White));
    }

    [Theory]
    [InlineData(GradientMode.Global)]
    [InlineData(GradientMode.Local)]
    public void LeavesOtherColoursAloneUnlessToldOtherwise(GradientMode mode)
    {
        m_gradient.gradientMode = mode;
        // The quad's colour differs from the image's own, so by default it is taken as coloured on
        // purpose and left alone.
        Assert.Equal([200, 200, 200, 200, 200, 200], Shade(new SKColor(200, 0, 0)));

        m_gradient.overwriteAllColor = true;
        // When told to overwrite, the gradient multiplies the colour that is there: 200 stays 200
        // at the start and becomes 0 at the end.
        Assert.Equal([200, 200, 0, 0, 0, 200], Shade(new SKColor(200, 0, 0)));
    }

    [Fact]
    public void StaysOnAnImageThatIsFading()
    {
        (m_gradient.vertex1, m_gradient.vertex2, m_image.Alpha) = (new Color(1, 0, 0), new Color(0, 0, 1), 0.5f);

        using var picture = Host.Snapshot(90);
        using var bitmap = SKBitmap.FromImage(picture);

        // Full red at half alpha over black is about 128. The sample is one pixel below the edge,
        // so a trace of blue is allowed.
        Assert.True(bitmap.GetPixel(45, 1) is { Red: > 120 and < 130, Green: 0, Blue: < 8 });
        Assert.True(bitmap.GetPixel(45, 158) is { Red: < 8, Green: 0, Blue: > 120 and < 130 });
    }

    /// <summary>
    /// Runs the gradient without drawing. The quad is given clockwise from the top left, with one
    /// colour for its four corners.
    /// </summary>
    private int[] Shade(SKColor color)
    {
        var mesh = new VertexHelper();
        mesh.AddQuad(new(new(-1, 1), color), new(new(1, 1), color), new(new(1, -1), color), new(new(-1, -1), color));
        m_gradient.ModifyMesh(mesh);
        return [.. mesh.Triangles.Select(vertex => (int)vertex.Color.Red)];
    }
}
