namespace VexoM3.Slots;

/// <summary>An obstacle that loses a layer with every hit. Its parameter is the number of layers left.</summary>
public abstract class Layered : Property
{
    private const int SCORE = 100;

    /// <summary>The looks with one layer left, with two, and so on.</summary>
    private Sprite[] m_layeredSprites = [];

    protected Layered() => m_scoreAtDestory = SCORE;

    /// <summary>Takes a hit while a layer is left, or at any time if its kind does not need layers for it.</summary>
    public override bool IsBurstable => IntParam > 0 || !IsHitOnlyWhileLayered(m_type);

    /// <summary>
    /// Whether the kind takes hits only while a layer is left, so that one placed without any stands for good. A cage or
    /// ooze placed without layers still breaks at its first hit.
    /// </summary>
    public static bool IsHitOnlyWhileLayered(PropertyType type) => type is PropertyType.Wafer_floor or PropertyType.Tower
        or PropertyType.Ruins or PropertyType.Ice or PropertyType.HiddenCover or PropertyType.Covered;

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        SpriteRenderer?.Scaled(1);
        SetSpriteLayer(Math.Min(IntParam, m_layeredSprites.Length) - 1);
    }

    public void SetSpriteLayer(int layer)
    {
        if (m_layeredSprites.ElementAtOrDefault(layer) is { } sprite)
        {
            SetSprite(sprite);
        }
    }

    public override bool Burst(Slot? pivot, out bool isUpdated)
    {
        isUpdated = true;
        IntParam--;
        PlayBrustFx();
        SetSpriteLayer(IntParam - 1);
        PlayBurstSfx();
        Jolt(SpriteRenderer?.Node);
        return IntParam > 0;
    }

    public override void UpdateMission()
    {
        if (IntParam <= 0)
        {
            base.UpdateMission();
        }
    }

    /// <summary>For templates: the pictures "stem_1" and up, and what a hit looks and sounds like.</summary>
    protected void Dress(string stem, int looks, Template debris, Sfx sound)
    {
        m_layeredSprites = LoadSprites(stem, Enumerable.Range(1, looks).Cast<object>());
        (m_burstFxPrefab, m_burstSfx) = (debris, sound);
        AddPicture(m_layeredSprites.FirstOrDefault()?.Name ?? stem);
        AddHitArea();
    }
}
