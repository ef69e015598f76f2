/*
 * Offers one tip, fixed at creation, as texts and pictures for the game to lay out, and listens
 * only to the node registered as the call to action.
 */
namespace VexoFrame.Ads;

/// <summary>A tip in brief. Its button opens the full card.</summary>
internal sealed class LocalNativeAd(AdTip tip) : INativeAd
{
    private const float READING_SECONDS = 8;

    private Button? m_button;

    public IReadOnlyList<Sprite> Images => [Sprite.Load(tip.Picture)];

    public Sprite? Icon => Sprite.Load("characters/morvane_head");

    public Sprite? AdChoicesLogo => Sprite.Load("icons/info");

    public string Headline => tip.Headline;

    public string Body => tip.Body;

    public string CallToAction => TextTable.Localize("ad_show_me");

    public void Register(INativeAd.Part part, Node node)
    {
        if (part == INativeAd.Part.CallToAction)
        {
            m_button = node.Get<Button>();
            m_button?.Clicked += OpenCard;
        }
    }

    /// <summary>
    /// Unhooks the button, so that a click after this no longer opens the card.
    /// </summary>
    public void Destroy() => m_button?.Clicked -= OpenCard;

    /// <summary>
    /// The result is dropped: with a card already up, the click does nothing.
    /// </summary>
    private void OpenCard() => UIAd.TryOpen(tip, READING_SECONDS, isRewarded: false, _ => { });
}
