namespace VexoFrame.UI;

public static class ButtonExt
{
    internal const float TINT_SECONDS = 0.1f;

    /// <summary>Switches a button on or off, together with the icons, labels and animation on it.</summary>
    public static void SetInteractable(this Button button, bool interactable)
    {
        if (button.Interactable == interactable)
        {
            return;
        }

        button.Interactable = interactable;
        button.Node.GetAllInChildren<ButtonIcon>().ForEach(icon => icon.SetInteractable(button, interactable));
        button.Node.GetAllInChildren<ButtonText>().ForEach(text => text.SetInteractable(button, interactable));
        button.Node.GetInChildren<ButtonAnimation>()?.SetInteractable(interactable);
    }
}
