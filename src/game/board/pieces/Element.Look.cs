namespace VexoM3.Elements;

public partial class Element
{
    public const float FADE_DURATION = 0.15f;

    public SpriteRenderer? SpriteRenderer { get; set; }

    public Vector3 DefBodyPosition { get; set; }

    public Vector3 DefBodyScale { get; set; }

    public Vector3 DefSpriteRendererPosition { get; set; }

    public Vector3 DefSpriteRendererScale { get; set; }

    public virtual void SetColor(ElementColor color) => ElementColor = color;

    public void SetColorRandomOther() => SetColor(SpawnManager.GetRandomColor(ElementColor));

    public virtual void SetSprite(int index) { }

    public virtual void SetSprite(Sprite? sprite)
    {
        SpriteRenderer?.Sprite = sprite;
        SpriteRenderer?.Color = Color.White;
    }

    public void SetVisible(bool visible) => SpriteRenderer?.Enabled = visible;

    /// <summary>Plays the piece's entrance and gives the seconds it takes.</summary>
    public virtual float DoSpawnAction() => 0;

    /// <summary>The piece is about to fall onto the board.</summary>
    public virtual void OnSpawn() => FadeIn(0, 0);

    /// <param name="duration">0 or less for the usual time.</param>
    public void FadeIn(float duration, float delay)
    {
        SpriteRenderer?.Color = Color.White.WithAlpha(0);
        SpriteRenderer?.FadeTo(1, FadeTime(duration)).SetEase(Ease.InQuad).SetDelay(delay);
    }

    public void FadeOut(float duration, Ease ease, Action? callback) => FadeOut(Vector3.Zero, duration, ease, callback);

    /// <summary>Drifts by <paramref name="direction"/> while it fades, calls back and is destroyed. The eases are fixed.</summary>
    public void FadeOut(Vector3 direction, float duration, Ease ease, Action? callback)
    {
        StopMoving();

        // A landing would pull the piece back onto the cell that it is leaving.
        ReservedLandingAction = false;
        duration = FadeTime(duration);
        SpriteRenderer?.FadeTo(0, duration).OnComplete(() =>
        {
            callback?.Invoke();
            Destroy();
        });
        if (direction.XY != default)
        {
            Node.MoveTo(Node.Position + direction, duration).SetEase(Ease.OutSine);
        }
    }

    /// <summary>Makes the renderer the piece's picture, and its present place and size the ones to come back to.</summary>
    protected void UseRenderer(SpriteRenderer? renderer)
    {
        SpriteRenderer = renderer;
        if (renderer is not null)
        {
            (DefSpriteRendererPosition, DefSpriteRendererScale) = (renderer.Node.LocalPosition, renderer.Node.LocalScale);
        }
    }

    private static float FadeTime(float duration) => duration > 0 ? duration : FADE_DURATION;

    private void ResetLook()
    {
        Node.LocalScale = Vector3.One;
        (m_bodyAnchor.LocalPosition, m_bodyAnchor.LocalScale, m_bodyAnchor.LocalRotation) = (DefBodyPosition, DefBodyScale, 0);
        if (SpriteRenderer is { } renderer)
        {
            (renderer.Node.LocalPosition, renderer.Node.LocalScale) = (DefSpriteRendererPosition, DefSpriteRendererScale);
            (renderer.Color, renderer.Enabled) = (Color.White, true);
        }
    }
}
