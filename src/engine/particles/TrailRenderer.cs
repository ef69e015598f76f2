/*
 * Records the node's world position in the late frame and draws the path as a row of stamps.
 * OnLateFrame adds the newest point at the end of m_path and drops expired ones from the front;
 * Draw joins neighbouring points, so fewer than two show nothing.
 */
namespace Mirelume.Engine;

/// <summary>A ribbon of light behind a moving node: a soft sprite stamped closely along the path, thinning with age.</summary>
public sealed class TrailRenderer(string sprite) : Renderer
{
    private const float STAMPS_PER_WIDTH = 6;
    private const int MAX_STAMPS_PER_FRAME = 48;

    private readonly Sprite m_sprite = Sprite.Load(sprite);
    private readonly List<(Vector2 Place, double Time)> m_path = [];

    /// <summary>Seconds that a point of the path stays.</summary>
    public float Lifetime { get; set; } = 0.25f;

    public float Width { get; set; } = 0.5f;

    /// <summary>From the head (0) to the tail (1).</summary>
    public ColorGradient Gradient { get; set; } = ColorGradient.Through((0, Color.White), (1, Color.White.WithAlpha(0)));

    public void Clear() => m_path.Clear();

    internal override void Draw(Painter painter)
    {
        Matrix3x2.Invert(painter.NodeMatrix, out var toLocal);
        painter.Stamps.Begin(painter, m_sprite, Width, additive: true);
        for (var i = 1; i < m_path.Count; i++)
        {
            var (from, to) = (Vector2.Transform(m_path[i - 1].Place, toLocal), Vector2.Transform(m_path[i].Place, toLocal));
            // A gap of 0.25 at Width 0.5 gives three stamps. Beyond eight widths the cap holds,
            // and the stamps spread apart.
            var stamps = Math.Min(MathF.Ceiling(Vector2.Distance(from, to) / Width * STAMPS_PER_WIDTH), MAX_STAMPS_PER_FRAME);
            // Starts at 1, because stamp 0 would repeat the last stamp of the segment before.
            for (var stamp = 1; stamp <= stamps; stamp++)
            {
                var age = (float)(Time.Now - double.Lerp(m_path[i - 1].Time, m_path[i].Time, stamp / stamps)) / Lifetime;
                painter.Stamps.Add(Vector2.Lerp(from, to, stamp / stamps), Width * (1 - age * 0.8f), 0, Gradient.Evaluate(age) * Color);
            }
        }

        painter.Stamps.Flush();
    }

    protected override void OnLateFrame()
    {
        // While game time stands still no point is added, as it would carry the same time as the
        // last.
        if (Time.Delta > 0)
        {
            m_path.Add((Node.Position.XY, Time.Now));
        }

        while (m_path.Count > 0 && Time.Now - m_path[0].Time > Lifetime)
        {
            m_path.RemoveAt(0);
        }
    }

    protected override void OnDisable() => Clear();
}
