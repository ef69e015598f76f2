namespace VexoM3.Slots;

public abstract partial class Property
{
    public Template? m_burstFxPrefab;
    public Sfx? m_burstSfx;

    /// <summary>The main picture: the first one that the template added.</summary>
    public SpriteRenderer? SpriteRenderer { get; set; }

    protected static ContentsSetting Contents => ContentsSetting.Instance;

    /// <summary>The sprites named "stem_variant".</summary>
    public static Sprite[] LoadSprites(string stem, params IEnumerable<object> variants) =>
        [.. variants.Select(variant => Sprite.Load($"{stem}_{variant}"))];

    public static void PlayBurstFx(Template? template, Vector3 position, int index) =>
        ObjectPoolManager.InstantiateVfx<ParticleSystemPlayer>(template, position)?.PlayWithSpriteIndex(index);

    public virtual void PlayBrustFx() => PlayBurstFx(m_burstFxPrefab, Position, IntParam);

    public void PlayBurstSfx() => SoundManager.Instance.Play(m_burstSfx);

    public void SetSprite(Sprite sprite) => SpriteRenderer?.Sprite = sprite;

    public void SetVisible(bool visible) => SpriteRenderer?.Enabled = visible;

    /// <summary>Plays the appearance of a property made during play, and gives its length in seconds.</summary>
    public virtual float DoSpawnAction() => 0;

    /// <summary>Shows the property at its work.</summary>
    public virtual void DoOperateAction() { }

    /// <summary>Shows a piece passing through.</summary>
    public virtual void PlayEffect() { }

    /// <summary>Swells the picture, holds it a moment and lets it down again.</summary>
    public void PlaySpriteTweenScale(float size, float swellDuration = 0.3f)
    {
        if (SpriteRenderer?.Node.Scaled(1) is { } picture)
        {
            new Sequence(picture)
                .Append(picture.ScaleTo(size, swellDuration).SetEase(Ease.OutBack))
                .AppendInterval(0.2f)
                .Append(picture.ScaleTo(1, swellDuration).SetEase(Ease.InBack));
        }
    }

    /// <summary>A short wobble, begun afresh by every call.</summary>
    protected static void Jolt(Node? node)
    {
        node?.KillTweens();
        node?.Scaled(1).PunchScale(0.1f, 0.3f);
    }

    protected float GrowIn(float duration)
    {
        Node.Scaled(0).ScaleTo(1, duration).SetEase(Ease.OutBack);
        return duration;
    }

    /// <summary>For templates: adds a picture over all the cells covered.</summary>
    protected SpriteRenderer AddPicture(string sprite) => Node.AddChild(new SpriteRenderer(sprite)).At(Offset.X, Offset.Y);

    /// <summary>For templates: lets an item be aimed at the cell. The area lies behind every piece, and so never shadows one.</summary>
    protected void AddHitArea() => Node.AddChild(new HitArea()).Sized(Slot.PITCH, Slot.PITCH).AtDepth(3);
}
