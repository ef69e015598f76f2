namespace VexoFrame.UI;

/// <summary>The base of components that act when the button on their node is clicked.</summary>
public class ButtonExecutor : Component
{
    public virtual void OnButtonClick() { }

    protected override void OnFirstFrame() => Node.Get<Button>()?.Clicked += OnButtonClick;
}
