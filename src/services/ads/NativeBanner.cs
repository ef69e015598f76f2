/*
 * Takes a loaded ad from ADManager on the first frame, copies its texts and images into the panel
 * and registers the nodes with the ad. While the component is enabled it listens for popups, and
 * switches the panel's hit areas off when one opens and on when one closes. It owns the ad it
 * took: OnDestroy releases it and asks the manager for the next.
 */
namespace VexoFrame.Ads;

/// <summary>Shows one native ad in the game's own look. Without an ad it shows nothing.</summary>
public sealed partial class NativeBanner : Component
{
    private const float MAX_ASPECT = 2;

    private Node m_bannerGroup = null!;
    private AspectRatioFitter m_ratioFitter = null!;
    private Text m_headlineText = null!;
    private Text m_bodyText = null!;
    private Text m_callToActionText = null!;
    private Image m_iconImage = null!;
    private Image m_mainImage = null!;
    private Image m_adChoiceImage = null!;
    private Node m_callToActionButton = null!;

    private INativeAd? m_nativeAd;
    /// <summary>
    /// The picture's size in the template, which CalculateAdRect fits into: a source of 1200 by 600
    /// in 210 by 210 is scaled by 0.175 to 210 by 105.
    /// </summary>
    private Vector2 m_defAdSize;
    /// <summary>
    /// Keeps the two handlers from being added twice or removed without having been added.
    /// </summary>
    private bool m_registeredCallback;

    /// <summary>Takes the manager's loaded ad, and tells whether anything is shown.</summary>
    public bool Show()
    {
        m_nativeAd = ADManager.IsValidInstance ? ADManager.Instance.GetNative() : null;
        // Only the first image is used, and it needs a positive width and height, because Fill
        // divides one by the other. An ad that fails this is not shown but stays in the field, so
        // OnDestroy still releases it.
        if (m_nativeAd is not { Images: [{ Size: { X: > 0, Y: > 0 } } picture, ..] } ad)
        {
            // In a development run the bare panel is shown at random, so the result can be true
            // without an ad.
            var isPreview = App.IsDevelopmentRun && Rng.Visual.Value > 0.5f;
            m_bannerGroup.SetActive(isPreview);
            return isPreview;
        }

        // The group must be active first, since SetColliders ignores a hidden one.
        m_bannerGroup.SetActive(true);
        ActivateColliders();
        Fill(ad, picture);
        // The banner gives way only when a real ad is shown, not for the preview.
        ADManager.Instance.HideBanner();
        return true;
    }

    public void ActivateColliders() => SetColliders(true, "ACTIVATE NATIVE BANNER COLLIDERS");

    public void InactivateColliders() => SetColliders(false, "INACTIVATE NATIVE BANNER COLLIDERS");

    /// <summary>The largest size of the source's shape that fits the picture's place.</summary>
    public Vector2 CalculateAdRect(Vector2 srcSize) =>
        new Vector2((int)srcSize.X, (int)srcSize.Y) * Math.Min(m_defAdSize.X / srcSize.X, m_defAdSize.Y / srcSize.Y);

    /// <summary>
    /// Measured here because Fill later resizes this node through the fitter.
    /// </summary>
    protected override void OnCreate() => m_defAdSize = m_mainImage.Node.Size;

    protected override void OnFirstFrame() => Show();

    protected override void OnEnable()
    {
        if (!m_registeredCallback)
        {
            Log.Trace("REGISTER OPEN&CLOSE CALLBACK");
            UIManager.Instance.OnClosedPopup += ActivateColliders;
            UIManager.Instance.OnOpenPopup += InactivateColliders;
            m_registeredCallback = true;
        }
    }

    protected override void OnDisable()
    {
        // The UI manager may already be gone at shutdown; the flag is reset even then.
        if (m_registeredCallback && UIManager.IsValidInstance)
        {
            Log.Trace("UNREGISTER OPEN&CLOSE CALLBACK");
            UIManager.Instance.OnClosedPopup -= ActivateColliders;
            UIManager.Instance.OnOpenPopup -= InactivateColliders;
        }

        m_registeredCallback = false;
    }

    protected override void OnDestroy()
    {
        if (m_nativeAd is not null)
        {
            Log.Trace("Destroy native ad.");
            m_nativeAd.Destroy();
            m_nativeAd = null;
        }

        if (ADManager.IsValidInstance)
        {
            // Requested on leaving, so that the next view can find an ad ready.
            ADManager.Instance.RequestNative();
        }
    }

    private void Fill(INativeAd ad, Sprite picture)
    {
        m_iconImage.Sprite = ad.Icon;
        // The icon is optional, and its node is hidden when there is none.
        m_iconImage.Node.SetActive(ad.Icon is not null);
        m_adChoiceImage.Sprite = ad.AdChoicesLogo;
        m_headlineText.Value = ad.Headline;
        m_bodyText.Value = ad.Body;
        m_callToActionText.Value = ad.CallToAction;
        m_mainImage.Sprite = picture;
        // A very wide picture is squeezed to the limit: 1200 by 400 has a ratio of 3 and is shown
        // at 2. A tall one keeps its shape: 400 by 800 becomes 105 by 210.
        m_ratioFitter.AspectRatio = Math.Min(picture.Size.X / picture.Size.Y, MAX_ASPECT);

        // Ties each part of the ad to the node that displays it.
        ad.Register(INativeAd.Part.Icon, m_iconImage.Node);
        ad.Register(INativeAd.Part.AdChoices, m_adChoiceImage.Node);
        ad.Register(INativeAd.Part.Headline, m_headlineText.Node);
        ad.Register(INativeAd.Part.Body, m_bodyText.Node);
        ad.Register(INativeAd.Part.CallToAction, m_callToActionButton);
        ad.Register(INativeAd.Part.Image, m_mainImage.Node);
    }

    private void SetColliders(bool enabled, string trace)
    {
        if (m_bannerGroup.ActiveSelf)
        {
            Log.Trace(trace);
            // Inactive nodes are included, so an area hidden at the moment has the right state
            // when it appears.
            m_bannerGroup.GetAllInChildren<HitArea>(includeInactive: true).ForEach(area => area.Enabled = enabled);
        }
    }
}
