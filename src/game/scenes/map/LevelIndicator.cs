namespace VexoM3;

/// <summary>Morvane's pin on the current level. When that is out of view, the pin waits at the edge and leads back to it.</summary>
public sealed partial class LevelIndicator : Component
{
    private const string BLINK = "Blink";

    /// <summary>How far the middle of the pin's picture stands above the marker's foot, pointing down and pointing up.</summary>
    private const float PIN_LIFT_DOWN = 178;
    private const float PIN_LIFT_UP = 252;

    /// <summary>How far the pin bobs up and down.</summary>
    private const float PIN_BOB = 12;

    /// <summary>
    /// How far from the middle a waiting pin may stand: clear of the lobby's side buttons at the top, and at the bottom, failing
    /// that, clear of the screen's edges.
    /// </summary>
    private static readonly float[] TOP_REACHES = [415];
    private static readonly float[] BOTTOM_REACHES = [415, 600];

    /// <summary>Where no place on its line is clear, the pin may stand a little further out, or else a little further in.</summary>
    private static readonly float[] WAITING_SHIFTS = [0, 60, -60, -120, -180, -240, -300];
    private const float WAITING_STEP = 10;

    /// <summary>How far around a stone its stars and goal reach: better covered than the stone, worse than the bare map.</summary>
    private const float STONE_SURROUNDS = 30;
    private const float STONE_WEIGHT = 100;

    private Animator m_animator = null!;
    private Node m_contents = null!;
    private Button m_button = null!;
    private Node m_arrow = null!;
    private Image m_pinPicture = null!;
    private MapController m_mapController = null!;
    private Node m_topLimit = null!;
    private Node m_botLimit = null!;
    private State m_state;
    private float m_blinkTime = 1;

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
        SetState(place.Y < bottom.Y ? State.Bottom : place.Y > top.Y ? State.Top : State.Normal);
        m_contents.Position = m_state switch
        {
            State.Bottom => Aside(place, bottom + 0.5f * Vector3.UnitY, PIN_LIFT_DOWN, outwards: -1, BOTTOM_REACHES),
            State.Top => Aside(place, top - 3.5f * Vector3.UnitY, PIN_LIFT_UP, outwards: 1, TOP_REACHES),
            _ => place,
        };

        if ((m_blinkTime -= Time.Delta) <= 0)
        {
            m_animator.SetTrigger(BLINK);
            m_blinkTime = Rng.Visual.Range(2f, 4f);
        }
    }

    /// <summary>
    /// Where on its edge the waiting pin covers no level and no sign, as near as can be above or below the current level, so that
    /// it is not taken for standing on another level and its arrow points the way. Where every place covers some, the least.
    /// </summary>
    private Vector3 Aside(Vector3 level, Vector3 edge, float lift, int outwards, float[] reaches)
    {
        var scale = Node.WorldScale.XY;
        var pinSize = (m_pinPicture.DrawnSize + new Vector2(0, 2 * PIN_BOB)) * scale;
        var footprints = m_mapController.ShownFootprints.ToList();
        var surrounds = footprints.ConvertAll(footprint => Rect.Around(footprint.Center, footprint.Size + (2 * STONE_SURROUNDS * scale)));
        float Covered(Vector2 foot)
        {
            var pin = Rect.Around(foot + (new Vector2(0, lift) * scale), pinSize);
            return (STONE_WEIGHT * footprints.Sum(footprint => Shared(pin, footprint))) + surrounds.Sum(surround => Shared(pin, surround));
        }

        var (best, least) = (edge.XY, float.PositiveInfinity);
        foreach (var shift in WAITING_SHIFTS)
        {
            var y = edge.Y + (outwards * shift * scale.Y);
            foreach (var reach in reaches)
            {
                var (left, right) = (edge.X - (reach * scale.X), edge.X + (reach * scale.X));
                var start = Math.Clamp(level.X, left, right);
                for (var away = 0f; away <= right - left; away += WAITING_STEP * scale.X)
                {
                    foreach (var x in (ReadOnlySpan<float>)[start - away, start + away])
                    {
                        if (x >= left && x <= right && Covered(new Vector2(x, y)) is var covered && covered < least)
                        {
                            (best, least) = (new Vector2(x, y), covered);
                            if (covered == 0)
                            {
                                return new Vector3(best, edge.Z);
                            }
                        }
                    }
                }
            }
        }

        return new Vector3(best, edge.Z);
    }

    private static float Shared(Rect a, Rect b) => a.Intersect(b) is var common ? common.Width * common.Height : 0;
}
