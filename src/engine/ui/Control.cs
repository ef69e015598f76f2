namespace Mirelume.Engine;

/// <summary>Something to press. It needs a raycast target on or below its node, whose name is the control's name.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private static readonly Color PRESSED = new(0.8f, 0.8f, 0.8f);

    private bool m_isHeld;

    /// <summary>Tinted while the control is held or switched off.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color DisabledColor { get; set; } = new(0.55f, 0.55f, 0.6f);

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Tint();
        }
    } = true;

    /// <summary>Whether a click would act now: the control and every group above it allow it.</summary>
    public bool CanBeUsed => Interactable && IsActiveAndEnabled && GroupsAllow(Node);

    public void OnPointerDown(PointerEvent pointer) => Hold(CanBeUsed);

    public void OnPointerUp(PointerEvent pointer) => Hold(false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed)
        {
            Act();
        }
    }

    protected abstract void Act();

    protected override void OnDisable() => Hold(false);

    private static bool GroupsAllow(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));

    private void Hold(bool held)
    {
        if (m_isHeld != held)
        {
            m_isHeld = held;
            Tint();
        }
    }

    private void Tint() => TargetGraphic?.Color = !Interactable ? DisabledColor : m_isHeld ? NormalColor * PRESSED : NormalColor;
}
