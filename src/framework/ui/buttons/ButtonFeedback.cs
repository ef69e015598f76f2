namespace VexoFrame.UI;

/// <summary>Answers the button or the toggle on its node while it is enabled.</summary>
public abstract class ButtonFeedback : Component
{
    public abstract void OnButtonClick();

    public void OnButtonToggle(bool isOn) => OnButtonClick();

    protected override void OnEnable()
    {
        Node.Get<Button>()?.Clicked += OnButtonClick;
        Node.Get<Toggle>()?.Changed += OnButtonToggle;
    }

    protected override void OnDisable()
    {
        Node.Get<Button>()?.Clicked -= OnButtonClick;
        Node.Get<Toggle>()?.Changed -= OnButtonToggle;
    }
}
