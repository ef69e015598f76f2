/*
 * Runs one pooled score text through its short life. FloatingDigitDriver takes an item from its
 * pool or builds one from TEMPLATE, and Activate fills in text and colour and restarts the clock.
 * OnLateFrame then pops, holds and fades the text, about 1.25 seconds in all, and Release lets the
 * driver take it back.
 */
namespace VexoFrame.UI;

/// <summary>A number that slams down to its size, stands still, and then fades as it rises.</summary>
public sealed class FloatingDigit : Floating
{
    /// <summary>
    /// AutoDisappear is off because OnLateFrame ends the item itself.
    /// </summary>
    public static readonly Template TEMPLATE = new("FloatingDigit", root =>
        root.Add(new FloatingDigit { AutoDisappear = false }).m_valueText = root.AddChild(new Text
        {
            FontSize = 52,
            Weight = FontWeight.Black,
            Wrap = false,
            OutlineColor = Palette.NIGHT.Deepest,
            OutlineWidth = 7,
            ShadowOffset = new Vector2(0, -5),
            SortingLayer = SortingLayer.UI,
            SortingOrder = 5,
        }).Scaled(Canvas.UNIT));

    private const float POP_TIME = 0.25f;
    private const float POP_SCALE = 4;
    private const float HOLD_TIME = 0.5f;
    private const float FADE_TIME = 0.5f;
    private const float RISE_SPEED = 2;

    private Text m_valueText = null!;
    private double m_activateTime;
    private float m_baseScale = 1;
    private bool m_disappear;

    /// <summary>
    /// OutBack runs past its end before settling, so the pop dips below full size for a moment.
    /// </summary>
    public static float easeOutBack(float start, float end, float value) => float.Lerp(start, end, Ease.OutBack.Apply(value));

    public void Activate(Vector3 position, long number, Color color, float baseScale, int depth) =>
        Activate(position, number.ToString(), color, baseScale, depth);

    /// <summary>The text starts opaque, whatever the colour's alpha.</summary>
    public void Activate(Vector3 position, string text, Color color, float baseScale, int depth)
    {
        Activate(position);
        m_valueText.Value = text;
        m_valueText.Color = color.WithAlpha(1);
        m_baseScale = baseScale;
        m_disappear = false;
        m_activateTime = Time.Now;
    }

    public void UpdateScale(float rate) => Node.Scaled(m_baseScale * rate);

    protected override void OnLateFrame()
    {
        var time = (float)(Time.Now - m_activateTime);
        if (!m_disappear)
        {
            UpdateScale(easeOutBack(POP_SCALE, 1, time / POP_TIME));
            if (time > POP_TIME)
            {
                m_disappear = true;
                // The hold and the fade are timed from here, not from activation.
                m_activateTime = Time.Now;
            }
        }
        else if (time > HOLD_TIME + FADE_TIME)
        {
            // Only clears IsValid; the driver's late frame puts the item back in its pool.
            Release();
            return;
        }
        else if (time > HOLD_TIME)
        {
            // At 0.75 seconds the alpha is 1 - 0.25 / 0.5, or 0.5.
            m_valueText.Alpha = 1 - (time - HOLD_TIME) / FADE_TIME;
            m_position.Y += RISE_SPEED * Time.Delta;
        }

        // Places the node from m_position, which is why the rise changes the field.
        base.OnLateFrame();
    }
}
