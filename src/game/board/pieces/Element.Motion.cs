/*
 * Moves pieces in the ways that are not falls: slides, scaling, suction, push-backs and the focus
 * hop. Push-backs move the body anchor while the rest move a node directly, so a push can run
 * during a fall without disturbing the piece's path. Slides and hops first complete any landing,
 * since both would drive the same node.
 */
namespace VexoM3.Elements;

public partial class Element
{
    public const float SUCTION_DURATION = 0.2f;

    private const float PUSH_DISTANCE = 0.3f;
    private const float PUSH_DURATION = 0.2f;

    private bool m_isPushing;
    private Tween? m_focusSequence;
    private Vector3 m_befFocusPosition;

    /// <summary>Matched pieces are being drawn into the special piece that they make.</summary>
    public static bool IsCombinePresent { get; set; }

    public static void ResetCombinePresent() => IsCombinePresent = false;

    public static void Suction(Vector3 position, IEnumerable<SpriteRenderer> targetList)
    {
        // Stays set when the tweens end; ResetCombinePresent has to clear it.
        IsCombinePresent = true;
        foreach (var target in targetList)
        {
            target.Node.MoveTo(position + BEFORE_THE_BOARD, SUCTION_DURATION);
        }
    }

    /// <summary>Slides to a world position. A landing ends first, or it would put the piece back where it landed.</summary>
    public Tween MoveTo(Vector3 position, float duration, Ease easeType, Action? callback = null)
    {
        EndLanding(complete: true);
        return Node.MoveTo(position, duration).SetEase(easeType).OnComplete(callback);
    }

    public Tween ScaleTo(float scale, float duration, Ease easeType, Action? callback = null) =>
        Node.ScaleTo(scale, duration).SetEase(easeType).OnComplete(callback);

    public void ResetAction()
    {
        // The landing is completed before the kill, which would otherwise strand the piece in
        // mid-rebound.
        EndLanding(complete: true);
        Node.KillTweens();
    }

    public void PushBack(Direction direction, float delay)
    {
        var step = new Point().Step(direction);
        // Cell steps count y downwards and world positions upwards, hence the minus.
        PushBack(new Vector3(step.x, -step.y, 0), delay);
    }

    /// <summary>Nudges the body out and back, unless it is being pushed already.</summary>
    public void PushBack(Vector3 dir, float delay)
    {
        if (!m_isPushing)
        {
            m_isPushing = true;
            // Normalising makes the push 0.3 units whatever the length of dir, and z is dropped to
            // keep the depth. Out and back take 0.2 seconds each, after the delay.
            m_bodyAnchor.LocalMoveTo(DefBodyPosition + (dir.Normalized.XY * PUSH_DISTANCE).WithZ(0), PUSH_DURATION)
                .SetLoops(2, LoopType.Yoyo)
                .SetDelay(delay)
                .OnComplete(OnPushBackCompleted);
        }
    }

    public void OnPushBackCompleted() => (m_bodyAnchor.LocalPosition, m_isPushing) = (DefBodyPosition, false);

    /// <summary>
    /// Kills the tween before recentring, or it would go on moving the body. Recentring also clears
    /// the flag, without which later pushes would be ignored.
    /// </summary>
    public void ResetPushBack()
    {
        if (m_isPushing)
        {
            m_bodyAnchor.KillTweens();
        }

        OnPushBackCompleted();
    }

    /// <summary>Hops on the spot until <see cref="ResetFocus"/>.</summary>
    public virtual void SetFocus()
    {
        // An earlier hop is undone first, so that the position saved below is the resting place
        // and not a point in mid-air.
        ResetFocus();
        EndLanding(complete: true);
        m_befFocusPosition = Node.Position;
        m_focusSequence = new Sequence()
            .Append(Node.LocalJumpTo(Node.LocalPosition, height: 0.1f, jumps: 1, 0.5f))
            .Append(Node.LocalJumpTo(Node.LocalPosition, height: 0.05f, jumps: 1, 0.3f))
            .AppendInterval(0.1f)
            .SetLoops(Tween.FOREVER);
    }

    /// <summary>
    /// Without a running hop this does nothing, so the saved position is never applied on its own.
    /// OnDisable drops the sequence for that reason too: a reused piece must not return to its
    /// former cell.
    /// </summary>
    public virtual void ResetFocus()
    {
        if (m_focusSequence is not null)
        {
            m_focusSequence.Kill();
            m_focusSequence = null;
            Node.Position = m_befFocusPosition;
        }
    }
}
