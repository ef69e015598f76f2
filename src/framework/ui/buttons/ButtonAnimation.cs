/*
 * Triggers the node's Animator on a click or toggle, and switches it on and off with the button.
 */
namespace VexoFrame.UI;

public sealed class ButtonAnimation : ButtonFeedback
{
    public const string PRESSED = "Pressed";

    public override void OnButtonClick() => Node.Get<Animator>()?.SetTrigger(PRESSED);

    public void SetInteractable(bool interactable) => Node.Get<Animator>()?.Enabled = interactable;
}
