namespace VexoM3.Elements;

public partial class Element
{
    public const float BURSTING_DURATION = 0.25f;

    private static readonly Vector3 BEFORE_THE_BOARD = new(0, 0, -10);

    /// <summary>An <see cref="ElementBurst"/>.</summary>
    public Template? m_burstFxPrefab;

    /// <summary>Plain pieces burst since the last reset.</summary>
    public static int BurstCount { get; set; }

    /// <summary>Keeps a line bomb or a rainbow from going off when it bursts or combines.</summary>
    public bool IgnoreTalent { get; set; }

    public bool EnableBurstFx { get; set; }

    public bool EnableBurstSound { get; set; }

    /// <summary>Whether the burst also hits what is sensitive in the four cells beside it.</summary>
    public bool EnableBurstArround { get; set; }

    public static void IncBurstCount() => BurstCount++;

    public static void ResetBurstCount() => BurstCount = 0;

    public static void PlayElementBurstFx(Template? template, Vector3 position) =>
        ObjectPoolManager.InstantiateVfx(template, position + BEFORE_THE_BOARD, 1);

    public static void PlayElementBurstFx(Template? template, Slot slot, ElementColor color) =>
        PlayElementBurstFx(template, slot.Position, color);

    public static void PlayElementBurstFx(Template? template, Vector3 position, ElementColor color)
    {
        if (ObjectPoolManager.InstantiateWithPool<ElementBurst>(template, position + BEFORE_THE_BOARD) is { } burst)
        {
            burst.Play(color, ContentsSetting.Instance.GetElementColor(color));
        }
        else
        {
            Log.Error("Invalid Fx type - " + template?.Name);
        }
    }

    public void SetDestroyInfo(bool bBust) => EnableBurstFx = EnableBurstSound = bBust;

    /// <summary>True lets the cell go on with the burst.</summary>
    public virtual bool Burst(int combo)
    {
        ResetPushBack();
        if (EnableBurstFx)
        {
            PlayBurstFx();
        }

        PayOutCoin();
        SpawnManager.BURST(m_spawnType);
        return true;
    }

    /// <summary>The piece was swapped onto a partner it combines with or, with no kind, is used up by such a swap.</summary>
    public virtual bool Combine(Type type) => true;

    public virtual void PlayBurstFx()
    {
        if (m_burstFxPrefab is null)
        {
            return;
        }

        if (ObjectPoolManager.InstantiateWithPool<ElementBurst>(m_burstFxPrefab) is { } burst)
        {
            burst.Play(this);
        }
        else
        {
            Log.Error("Invalid VFx prefab.");
        }
    }
}
