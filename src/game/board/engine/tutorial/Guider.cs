/*
 * Plays an endless hint over one cell: a ghost of its piece and a hand that swipes it aside or
 * taps it. Both Activate overloads reset the picture through Show and then start their own
 * routine, which moves the node and its two renderers by tweens. Neither routine ends by itself,
 * so the hint stays until Inactivate, which Show also calls first when one hint replaces another.
 */
using System.Collections;

namespace VexoM3;

/// <summary>The hand that shows a swipe or a tap over and over, with a ghost of the piece that it means.</summary>
public sealed class Guider : Component
{
    /// <summary>In front of everything that a cell can hold.</summary>
    private const int SORTING_ORDER = 20;

    private static readonly Vector3 HAND_ON_PIECE = new(0, 0, -20);
    private static readonly Vector3 HAND_AWAY = new(1, -2, -20);

    public static readonly Template TEMPLATE = new("Guider", root =>
    {
        var guider = root.Add<Guider>();
        guider.m_elementRenderer = root.AddChild(new SpriteRenderer { SortingOrder = SORTING_ORDER }, "Piece");
        guider.m_handRenderer = root.AddChild(new SpriteRenderer("fx/guide_hand") { SortingOrder = SORTING_ORDER }, "Hand");
    });

    private SpriteRenderer m_elementRenderer = null!;
    private SpriteRenderer m_handRenderer = null!;
    private Vector3 m_startPosition;
    private Vector3 m_targetPosition;

    public void Activate(Slot targetSlot, Direction dir)
    {
        Show(targetSlot);
        // With no neighbour on that side the target is the cell itself, and the ghost fades out
        // where it stands.
        m_targetPosition = (targetSlot[dir] ?? targetSlot).Position;
        StartRoutine(SwipeGuiding());
    }

    public void Activate(Slot targetSlot)
    {
        Show(targetSlot);
        StartRoutine(TouchGuiding());
    }

    public void Inactivate()
    {
        Node.KillTweensInTree();
        Node.SetActive(false);
    }

    private void Show(Slot slot)
    {
        // Tweens of the previous hint must die first, or they would go on changing the positions,
        // scales and alphas set below.
        Inactivate();
        Node.Position = m_startPosition = slot.Position;
        m_elementRenderer.Sprite = slot.m_element?.SpriteRenderer?.Sprite;
        m_elementRenderer.Scaled(1).Alpha = 0;
        m_handRenderer.Scaled(1).Alpha = 0;
        m_handRenderer.Node.LocalPosition = HAND_ON_PIECE;
        Node.SetActive(true);
    }

    private IEnumerator SwipeGuiding()
    {
        while (true)
        {
            // The last round left the node on the target cell.
            Node.Position = m_startPosition;
            m_elementRenderer.Scaled(0);
            m_handRenderer.Node.LocalPosition = HAND_AWAY;
            yield return m_handRenderer.FadeTo(1, 0.5f);
            yield return m_handRenderer.Node.LocalMoveTo(HAND_ON_PIECE, 0.5f);

            // Not waited for: the ghost is still growing for 0.1 s after the fade below lets the
            // swipe begin.
            m_elementRenderer.Node.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
            yield return m_elementRenderer.FadeTo(1, 0.2f);

            // Runs beside the move and outlasts it by 0.1 s, so the ghost vanishes just after it
            // arrives. A whole round takes 2.1 s.
            m_elementRenderer.FadeTo(0, 0.4f);
            yield return Node.MoveTo(m_targetPosition, 0.3f);
            yield return m_handRenderer.FadeTo(0, 0.3f);
            yield return Wait.Seconds(0.3f);
        }
    }

    private IEnumerator TouchGuiding()
    {
        m_elementRenderer.FadeTo(1, 0.5f);
        yield return m_handRenderer.FadeTo(1, 0.5f);
        while (true)
        {
            yield return Pulse(pieceScale: 1.1f, handScale: 0.9f);
            yield return Pulse(pieceScale: 1, handScale: 1);
        }
    }

    private Tween Pulse(float pieceScale, float handScale)
    {
        m_elementRenderer.Node.ScaleTo(pieceScale, 0.3f);
        // Both tweens last 0.3 s, so waiting for the hand's covers the piece's too.
        return m_handRenderer.Node.ScaleTo(handScale, 0.3f);
    }
}
