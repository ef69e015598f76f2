namespace VexoFrame.Ads;

/// <summary>The full-screen placeholder ad. Left alone it counts down, in real time, and closes; the back key does nothing.</summary>
public sealed partial class UIAd : UILayer
{
    public const string NAME = "Ad";

    private Image m_picture = null!;
    private Node m_recipe = null!;
    private Text m_headline = null!;
    private Text m_body = null!;
    private Text m_seconds = null!;
    private Text m_rewardHint = null!;
    private Image m_gauge = null!;

    private Showing? m_showing;
    private float m_elapsed;
    private int m_shownSeconds;

    /// <summary>False when there is no interface, or a card is up already.</summary>
    /// <param name="onEnded">Called once, when the card is gone, with whether it ran to its end.</param>
    internal static bool TryOpen(AdTip tip, float seconds, bool isRewarded, Action<bool> onEnded) =>
        UIManager.IsValidInstance
        && !UIManager.Instance.IsOpen(NAME)
        && UIManager.Instance.Open(NAME, new Showing(tip, seconds, isRewarded, onEnded)) is not null;

    protected override void OnOpen()
    {
        base.OnOpen();
        m_showing = Argument<Showing>(0) ?? new Showing(AdTip.ALL[0], 5, IsRewarded: false, _ => { });
        m_picture.Sprite = Sprite.Load(m_showing.Tip.Picture);
        m_headline.Value = m_showing.Tip.Headline;
        m_body.Value = m_showing.Tip.Body;
        m_rewardHint.Node.SetActive(m_showing.IsRewarded);
        foreach (var sprite in m_showing.Tip.Recipe)
        {
            m_recipe.Picture(sprite, 150);
        }

        ShowCountdown(m_showing.Seconds);
    }

    protected override void OnFrame()
    {
        if (m_showing is null || IsClosing)
        {
            return;
        }

        m_elapsed += Time.RealDelta;
        ShowCountdown(m_showing.Seconds);
        if (m_elapsed >= m_showing.Seconds)
        {
            Close();
        }
    }

    /// <summary>Reported here, so that a card that goes down with its scene is reported too.</summary>
    protected override void OnDestroy() => m_showing?.OnEnded(m_elapsed >= m_showing.Seconds);

    private void ShowCountdown(float duration)
    {
        m_gauge.FillAmount = m_elapsed / duration;
        var left = Math.Max((int)MathF.Ceiling(duration - m_elapsed), 1);
        if (left != m_shownSeconds)
        {
            m_shownSeconds = left;
            m_seconds.Value = $"{left}";
        }
    }

    private sealed record Showing(AdTip Tip, float Seconds, bool IsRewarded, Action<bool> OnEnded);
}
