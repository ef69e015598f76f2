namespace VexoM3.Slots;

public sealed partial class Slot
{
    private const float CHANGE_DURATION = 0.25f;

    private static int s_changingElements;

    private readonly Template m_elementChangeFxPrefab = PieceEffects.CHANGE;

    /// <summary>Whether a piece, anywhere on the board, is still turning into another.</summary>
    public static bool IsElementChanging => s_changingElements > 0;

    /// <summary>The piece to make here once the present one has burst.</summary>
    public Elements.Type ReservedElementType { get; set; } = Elements.Type.None;

    public ElementColor ReservedElementColor { get; set; }

    public static void ResetElementChanging() => s_changingElements = 0;

    /// <summary>Makes a piece for this cell, without putting it in.</summary>
    public Element? InstantiateElement(Elements.Type type, ElementColor color)
    {
        var element = Element.Instantiate(type);
        element?.Initialize(this, type, color);
        return element;
    }

    /// <summary>Makes a loose twin of the piece, lying on top of it.</summary>
    public Element? CloneElement()
    {
        if (!HasElement)
        {
            return null;
        }

        var clone = InstantiateElement(m_element.m_type, m_element.ElementColor);
        clone?.Node.Position = m_element.Node.Position;
        return clone;
    }

    /// <summary>Removes the piece, which counts for no goal.</summary>
    public void DestroyElement() => TakeElement()?.Destroy();

    /// <summary>Empties the cell and hands its piece to the caller.</summary>
    public Element? TakeElement()
    {
        var element = HasElement ? m_element : null;
        m_element = null;
        return element;
    }

    /// <summary>Makes the piece this cell's own, leaving it where it is on the screen.</summary>
    public void PutElement(Element element) => (m_element, element.Slot) = (element, this);

    /// <summary>Puts a new piece in. The one it replaces counts for the goals, unless it is a jumper turning plain.</summary>
    /// <param name="falling">Starts the piece one cell towards the source, for the caller to drop.</param>
    public Element? SpawnElement(Elements.Type type, ElementColor color, bool falling)
    {
        if (type == Elements.Type.None)
        {
            return null;
        }

        if (HasElement && (m_element.m_type, type) != (Elements.Type.Jumper, Elements.Type.Normal))
        {
            m_element.UpdateMission();
        }

        DestroyElement();
        m_element = InstantiateElement(type, color);
        m_element?.Node.Position = falling ? Position + GetDropVector() * PITCH : Position;
        if (falling)
        {
            m_element?.OnSpawn();
        }

        return m_element;
    }

    /// <summary>Makes the reserved piece, and tells whether there was one.</summary>
    public bool ChangeProcess()
    {
        var type = ReservedElementType;
        var made = ChangeElement(type, type == Elements.Type.Rainbow ? ElementColor.None : ReservedElementColor, true);
        IsMatchingCheck |= type is Elements.Type.Normal or Elements.Type.HorLineBomb or Elements.Type.VerLineBomb or Elements.Type.Bomb;
        if (made is { m_scoreAtSpawn: > 0 })
        {
            Playboard.AddScore(made.m_scoreAtSpawn, this, made.ElementColor);
        }

        ReservedElementType = Elements.Type.None;
        return made is not null;
    }

    public Element? ChangeElement(Elements.Type type, bool resetBurstingFlag) =>
        ChangeElement(type, m_element?.ElementColor ?? ElementColor.None, resetBurstingFlag);

    /// <summary>Replaces the piece with a twirl.</summary>
    public Element? ChangeElement(Elements.Type type, ElementColor color, bool resetBurstingFlag)
    {
        if (SpawnElement(type, color, falling: false) is not { } element)
        {
            return null;
        }

        s_changingElements++;
        element.ResetAction();
        TurnUpright(element, CHANGE_DURATION);
        element.Node.Scaled(1.5f).ScaleTo(1, CHANGE_DURATION).SetEase(Ease.InBack).OnComplete(() =>
        {
            s_changingElements = Math.Max(s_changingElements - 1, 0);
            IsElementBrusting &= !resetBurstingFlag;
        });
        ObjectPoolManager.InstantiateVfx(m_elementChangeFxPrefab, element.Node.Position, 1);
        return element;
    }

    public void BlinkElement()
    {
        if (HasElement)
        {
            TurnUpright(m_element, 0.2f);
        }
    }

    /// <summary>The tween belongs to the component, so that a landing, which kills the node's tweens, leaves no piece askew.</summary>
    private static void TurnUpright(Element element, float duration)
    {
        var node = element.Node.Turned(180);
        Tween.To(element, () => node.LocalRotation, degrees => node.LocalRotation = degrees, 0, duration);
    }
}
