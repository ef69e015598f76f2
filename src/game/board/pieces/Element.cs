namespace VexoM3.Elements;

/// <summary>A piece on the board. The pool owns it, a cell holds it, and its kind decides how it bursts.</summary>
public partial class Element : Component, IPointerDownHandler, IPointerEnterHandler, IPointerUpHandler
{
    public Category m_category;
    public Type m_type;

    /// <summary>The spawn rule that counts this piece while it is on the board.</summary>
    public SpawnType m_spawnType = SpawnType.None;

    /// <summary>The child that carries the picture. Push-backs and shakes move it, while falls move the piece itself.</summary>
    public Node m_bodyAnchor = null!;

    /// <summary>Bit n is set when the piece combines with a swapped partner of <see cref="Type"/> n.</summary>
    public int m_combinableFlags;

    private static readonly Type[] s_matchableTypes = [Type.Rainbow, Type.Bomb, Type.VerLineBomb, Type.HorLineBomb, Type.Normal];

    public Playboard Playboard { get; set; } = null!;

    public Slot Slot { get; set; } = null!;

    public ElementColor ElementColor { get; set; }

    public virtual bool IsMatchable => true;

    public virtual bool IsDropable => true;

    public virtual bool IsBurstable => true;

    /// <summary>Hit when the piece beside it bursts.</summary>
    public virtual bool IsSensitive => false;

    public virtual bool IsChangaeble => false;

    public bool IsBomb => m_type is Type.HorLineBomb or Type.VerLineBomb or Type.Bomb;

    /// <summary>What a match can make, in the order in which the shapes are tried.</summary>
    public static IReadOnlyList<Type> GetMatchableTypes() => s_matchableTypes;

    public static bool IsCollectibles(Type type) => type is >= Type.Collection01 and <= Type.Collection06;

    /// <summary>Takes a piece from the pool, still to be initialised; null for a kind that has no template.</summary>
    public static Element? Instantiate(Type type)
    {
        var element = ObjectPoolManager.InstantiateWithPool<Element>(ContentsSetting.Instance.FindElementPrefab(type));
        element?.Node.SetParent(Playboard.Instance.m_fieldAnchor);
        return element;
    }

    public static void Destroy(Element element) => ObjectPoolManager.DestroyWithPool(element);

    /// <summary>Wipes whatever the piece's last use left behind.</summary>
    public virtual void Initialize(Slot slot, Type type, ElementColor color)
    {
        (Slot, Playboard, m_type) = (slot, Playboard.Instance, type);
        ResetLook();
        InitMission();
        ResetMoving();
        ResetPushBack();
        StopRoutines();
        IsSpawned = IgnoreTalent = false;
        EnableBurstFx = EnableBurstSound = EnableBurstArround = true;
    }

    /// <summary>Takes over from the piece that this one continues, beyond a warp, a gap or a conveyor's end.</summary>
    public virtual void Copy(Element source)
    {
        if (source.HasCoin)
        {
            source.ResetCoin();
            AttachCoin();
        }
    }

    public virtual void Destroy()
    {
        ResetPushBack();
        ResetCoin();
        Destroy(this);
    }

    public bool IsCombinable(Type type) => (m_combinableFlags & 1 << (int)type) > 0;

    public bool IsNeighbor(Element? element) =>
        element is not null && new[] { Slot.Top, Slot.Bottom, Slot.Left, Slot.Right }.Any(side => side?.m_element == element);

    public virtual void OnPointerDown(PointerEvent pointer) => Playboard.OnElementTouchDown(this);

    public virtual void OnPointerEnter(PointerEvent pointer) => Playboard.OnElementTouchDrag(this);

    public virtual void OnPointerUp(PointerEvent pointer) => Playboard.OnElementTouchUp(this);

    protected override void OnCreate()
    {
        (DefBodyPosition, DefBodyScale) = (m_bodyAnchor.LocalPosition, m_bodyAnchor.LocalScale);
        UseRenderer(Node.GetInChildren<SpriteRenderer>());
    }

    protected override void OnEnable()
    {
        if (m_spawnType != SpawnType.None)
        {
            SpawnManager.IncSpawnFilter(m_spawnType);
        }
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        ResetMoving();
        m_focusSequence = null;
        if (m_spawnType != SpawnType.None)
        {
            SpawnManager.DecSpawnFilter(m_spawnType);
        }
    }
}
