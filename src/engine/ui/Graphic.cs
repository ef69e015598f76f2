using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>A renderer that fills its node's rectangle, in canvas units. In the world, scale its node by <see cref="Canvas.UNIT"/>.</summary>
public abstract class Graphic : Renderer
{
    private Tween? m_crossFade;

    /// <summary>A second alpha, for fades that must leave the colour alone.</summary>
    public float RenderAlpha { get; set; } = 1;

    /// <summary>Under a mesh effect only the alpha is left: the effect's mesh carries the colour.</summary>
    private protected Color ShownColor => (Effect is null ? Color : Color.White.WithAlpha(Color.A)).Faded(RenderAlpha);

    private protected MeshEffect? Effect => Node.Get<MeshEffect>() is { IsActiveAndEnabled: true } effect ? effect : null;

    public void CrossFadeAlpha(float alpha, float duration, bool unscaled)
    {
        m_crossFade?.Kill();
        if (duration <= 0)
        {
            RenderAlpha = alpha;
            return;
        }

        m_crossFade = Tween.To(this, () => RenderAlpha, value => RenderAlpha = value, alpha, duration).SetEase(Ease.Linear).SetUnscaled(unscaled);
    }

    private protected static SKRect Centered(Vector2 size) => new(size.X / -2, size.Y / -2, size.X / 2, size.Y / 2);
}
