namespace VexoM3.Slots;

/// <summary>The chequered floor of an ordinary cell. It lights up to show where a blast will reach.</summary>
public sealed class Default : Property
{
    private const float BLINK_FADE = 0.2f;

    public static readonly Template TEMPLATE = new("Default", root =>
    {
        var floor = root.Add(new Default { m_depth = Depth.FLOOR });
        floor.AddPicture(floor.m_evenSprite.Name);
        floor.AddHitArea();

        // In front of all that lies under the piece, or duckboards and turf would hide it.
        floor.m_blinkRenderer = floor.AddPicture("cells/floor_blink").AtDepth(-0.6f);
        floor.m_blinkRenderer.Additive = true;
    });

    private readonly Sprite m_oddSprite = Sprite.Load("cells/floor_odd");
    private readonly Sprite m_evenSprite = Sprite.Load("cells/floor_even");
    private readonly Color m_defColor = Palette.TEAL.Pale.WithAlpha(0.5f);
    private SpriteRenderer m_blinkRenderer = null!;

    protected override Traits Traits => Traits.Open;

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        SetSprite(int.IsOddInteger(slot.Col - slot.Row) ? m_oddSprite : m_evenSprite);
        EndBlink();
    }

    /// <summary>Lights the floor for so many seconds from now.</summary>
    public void ActivateBlink(float duration)
    {
        m_blinkRenderer.KillTweens();
        m_blinkRenderer.Node.SetActive(true);
        m_blinkRenderer.Color = m_defColor;
        m_blinkRenderer.FadeTo(0, BLINK_FADE).SetDelay(duration).OnComplete(EndBlink);
    }

    private void EndBlink() => m_blinkRenderer.Node.SetActive(false);
}
