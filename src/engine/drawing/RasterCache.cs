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

    /// <param name="scale">Pixels for one unit of the sprite's view box.</param>
    public static SKImage? Get(Sprite sprite, float scale)
    {
        scale = Math.Min(scale, MAX_SIDE / Math.Max(sprite.Size.X, sprite.Size.Y));
        var key = (sprite, (int)MathF.Round(MathF.Log2(Math.Max(scale, 0.001f)) * SIZE_STEPS_PER_DOUBLING));
        if (!s_entries.TryGetValue(key, out var entry))
        {
            var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
            entry = s_entries[key] = new Entry(sprite.Rasterize((int)size.X, (int)size.Y));
            if (entry.Image is null)
            {
                App.Log(LogKind.Error, $"There is no picture \"{sprite.Name}\".");
            }
        }

        entry.LastUsed = s_frame;
        return entry.Image;
    }

    public static void EndFrame()
    {
        if (++s_frame % SWEEP_FRAMES != 0)
        {
            return;
        }

        // Small pictures cost more to make again than to keep, so they stay much longer.
        foreach (var (key, entry) in s_entries)
        {
            var patience = entry.Image is { Width: > 256 } ? SWEEP_FRAMES : 60 * SWEEP_FRAMES;
            if (s_frame - entry.LastUsed > patience)
            {
                entry.Image?.Dispose();
                s_entries.Remove(key);
            }
        }
    }

    private sealed class Entry(SKImage? image)
    {
        public SKImage? Image => image;

        public long LastUsed { get; set; }
    }
}
