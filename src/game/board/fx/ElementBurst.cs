namespace VexoM3.Fx;

/// <summary>An effect in a piece's colour. It colours particles or sprites, whichever its effect player drives.</summary>
public sealed class ElementBurst : Component
{
    public SpriteRenderer[] m_spriteRenderers = [];

    /// <summary>One for each colour, from red to orange.</summary>
    public Sprite[] m_srcSprites = [];

    /// <summary>Tints the renderers even when they have a sprite of the right colour.</summary>
    public bool m_withColor = true;

    private ParticleSystemPlayer? m_particlePlayer;
    private AnimationPlayer? m_animationPlayer;

    public void Play(Element element)
    {
        Node.Position = element.Node.Position - Vector3.UnitZ;
        Play(element.ElementColor);
    }

    public void Play(ElementColor color)
    {
        m_particlePlayer?.PlayWithColor(ContentsSetting.Instance.GetElementColor(color));
        m_particlePlayer?.PlayWithSpriteIndex(Math.Max((int)color - 1, 0));
        ShowSprite(color);
    }

    public void Play(ElementColor colorIndex, Color color)
    {
        m_particlePlayer?.PlayWithColor(color);
        if (m_animationPlayer is not null && (!ShowSprite(colorIndex) || m_withColor))
        {
            Array.ForEach(m_spriteRenderers, renderer => renderer.Color = color);
        }
    }

    protected override void OnCreate() =>
        (m_particlePlayer, m_animationPlayer) = (Node.Get<ParticleSystemPlayer>(), Node.Get<AnimationPlayer>());

    private bool ShowSprite(ElementColor color)
    {
        if (m_animationPlayer is null || m_srcSprites.ElementAtOrDefault((int)color - 1) is not { } sprite)
        {
            return false;
        }

        Array.ForEach(m_spriteRenderers, renderer => renderer.Sprite = sprite);
        return true;
    }
}
