namespace VexoFrame.UI;

/// <summary>Greys its image out with the button it is on.</summary>
public sealed class ButtonIcon : Component
{
    public void SetInteractable(Button button, bool interactable) =>
        Node.Get<Image>()?.ColorTo(interactable ? button.NormalColor : button.DisabledColor, ButtonExt.TINT_SECONDS).SetUnscaled();
}
