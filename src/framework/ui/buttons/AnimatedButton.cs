/*
 * Adds an Animator trigger to a button's click, and lets UpdateInteractable bring animator, sprite
 * and tint in line with Interactable.
 */
namespace VexoFrame.UI;

/// <summary>A button that plays its own press animation and swaps its picture while it is switched off.</summary>
public sealed class AnimatedButton : Button
{
    public Image? m_image;
    public Sprite? m_normalSprite;
    public Sprite? m_disabledSprite;
    public Color m_disableColor = Color.White;

    public override void OnPointerClick(PointerEvent pointer)
    {
        Node.Get<Animator>()?.SetTrigger(ButtonAnimation.PRESSED);
        base.OnPointerClick(pointer);
    }

    public void UpdateInteractable()
    {
        Node.Get<Animator>()?.Enabled = Interactable;
        m_image?.Sprite = Interactable ? m_normalSprite : m_disabledSprite;
        m_image?.Color = Interactable ? Color.White : m_disableColor;
    }

    protected override void OnCreate()
    {
        m_image ??= Node.GetInChildren<Image>();
        m_normalSprite ??= m_image?.Sprite;
        // Without a picture for the off state, the same sprite is shown in half grey, replacing
        // any m_disableColor set before; a given picture keeps its colour, white by default.
        if (m_image is not null && m_disabledSprite is null)
        {
            m_disabledSprite = m_image.Sprite;
            m_disableColor = new Color(0.5f, 0.5f, 0.5f);
        }
    }
}
