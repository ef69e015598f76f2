/*
 * Draws scenes without a window and checks which item is in front, that a seed repeats a run
 * exactly, and that steady frames allocate nothing. Results are read from snapshots, from the
 * random generator and from the thread's allocation counter.
 */
using SkiaSharp;

namespace Mirelume.Tests;

public sealed class DrawingTests : HostedTest
{
    /// <summary>
    /// Combines a looping animation, steady particles and canvas text, so that the tests using it
    /// cover moving and random content.
    /// </summary>
    private static void BuildBusyScene() => new Template("Scene", root =>
    {
        root.AddChild(new SpriteRenderer("pieces/normal_red") { Color = new Color(1, 0.5f, 0.5f) })
            .With(node => node.Add(new Animator().Default(new Clip("idle", 1) { Loop = true }.Turn(node, Curve.Through(0, 20, 0)))));
        root.AddChild(new ParticleSystem("ui/sparkle") { Loop = true, Rate = 40, Speed = (1, 4), Lifetime = 0.5f });
        var canvas = root.AddChild(new Canvas()).Node;
        canvas.AddChild(new Image("ui/frame")).Sized(900, 700).At(0, 800).Node.AddChild(new Text { Value = "Mirelume" }).Stretched();
    }).Instantiate();

    private SKColor PixelAtCenter()
    {
        using var bitmap = SKBitmap.FromImage(Host.Snapshot());
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }

    [Fact]
    public void LayerThenOrderThenDepthDecideWhatIsInFront()
    {
        // Spawned without a position, each block covers the centre pixel, so the colour there
        // tells which is in front.
        static Image Block(uint rgb) => Spawn(new Image { Color = Color.FromRgb(rgb) }).Sized(5, 5);

        // The lower depth is nearer, so red hides green although green is spawned later.
        Block(0xff0000).AtDepth(-1);
        var behind = Block(0x00ff00);
        Assert.Equal(SKColors.Red, PixelAtCenter());
        behind.SortingOrder = 1;
        Assert.Equal(SKColors.Lime, PixelAtCenter());
        // The canvas covers the world even though green has the higher sorting order.
        Spawn(new Canvas()).Node.AddChild(new Image { Color = Color.FromRgb(0x0000ff) }).Stretched();
        Assert.Equal(SKColors.Blue, PixelAtCenter());
    }

    [Fact]
    public void OneSeedGivesOneRunAndEffectsNeverChangePlay()
    {
        (int Roll, string Pixels) Play(long seed, bool withEffects)
        {
            // Each run gets a fresh host, so nothing carries over from the one before.
            Host = new HeadlessHost { Seed = seed }.Start();
            if (withEffects)
            {
                BuildBusyScene();
            }

            Host.Run(1);
            // The roll shows how far play has moved the generator: had effects drawn from it, the
            // rolls with and without them would differ.
            return (Rng.Range(0, int.MaxValue), Convert.ToBase64String(Host.Snapshot(90).Encode().AsSpan()));
        }

        Assert.Equal(Play(7, true), Play(7, true));
        Assert.Equal(Play(7, true).Roll, Play(7, false).Roll);
        Assert.NotEqual(Play(7, true).Pixels, Play(8, true).Pixels);
    }

    [Fact]
    public void AFrameInWhichNothingHappensAllocatesNothing()
    {
        BuildBusyScene();
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        var canvas = surface.Canvas;
        // Made once, since a capturing lambda inside the loop would allocate on each frame and
        // spoil the count.
        var draw = () => Host.Stage.Draw(canvas, SKRect.Create(90, 160));
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                Host.Stage.Step(1f / 60, draw);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 120 frames, two seconds, are not counted, so that buffers and caches can fill.
        Allocated();
        Assert.Equal(0, Allocated());
    }
}
