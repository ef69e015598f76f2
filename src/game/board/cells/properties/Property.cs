namespace VexoM3.Slots;

/// <summary>Anything on a cell but its piece: a floor, a wall, an obstacle, a mechanism. Properties live in the pool.</summary>
public abstract partial class Property : Component, IPointerDownHandler
{
    public const int MAX_DEPTH = 110;
    public const int MIN_DEPTH = -110;

    public PropertyType m_type;
    public int m_scoreAtDestory;

    /// <summary>Above 0 under the piece, otherwise over it. The lowest is drawn in front and hit first.</summary>
    public int m_depth;

    /// <summary>Columns and rows covered.</summary>
    public Point m_size = new(1, 1);

    public MissionType m_missionType;

    /// <summary>While it is on the board, the property counts as a piece of this kind for the spawn limits.</summary>
    public SpawnType m_spawnType = SpawnType.None;

    /// <summary>Whether the goal's icon flies to the goal, rather than the property's own picture.</summary>
    public bool m_useMissionSprite = true;

    public delegate void OnBurstCompletedDelegate(Property property, bool isBursted);

    public Slot Slot { get; set; } = null!;

    /// <summary>Layers left, a colour, a warp's pair: the meaning belongs to the kind.</summary>
    public int IntParam { get; set; }

    /// <summary>The middle of the cells that it covers.</summary>
    public Vector3 Position => Node.Position + Offset;

    /// <summary>From the top-left cell to the middle.</summary>
    public Vector3 Offset => new Vector3(m_size.x - 1, 1 - m_size.y, 0) * Slot.PITCH / 2;

    public static Property? Instantiate(PropertyType type, Node parent)
    {
        var property = ObjectPoolManager.InstantiateWithPool<Property>(ContentsSetting.Instance.GetPropertyPrefab(type));
        property?.Node.SetParent(parent, keepWorld: false);
        return property;
    }

    public static void Destroy(Property? property)
    {
        if (property.IsLive())
        {
            ObjectPoolManager.DestroyWithPool(property);
        }
    }

    /// <param name="isInitiallySet">It comes from the level file, rather than from play.</param>
    public virtual void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        (Slot, m_type, IntParam) = (slot, type, intParam);
        SetVisible(true);
    }

    public void Initialize(Slot slot, PropertyData data, bool isInitiallySet) =>
        Initialize(slot, data.tp, data.ip, data.pm, isInitiallySet);

    /// <summary>Leaves room in depth, between what is under the piece and what is over it, for the piece to move in.</summary>
    public Vector3 GetDeployOffset() => new(0, 0, m_depth / 100f - (m_depth > 0 ? 0 : 0.5f));

    /// <summary>Takes one hit, and tells whether the property stays.</summary>
    /// <param name="pivot">The neighbour that the hit comes from, or null for a hit on the cell itself.</param>
    /// <param name="isUpdated">Whether the hit changed it.</param>
    public virtual bool Burst(Slot? pivot, out bool isUpdated) => isUpdated = false;

    public virtual void UpdateMission()
    {
        if (m_missionType != MissionType.None)
        {
            MissionManager.Instance.Check(Node, m_missionType, m_useMissionSprite ? null : SpriteRenderer?.Sprite);
        }
    }

    /// <summary>Aims the chosen item at the cell.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Slot.Playboard is { IsSwitchable: true, IsSwitching: false, TouchState: TouchState.ItemUse } board)
        {
            board.SelectItemTarget(Slot);
        }
    }

    protected override void OnCreate() => SpriteRenderer = Node.GetInChildren<SpriteRenderer>(includeInactive: true);

    protected override void OnEnable()
    {
        if (m_spawnType != SpawnType.None)
        {
            SpawnManager.IncSpawnFilter(m_spawnType);
        }
    }

    protected override void OnDisable()
    {
        if (m_spawnType != SpawnType.None)
        {
            SpawnManager.DecSpawnFilter(m_spawnType);
        }
    }
}
