/*
 * Flies a pooled picture from a piece's place to a target and returns itself to the pool on
 * arrival, so callers need only call Do.
 */
namespace VexoM3.VFx;

/// <summary>The picture of a piece on its way into a slimer's mouth.</summary>
public sealed class SlimerFood : Component
{
    /// <summary>Seconds for each unit of distance.</summary>
    public const float DEFAULT_SPEED = 0.1f;

    private const float MIN_DURATION = 0.3f;

    public static readonly Template TEMPLATE = new("SlimerFood", root =>
    {
        root.Glitter(24, 0.4f).AtDepth(-2);
        root.Add(new SlimerFood { m_renderer = root.AddChild(new SpriteRenderer()).AtDepth(-2) });
    });

    private SpriteRenderer m_renderer = null!;

    public void Do(Vector3 spawnPosition, Vector3 targetPosition, Sprite? sprite)
    {
        (m_renderer.Sprite, Node.LocalScale, Node.Position) = (sprite, Vector3.One, spawnPosition);
        // Time grows with distance above a floor: 5 units take 0.5 seconds, while 2 units would
        // take 0.2 and are raised to 0.3.
        var duration = Math.Max(DEFAULT_SPEED * Vector3.Distance(spawnPosition, targetPosition), MIN_DURATION);
        Node.ScaleTo(0.5f, duration);
        Node.MoveTo(targetPosition, duration).OnComplete(() => ObjectPoolManager.DestroyWithPool(this));
    }
}
