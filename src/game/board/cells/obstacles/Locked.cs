namespace VexoM3.Slots;

/// <summary>A padlock that no burst harms. Every key that bursts flies to every lock; the parameter is the keys still needed.</summary>
public sealed class Locked : Layered
{
    public static readonly Template TEMPLATE = new("Locked", root =>
    {
        var padlock = root.Add(new Locked { m_depth = Depth.LOCK, m_scoreAtDestory = 200, m_missionType = MissionType.Locked });
        padlock.Dress("cells/locked", looks: 0, CellEffects.UNLOCK, Contents.m_sfxPropertyUnlock);
        padlock.m_layerText = root
            .AddChild(new Text { FontSize = 40, Weight = FontWeight.Black, Color = Palette.AMBER.Deepest, Wrap = false })
            .Sized(46, 46).Scaled(Canvas.UNIT).At(-0.415f, -0.47f).AtDepth(-0.01f);
    });

    private Text m_layerText = null!;

    /// <summary>Keys on their way to any lock.</summary>
    public static int Flying { get; set; }

    public static bool IsBusy => Flying > 0;

    /// <summary>The keys still needed, less those already on their way.</summary>
    public int LockedCount { get; private set; }

    public bool IsLocked => IntParam > 0;

    public override bool IsBurstable => false;

    protected override Traits Traits => Traits.Missionable | Traits.LetsEnter;

    public static void DoUnlock(Key key)
    {
        foreach (var padlock in Enumerable.Reverse(SlotManager.GetAll<Locked>(PropertyType.Locked)))
        {
            Flying += padlock.BurstWithKey(key) ? 1 : 0;
        }
    }

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        LockedCount = IntParam;
        UpdateLayer();
    }

    public void UpdateLayer() => m_layerText.Value = IsLocked ? $"{IntParam}" : "";

    public override bool Burst(Slot? pivot, out bool isUpdated)
    {
        isUpdated = false;
        return true;
    }

    /// <summary>Sends the key flying here, unless enough have been sent.</summary>
    public bool BurstWithKey(Key key)
    {
        if (LockedCount <= 0)
        {
            return false;
        }

        LockedCount--;
        SoundManager.Instance.Play(Contents.m_sfxElementKeyFlying);
        CollectManager.Instance.Collect(key.m_keySprite, key.Node.Position.XY, Position.XY, 1, Unlock);
        return true;
    }

    /// <summary>The chain only flies apart with the last key.</summary>
    public override void PlayBrustFx() => PlayBurstFx(IsLocked ? CellEffects.KEY_TURN : m_burstFxPrefab, Position, IntParam);

    /// <summary>A key has arrived.</summary>
    public void Unlock()
    {
        Flying--;
        IntParam--;
        PlayBurstSfx();
        UpdateLayer();
        PlayBrustFx();
        Jolt(Node);
        if (!IsLocked)
        {
            Open();
        }
    }

    private void Open()
    {
        Slot.Playboard.AddScore(m_scoreAtDestory, Slot, ElementColor.None);
        UpdateMission();
        Slot.IsMatchingCheck = true;
        SlotManager.Unregister(this);
        Key.Clear();
        Slot.DestroyProperty(this);
    }
}
