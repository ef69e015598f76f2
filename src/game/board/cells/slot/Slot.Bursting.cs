namespace VexoM3.Slots;

public sealed partial class Slot
{
    /// <summary>The piece is bursting, combining or changing: matches, gravity and further bursts leave the cell alone.</summary>
    public bool IsElementBrusting { get; set; }

    /// <summary>Bursts the piece and hits a property; where the piece cannot burst, only the property is hit.</summary>
    /// <param name="appointedScore">When above 0, replaces the piece's own score.</param>
    public void Burst(bool enableSfx = false, int appointedScore = 0)
    {
        if (IsElementBrusting || IsLocked)
        {
            return;
        }

        if (!HasBurstableElement)
        {
            OnBurst(null);
            return;
        }

        m_element.EnableBurstSound = enableSfx;
        if (BurstElement(m_element, appointedScore, m_element.ElementColor))
        {
            OnBurst(null);
            OnElementBurst();
        }
    }

    /// <summary>Spends the piece in a combination with a partner of the given kind. The board scores it.</summary>
    public void Combine(Elements.Type combinetype)
    {
        if (IsElementBrusting || !HasElement)
        {
            return;
        }

        IsElementBrusting = true;
        if (m_element.Combine(combinetype))
        {
            OnBurst(null);
            OnElementBurst();
        }
    }

    /// <summary>Deals with a piece that has burst: hits its neighbours, then removes it or queues it to be replaced.</summary>
    public void OnElementBurst()
    {
        if (m_element is { EnableBurstArround: true, IsSensitive: false })
        {
            BurstAround();
        }

        var isReserved = ReservedElementType != Elements.Type.None;
        if (m_element is Obscured && !isReserved)
        {
            Reveal(m_element.ElementColor);
        }
        else if (m_element is Elements.Layered { CurLayer: > 0 })
        {
            IsElementBrusting = false;
        }
        else
        {
            m_element?.UpdateMission();
            MakeWay(isReserved, SlotManager.RegisterCombinedTarget);
        }

        ApplyScore();
    }

    /// <summary>Hits what reacts to a burst beside it. Walls do not shield it.</summary>
    public void BurstAround()
    {
        foreach (var side in SIDES)
        {
            this[side]?.TakeSideHit(this);
        }
    }

    private void TakeSideHit(Slot pivot)
    {
        if (HasBurstableElement && m_element.IsSensitive)
        {
            if (BurstElement(m_element, appointedScore: 0, pivot.m_element?.ElementColor ?? ElementColor.None))
            {
                OnElementBurst();
            }
        }
        else if (IsSensitive)
        {
            OnBurst(pivot);
        }
    }

    /// <summary>False when the piece takes over and will finish its burst by itself.</summary>
    private bool BurstElement(Element element, int appointedScore, ElementColor scoreColor)
    {
        IsElementBrusting = true;
        if (!element.Burst(Playboard.Combo))
        {
            return false;
        }

        var score = appointedScore > 0 ? appointedScore * Playboard.Combo : element.GetBurstScore(Playboard.Combo);
        if (score > 0)
        {
            AddScore(score, scoreColor);
        }

        return true;
    }

    /// <summary>Draws what a mystery piece was hiding. On a conveyor that is never an obstacle.</summary>
    private void Reveal(ElementColor color)
    {
        var pick = IsExistProperty(PropertyType.Moving) ? Obscured.GetRandomElement(m_stage) : Obscured.GetRandom(m_stage);
        ReservedElementType = Obscured.GetElementType(pick, ref color);
        ReservedElementColor = color;
        MakeWay(ReservedElementType != Elements.Type.None, SlotManager.RegisterObscurables);
        if (Obscured.GetPropertyType(pick, out var layers) is var obstacle and not PropertyType.Unknown)
        {
            SlotManager.RegisterObscuredProperty(this, obstacle, layers);
        }
    }

    /// <summary>A burst piece with a successor holds its place until the queue is drained; any other goes at once.</summary>
    private void MakeWay(bool hasSuccessor, Action<Slot> enqueue)
    {
        IsElementBrusting = hasSuccessor;
        if (hasSuccessor)
        {
            enqueue(this);
        }
        else
        {
            DestroyElement();
        }
    }
}
