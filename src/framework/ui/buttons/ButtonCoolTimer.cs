namespace VexoFrame.UI;

/// <summary>Switches its button off for a while after each click, and shows the wait as an emptying image.</summary>
public sealed class ButtonCoolTimer(Image coolTimeImage) : Component
{
    public float m_intervalTime = 1;

    private double m_latestClickTime;
    private Button m_button = null!;

    public void OnButtonClick()
    {
        m_latestClickTime = Time.Now;
        ShowWait(1);
    }

    protected override void OnCreate()
    {
        m_button = Node.Require<Button>();
        m_button.Clicked += OnButtonClick;
    }

    protected override void OnEnable() => ShowWait(0);

    protected override void OnFrame()
    {
        if (!m_button.Interactable)
        {
            ShowWait(1 - (float)(Time.Now - m_latestClickTime) / m_intervalTime);
        }
    }

    private void ShowWait(float left)
    {
        coolTimeImage.FillAmount = left;
        m_button.SetInteractable(left <= 0);
    }
}
