namespace VexoM3;

/// <summary>Morvane's pin on the current level. When that is out of view, the pin waits at the edge and leads back to it.</summary>
public sealed partial class LevelIndicator : Component
{
    private const string BLINK = "Blink";

    private Animator m_animator = null!;
    private Node m_contents = null!;
    private Button m_button = null!;
    private Node m_arrow = null!;
    private Image m_pinPicture = null!;
    private Image m_headPicture = null!;
    private MapController m_mapController = null!;
    private Node m_topLimit = null!;
    private Node m_botLimit = null!;
    private State m_state;
    private float m_blinkTime = 1;

    /// <summary>Where the waiting pin heads for and where it is, from its edge's middle; none before it has chosen.</summary>
    private Vector2? m_waitingGoal;
    private Vector2 m_waitingPlace;

    /// <summary>How much of the stones the place it heads for hid on the last frame, and what numbers were in its way.</summary>
    private float m_waitingCover;
    private (int Crossings, bool IsCovered) m_waitingNumbers;

    /// <summary>
    /// Where the current level was on the last frame, how fast the map moved it since, how long it has stood, and whether the
    /// map is moving, and was on the frame before.
    /// </summary>
    private Vector3 m_lastLevel;
    private Vector2 m_mapVelocity;
    private float m_mapStillFor = MAP_REST;
    private bool m_isMapMoving;
    private bool m_wasMapMoving;

    /// <summary>How far the standing pin leans away from its level's neighbours, in degrees against the clock.</summary>
    private float m_lean;

    public enum State
    {
        Normal,
        Top,
        Bottom,
    }

    public void OnClick()
    {
        if (m_state != State.Normal)
        {
            m_mapController.ScrollToFocusedLevel();
        }
    }

    public void SetState(State state)
    {
        if (m_state != state)
        {
            m_state = state;
            m_waitingGoal = null;
            m_arrow.Turned(state == State.Top ? 180 : 0);
            SetInteractable(state != State.Normal);
            m_contents.Appear(0.3f);
        }
    }

    /// <summary>A pin that is switched off lets taps through to the level under it.</summary>
    public void SetInteractable(bool interactable) =>
        m_button.Interactable = m_button.Node.Require<HitArea>().RaycastTarget = interactable;

    protected override void OnLateFrame()
    {
        var (place, top, bottom) = (Node.Position, m_topLimit.Position, m_botLimit.Position);
        FollowMap(place);
        SetState(place.Y < bottom.Y ? State.Bottom : place.Y > top.Y ? State.Top : State.Normal);
        m_contents.Position = m_state switch
        {
            State.Bottom => Waiting(place, bottom + 0.5f * Vector3.UnitY, PIN_LIFT_DOWN, outwards: -1, BOTTOM_REACHES),
            State.Top => Waiting(place, top - 3.5f * Vector3.UnitY, PIN_LIFT_UP, outwards: 1, TOP_REACHES),
            _ => place,
        };
        m_contents.LocalRotation = m_state == State.Normal ? Leaning(place) : 0;

        if ((m_blinkTime -= Time.Delta) <= 0)
        {
            m_animator.SetTrigger(BLINK);
            m_blinkTime = Rng.Visual.Range(2f, 4f);
        }
    }
}
