/*
 * Checks drawn text by its pixels. The constructor puts one Text in a 1000 by 600 box on a canvas;
 * a test changes its properties, and Ink reduces a snapshot from Pixels to the rectangle that was
 * drawn on. Each call of Ink takes a new snapshot, so a measure needed for comparison has to be
 * stored before the text changes.
 */
using SkiaSharp;

namespace Mirelume.Tests;

public class TextTests : HostedTest
{
    private const int WIDTH = 360;
    /// <summary>
    /// Canvas units per snapshot pixel; the cast keeps the division from being done in whole
    /// numbers.
    /// </summary>
    private const float UNITS_PER_PIXEL = (float)Screen.WIDTH / WIDTH;

    private readonly Text m_text;

    public TextTests() => m_text = Spawn(new Canvas()).Node.AddChild(new Text("HH") { FontSize = 200 }).Sized(1000, 600);

    [Theory]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, 0, 0)]
    [InlineData(TextAlign.Left, VerticalAlign.Top, -1, 1)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 1, -1)]
    public void SetsItsCapitalsWhereAsked(TextAlign align, VerticalAlign vertical, int sideX, int sideY)
    {
        (m_text.Align, m_text.VerticalAlign) = (align, vertical);

        // Half the spare room is the distance from the centred place to an edge, and the sides
        // pick its direction: -1 is left or down, 1 is right or up.
        var expected = (m_text.Node.Size - m_text.PreferredSize) / 2 * new Vector2(sideX, sideY);
        Assert.InRange(Vector2.Distance(expected, Ink().Center), 0, 6);
    }

    [Fact]
    public void FollowsItsValueAndItsBox()
    {
        var width = Ink().Width;

        m_text.Value = "HHHH";
        Assert.True(Ink().Width > 2 * width);

        m_text.Sized(400, 600);
        Assert.InRange(Ink().Width, 350, 400);
    }

    [Fact]
    public void AnOutlineLiesBehindTheLettersEvenWhileTheyFade()
    {
        var width = Ink().Width;
        (m_text.OutlineColor, m_text.OutlineWidth, m_text.Alpha) = (new Color(1, 0, 0), 20, 0.5f);

        // An outline of 20 adds 20 on both sides, so about 40; the margin of 8 leaves room for
        // pixel rounding.
        Assert.InRange(Ink().Width - width, 32, 48);
        Assert.Contains(Pixels(), pixel => pixel is { Red: > 120, Green: 0 });
        // Red at half alpha comes to about 128. Were outline and letters faded separately and laid
        // over each other, red would reach about 191 where they overlap, so the two must fade as
        // one picture.
        Assert.DoesNotContain(Pixels(), pixel => pixel.Red > 130);
        Assert.Contains(Pixels(), pixel => pixel is { Red: > 120, Green: > 120 });
    }

    [Fact]
    public void EachLanguageDrawsSharedCharactersItsOwnWay()
    {
        m_text.Value = "，";
        Fonts.Prefer("zh-Hans");
        var simplified = Ink();
        // The value is not set again, so the text itself has to notice the new language.
        Fonts.Prefer("zh-Hant");

        Assert.True(Ink().Center.Y > simplified.Center.Y + 20, "The traditional comma sits in the middle of its line.");
    }

    [Fact]
    public void DrawingAnUnchangedTextAllocatesNothing()
    {
        (m_text.Value, m_text.OutlineWidth, m_text.ShadowOffset, m_text.Alpha) = ("Level 日本語", 6, new Vector2(0, -6), 0.5f);
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        var canvas = surface.Canvas;
        // The first draws may fill caches; only the third is measured.
        Host.Stage.Draw(canvas, SKRect.Create(90, 160));
        Host.Stage.Draw(canvas, SKRect.Create(90, 160));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Stage.Draw(canvas, SKRect.Create(90, 160));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private SKColor[] Pixels()
    {
        using var image = Host.Snapshot(WIDTH);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>What has been drawn on, in canvas units.</summary>
    private Rect Ink()
    {
        // A pixel's index gives its column by remainder and its row by division, and 0.5 moves the
        // point to the pixel's middle. The origin then goes to the centre of the screen, with y
        // turned to point up.
        var points = Pixels().Index().Where(pixel => pixel.Item.Red > 60)
            .Select(pixel => new Vector2(pixel.Index % WIDTH + 0.5f, pixel.Index / WIDTH + 0.5f) * UNITS_PER_PIXEL)
            .Select(point => (point - Screen.Size / 2) * new Vector2(1, -1))
            .ToList();
        // Aggregate throws on an empty list, so a blank picture fails the test.
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
