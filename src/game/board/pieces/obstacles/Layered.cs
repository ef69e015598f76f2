namespace VexoM3.Elements;

/// <summary>A chestnut that takes one hit for each layer. Its cell keeps it for as long as it has any.</summary>
public sealed class Layered : Brittle
{
    /// <summary>From the last layer to the whole piece.</summary>
    public Sprite[] m_layeredSprites = [];

    /// <summary>The last burst's effect, then a peeled layer's.</summary>
    public Template[] m_lyeredBurstFxPrefabs = [];

    public int CurLayer { get; set; }

    public override void Initialize(Slot slot, Type type, ElementColor color)
    {
        base.Initialize(slot, type, color);
        SetLayers(m_layeredSprites.Length);
    }

    public override void Copy(Element source)
    {
        base.Copy(source);
        SetLayers(((Layered)source).CurLayer);
    }

    public void SetSpriteLayer(int layer)
    {
        if (m_layeredSprites.ElementAtOrDefault(layer) is { } sprite)
        {
            SetSprite(sprite);
        }
    }

    public override bool Burst(int combo)
    {
        SetLayers(CurLayer - 1);
        var isLast = CurLayer <= 0;
        ObjectPoolManager.InstantiateWithPool(m_lyeredBurstFxPrefabs[isLast ? 0 : 1], Node.Position - Vector3.UnitZ);
        if (isLast)
        {
            SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementLayeredBurst);
            return base.Burst(combo);
        }

        // The punch ends on the size it began with, which is not the true one while another punch or a landing runs.
        Node.PunchScale(0.2f, BURSTING_DURATION).OnComplete(() => Node.LocalScale = Vector3.One);
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementLayeredPeel);
        return true;
    }

    protected override void ReportGoals() => Report(MissionType.Layered, SpriteRenderer?.Sprite);

    private void SetLayers(int count)
    {
        CurLayer = count;
        SetSpriteLayer(count - 1);
    }
}
