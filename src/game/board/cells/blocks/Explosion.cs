namespace VexoM3.Slots;

/// <summary>
/// A quarter of the great lotus. Each hit plucks one of the quarter's two petals, and with the eighth the lotus is
/// queued to blast the board. The top-left quarter is the root, which draws and counts for all four.
/// </summary>
public sealed partial class Explosion : Property
{
    public const int EFFECTIVE_RANGE = 6;

    /// <summary>The parameter of a quarter with both its petals: one more than the petals it holds.</summary>
    public const int FULL_QUARTER = 3;

    private const int PETALS = 8;

    private static readonly PropertyType[] QUARTERS =
        [PropertyType.Explosion1, PropertyType.Explosion2, PropertyType.Explosion3, PropertyType.Explosion4];

    private static readonly List<Explosion> s_explosions = [];

    /// <summary>Which quarter this is, from 0 in reading order.</summary>
    private int m_pieceId;

    /// <summary>A blast is under way, during which no lotus takes hits.</summary>
    public static bool IsBursting { get; set; }

    public Explosion? RootProperty { get; private set; }

    /// <summary>On the root, the petals plucked.</summary>
    public int CakeBrustCnt { get; private set; }

    /// <summary>On the root, whether the lotus has been queued.</summary>
    public bool IsRegistered { get; private set; }

    public override bool IsBurstable => true;

    protected override Traits Traits => Traits.Brittle;

    public static bool HasExplosionProperty(Slot slot) => slot.IsExistProperties(QUARTERS);

    public static bool HasActivated() => s_explosions.Count > 0;

    public static void ResetExplosions()
    {
        s_explosions.Clear();
        IsBursting = false;
    }

    /// <summary>Sets off every queued lotus, and tells whether there was one.</summary>
    public static bool ActivateExplosions()
    {
        var any = HasActivated();
        s_explosions.ForEach(static root => root.Activate());
        s_explosions.Clear();
        return any;
    }

    /// <param name="intParam">The quarter's petals, plus one.</param>
    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        RootProperty = m_pieceId == 0 ? this : slot.GetBlockRoot(m_pieceId)?.GetProperty(PropertyType.Explosion1) as Explosion;
        (CakeBrustCnt, IsRegistered, IsBursting) = (0, false, false);
        m_body?.Scaled(1);
        Array.ForEach(m_pieces, static petal => petal.SetActive(true));
    }

    public override bool Burst(Slot? pivot, out bool isUpdated)
    {
        isUpdated = !IsBursting && !IsRegistered && IntParam > 1;
        if (isUpdated)
        {
            IntParam--;
            RootProperty?.OnPieceBurst(this);
        }

        return true;
    }

    public void OnPieceBurst(Explosion quarter)
    {
        if (IsRegistered)
        {
            return;
        }

        var petal = m_pieces[2 * quarter.m_pieceId + Math.Min(quarter.IntParam - 1, 1)];
        Pluck(petal);
        MissionManager.Instance.Check(petal, m_missionType, null);
        if (CakeBrustCount())
        {
            IsRegistered = true;
            s_explosions.Add(this);
        }
    }

    /// <summary>Counts a petal, and tells whether it was the last.</summary>
    public bool CakeBrustCount() => ++CakeBrustCnt >= PETALS;

    public List<Slot> GetTargets(int range) => Slot.GetRing(range, blockSize: 2);

    /// <summary>The rings that the blast passes through, from the innermost.</summary>
    public List<List<Slot>> GetTargetsInRange() => [.. Enumerable.Range(1, EFFECTIVE_RANGE).Select(GetTargets)];

    public void Activate()
    {
        Slot.Playboard.BlinkExplosionTargets(Slot, GetTargetsInRange());
        SoundManager.Instance.Play(Contents.m_sfxPropertyExplosionActivate);
        m_animator?.SetTrigger(BURST);
    }

    /// <summary>Hands the blast to the board and clears the four cells, the root's last.</summary>
    public void OnBurstTrigger()
    {
        Slot.Playboard.ActivateExplosionProperty(Slot, GetTargetsInRange());
        Slot.Right?.DestroyProperty(PropertyType.Explosion2);
        Slot.Bottom?.DestroyProperty(PropertyType.Explosion3);
        Slot.BottomRight?.DestroyProperty(PropertyType.Explosion4);
        Slot.DestroyProperty(this);
    }
}
