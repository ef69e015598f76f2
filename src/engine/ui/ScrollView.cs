namespace Mirelume.Engine;

/// <summary>
/// Moves a tall child up and down inside its own rectangle, by drag and wheel, with inertia, never past its ends.
/// Its node needs a <see cref="HitArea"/>, and a <see cref="ClipRect"/> unless it fills the screen.
/// </summary>
public sealed class ScrollView(Node content) : Component, IDragHandler, IWheelHandler
{
    private const float FRICTION = 3.5f;
    private const float STANDSTILL = 10;
    private const float UNITS_PER_NOTCH = 320;

    private float m_velocity;
    private float m_lastOffset;
    private float? m_grip;

    public Node Content => content;

    /// <summary>When false, neither drags nor the wheel move the content.</summary>
    public bool Draggable
    {
        get;
        set
        {
            field = value;
            StopMoving();
        }
    } = true;

    /// <summary>How far the content's centre is above the view's.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set
        {
            var reach = Math.Max(content.Size.Y - Node.Size.Y, 0) / 2;
            content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(value, -reach, reach) };
        }
    }

    /// <summary>A drag holds the content, whether or not it moves it just now.</summary>
    public bool IsHeld => m_grip is not null;

    public void StopMoving() => (m_velocity, m_grip) = (0, null);

    public void OnBeginDrag(PointerEvent pointer) => m_grip = Draggable ? Offset - Node.InverseTransformPoint(pointer.World).Y : null;

    public void OnDrag(PointerEvent pointer) => Offset = m_grip + Node.InverseTransformPoint(pointer.World).Y ?? Offset;

    public void OnEndDrag(PointerEvent pointer) => m_grip = null;

    public void OnWheel(float notches) => m_velocity -= Draggable ? notches * UNITS_PER_NOTCH * FRICTION : 0;

    protected override void OnDisable() => StopMoving();

    protected override void OnLateFrame()
    {
        var seconds = Math.Max(Time.RealDelta, 0.001f);
        if (m_grip is not null)
        {
            m_velocity = float.Lerp(m_velocity, (Offset - m_lastOffset) / seconds, Math.Min(seconds * 15, 1));
        }
        else
        {
            var wanted = Offset + m_velocity * seconds;
            Offset = wanted;
            m_velocity = Offset != wanted || Math.Abs(m_velocity) < STANDSTILL ? 0 : m_velocity * MathF.Exp(-FRICTION * seconds);
        }

        m_lastOffset = Offset;
    }
}
