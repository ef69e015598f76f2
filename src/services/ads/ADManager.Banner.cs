/*
 * Keeps one banner view and reconciles two independent facts: whether the banner is wanted and
 * whether it has loaded. ShowBanner and HideBanner change the wish, the load callbacks change the
 * other, and whichever comes second puts the banner on the screen.
 */
namespace VexoFrame.Ads;

public sealed partial class ADManager
{
    private IBannerAd? m_bannerView;

    public bool IsBannerLoaded { get; private set; }

    /// <summary>Whether the banner is wanted on the screen; it appears once it has loaded.</summary>
    public bool IsVisibleBanner { get; private set; }

    /// <summary>
    /// True means that the banner is wanted, not that it can be seen already.
    /// </summary>
    public bool ShowBanner()
    {
        if (IsVisibleBanner)
        {
            Log.Trace("The banner is already displayed.");
            return true;
        }

        Log.Trace("AD - Show banner");
        IsVisibleBanner = true;
        if (IsBannerLoaded)
        {
            m_bannerView?.ShowAtBottom();
        }
        else
        {
            InitBanner();
        }

        return true;
    }

    public void HideBanner()
    {
        Log.Trace("AD - Hide banner");
        if (IsVisibleBanner)
        {
            m_bannerView?.Hide();
            IsVisibleBanner = false;
        }
    }

    private void InitBanner()
    {
        // The view is created once and then reused; an empty unit creates none.
        if (m_bannerView is null && BannerUnit.Length > 0)
        {
            Log.Trace("AD - Init Banner unit.");
            m_bannerView = sdk.CreateBanner(BannerUnit);
            m_bannerView.Load(OnBannerLoaded, OnBannerFailed);
        }
    }

    private void OnBannerLoaded()
    {
        IsBannerLoaded = true;
        if (IsVisibleBanner)
        {
            m_bannerView?.ShowAtBottom();
        }
        else
        {
            // The banner also loads at start-up, when nobody may have asked for it yet.
            m_bannerView?.Hide();
        }
    }

    private void OnBannerFailed(string error)
    {
        Log.Error($"AD - Banner[ {error} ]");
        IsBannerLoaded = false;
        // Withdraws the wish, so that the next ShowBanner is not turned away as already displayed.
        IsVisibleBanner = false;
    }
}
