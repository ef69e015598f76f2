using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>Each sprite's pixels at each size it is shown at. What has not been shown for a while is dropped.</summary>
internal static class RasterCache
{
    private const int SWEEP_FRAMES = 600;
    private const int MAX_SIDE = 4096;
    private const float SIZE_STEPS_PER_DOUBLING = 32;

    private static readonly Dictionary<(Sprite Sprite, int Step), Entry> s_entries = [];
    private static long s_frame;
    private static float s_pixelsPerCanvasUnit;

    /// <param name="scale">Pixels for one unit of the sprite's view box.</param>
    public static SKImage? Get(Sprite sprite, float scale) => Use(sprite, scale, isAhead: false).Image.Value;

    /// <summary>Has another thread rasterise the sprite at its natural size on a canvas, and counts that as showing it.</summary>
    public static void Prepare(Sprite sprite)
    {
        if (s_pixelsPerCanvasUnit > 0)
        {
            Use(sprite, s_pixelsPerCanvasUnit, isAhead: true);
        }
        else
        {
            // Before the first frame the size is not known.
            Task.Run(sprite.Preload);
        }
    }

    public static void EndFrame(float pixelsPerCanvasUnit)
    {
        s_pixelsPerCanvasUnit = pixelsPerCanvasUnit;
        if (++s_frame % SWEEP_FRAMES != 0)
        {
            return;
        }

        // Small pictures cost more to make again than to keep, so they stay much longer.
        foreach (var (key, entry) in s_entries)
        {
            var patience = entry.IsLarge ? SWEEP_FRAMES : 60 * SWEEP_FRAMES;
            if (s_frame - entry.LastUsed > patience)
            {
                entry.Dispose();
                s_entries.Remove(key);
            }
        }
    }

    private static Entry Use(Sprite sprite, float scale, bool isAhead)
    {
        scale = Math.Min(scale, MAX_SIDE / Math.Max(sprite.Size.X, sprite.Size.Y));
        var key = (sprite, (int)MathF.Round(MathF.Log2(Math.Max(scale, 0.001f)) * SIZE_STEPS_PER_DOUBLING));
        if (!s_entries.TryGetValue(key, out var entry))
        {
            entry = s_entries[key] = new Entry(sprite, Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One));
            if (!sprite.Exists)
            {
                App.Log(LogKind.Error, $"There is no picture \"{sprite.Name}\".");
            }
            else if (isAhead)
            {
                entry.StartRasterizing();
            }
        }

        entry.LastUsed = s_frame;
        return entry;
    }

    private sealed class Entry(Sprite sprite, Vector2 size) : IDisposable
    {
        public Lazy<SKImage?> Image { get; } = new(() => sprite.Rasterize((int)size.X, (int)size.Y));

        public bool IsLarge { get; } = size.X > 256;

        public long LastUsed { get; set; }

        public void StartRasterizing() => Task.Run(() => Image.Value);

        public void Dispose()
        {
            if (Image.IsValueCreated)
            {
                Image.Value?.Dispose();
            }
        }
    }
}
