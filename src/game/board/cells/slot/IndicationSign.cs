/*
 * Animates a cell's arrow with coroutines, sliding it away from the side that feeds the cell.
 * AddTo builds the component with its renderer and sprites, and Initialize has to bind the cell
 * before Play reads it. Play replaces any running animation and, partway through the slide, calls
 * Play on the cells from GravityReference, which carries the wave on. Disable swaps the slide for
 * a fade-out.
 */
using System.Collections;

namespace VexoM3.Slots;

/// <summary>A cell's drop arrow. Each starts the next one's, so that a wave runs down the route.</summary>
public sealed class IndicationSign : Component
{
    private const float SLIDE = 0.52f;
    private const float SLIDE_DURATION = 0.8f;
    private const float FADE_DURATION = 0.3f;
    /// <summary>
    /// A fraction of the slide, not seconds: 0.15 of 0.8 s starts the next arrows after about 0.12
    /// s, while this one still moves.
    /// </summary>
    private const float PASS_ON_AT = 0.15f;

    private static readonly Vector3 OFFSET = new(0, 0, -10);
    private static readonly Curve ALPHA_CURVE = Curve.Smooth((0, 0), (0.25f, 0.9f), (0.55f, 0.9f), (1, 0));
    private static readonly Curve POSITION_CURVE = Curve.Through(0, 1);

    public Slot m_Board = null!;

    private Sprite[] m_dropDirections = [];
    private SpriteRenderer m_target = null!;

    /// <summary>Every piece simply falls down, so there is nothing to point out.</summary>
    public static bool UseDefaultGravity { get; set; } = true;

    public Slot Board => m_Board;

    public Routine? AnimationRoutine { get; private set; }

    public static void ClearData() => UseDefaultGravity = true;

    /// <summary>How far an arrow slides, away from the side that its cell is fed from.</summary>
    public static Vector3 GetDropPosition(Direction dir) => SLIDE * dir switch
    {
        Direction.Up => -Vector3.UnitY,
        Direction.Dn => Vector3.UnitY,
        Direction.Lt => Vector3.UnitX,
        Direction.Rt => -Vector3.UnitX,
        _ => Vector3.Zero,
    };

    /// <summary>
    /// The sprite order has to follow Direction's numeric values, since Play indexes the array by
    /// the source side.
    /// </summary>
    public static void AddTo(Node cell) => cell.Add(new IndicationSign
    {
        m_target = cell.AddChild(new SpriteRenderer(), "DropArrow"),
        m_dropDirections = Property.LoadSprites("cells/drop_arrow", "down", "up", "right", "left"),
    });

    public void Initialize(Slot slot)
    {
        m_Board = slot;
        StopRoutines();
        Hide();
    }

    public void Play()
    {
        var source = m_Board.PrevSlotDirection;
        // One cell fed from another side turns the shared flag off, and later arrows cannot turn
        // it back on.
        UseDefaultGravity &= source == Direction.Up;
        m_target.Sprite = m_dropDirections[(int)source];
        Run(SlideImpl(GetDropPosition(source)));
    }

    /// <summary>
    /// Stops the slide as well, so an arrow dismissed before PASS_ON_AT does not start the next
    /// ones.
    /// </summary>
    public void Disable() => Run(FadeImpl(m_target.Alpha));

    public void OnClickItem(ItemType item) => Disable();

    private void Run(IEnumerator animation)
    {
        AnimationRoutine?.Stop();
        AnimationRoutine = StartRoutine(animation);
    }

    private IEnumerator SlideImpl(Vector3 slide)
    {
        var hasPassedOn = false;
        for (var t = 0f; t < 1; t += Time.Delta / SLIDE_DURATION)
        {
            Show(ALPHA_CURVE.Evaluate(t));
            m_target.Node.LocalPosition = OFFSET + slide * POSITION_CURVE.Evaluate(t);
            if (t > PASS_ON_AT && !hasPassedOn)
            {
                hasPassedOn = true;
                m_Board.GravityReference().ForEach(static next => next.IndicationSign.Play());
            }

            yield return null;
        }

        Hide();
    }

    private IEnumerator FadeImpl(float alpha)
    {
        for (var t = 0f; t < 1; t += Time.Delta / FADE_DURATION)
        {
            Show(alpha * (1 - t));
            yield return null;
        }

        Hide();
    }

    /// <summary>
    /// IsBlocked is read again on each animated frame: a blocked cell hides its arrow, yet its
    /// slide runs on and still passes the wave along.
    /// </summary>
    private void Show(float alpha) => (m_target.Enabled, m_target.Alpha) = (!m_Board.IsBlocked, alpha);

    private void Hide() => (m_target.Enabled, m_target.Alpha, AnimationRoutine) = (false, 0, null);
}
