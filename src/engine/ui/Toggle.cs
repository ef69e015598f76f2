namespace Mirelume.Engine;

public sealed class Toggle : Control
{
    private const float FADE_SECONDS = 0.1f;

    private bool m_isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? OnGraphic { get; set; }

    /// <summary>Fades the graphic rather than switching it.</summary>
    public bool Fades { get; set; }

    /// <summary>Changing it raises <see cref="Changed"/>, whether the player or the code does so.</summary>
    public bool IsOn
    {
        get => m_isOn;
        set
        {
            if (m_isOn != value)
            {
                m_isOn = value;
                Show(Fades && IsActiveAndEnabled ? FADE_SECONDS : 0);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool isOn)
    {
        m_isOn = isOn;
        Show(0);
    }

    protected override void Act() => IsOn = !IsOn;

    protected override void OnEnable() => Show(0);

    private void Show(float seconds) => OnGraphic?.CrossFadeAlpha(m_isOn ? 1 : 0, seconds, unscaled: true);
}
