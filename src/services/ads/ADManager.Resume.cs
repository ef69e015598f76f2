/*
 * Chooses an ad by how long the player was away. OnAppPause notes the time of leaving and, on
 * return, passes the length of the break to ShowResumeAd, which prefers an app-open ad and falls
 * back on an interstitial. The app-open ad has its own cycle: it is requested at start-up, shown
 * once, dropped in OnAppOpenEnded and requested again.
 */
namespace VexoFrame.Ads;

// Ads for a player who comes back after a break.
public sealed partial class ADManager
{
    private static readonly TimeSpan OPEN_AD_LIFETIME = TimeSpan.FromHours(4);
    private static readonly TimeSpan BREAK_FOR_OPEN_AD = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan BREAK_FOR_INTERSTITIAL = TimeSpan.FromMinutes(240);

    private IFullScreenAd? m_openView;
    private DateTime m_openLoadTime;
    /// <summary>
    /// Starts at creation, so the first break has a sensible beginning even if no pause was
    /// recorded.
    /// </summary>
    private DateTime m_pausedTime = App.Now;

    /// <summary>The banner made way for an app-open ad and is to come back after it.</summary>
    public bool IsReservedBanner { get; private set; }

    public bool IsShowingAppOpenAd { get; private set; }

    /// <summary>
    /// Age is measured from the end of loading, in UTC, so a change of time zone does not alter it.
    /// </summary>
    public bool IsOpenAdAvailable => m_openView is not null && App.UtcNow - m_openLoadTime < OPEN_AD_LIFETIME;

    public void ShowAppOpenAd()
    {
        if (!IsOpenAdAvailable || m_openView is not { IsLoaded: true } ad)
        {
            return;
        }

        ad.Opened += () =>
        {
            Log.Trace("AD - AppOpen - Displayed App Open ad");
            IsShowingAppOpenAd = true;
        };
        ad.Impression += () => Log.Trace("AD - AppOpen - Recorded Ad impression");
        ad.Paid += (currency, value) => Log.Trace($"AD - AppOpen - Received paid event. (currency: {currency}, value: {value}");
        Present(ad, OnAppOpenEnded);
        // Must be read before HideBanner, which clears IsVisibleBanner.
        IsReservedBanner = IsVisibleBanner;
        if (IsVisibleBanner)
        {
            HideBanner();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        // Until the units are set up there is nothing to show, and pauses are not timed either.
        if (!IsInitialized)
        {
            return;
        }

        if (paused)
        {
            m_pausedTime = App.Now;
        }
        else if (m_enableResumeAds && !IsBusy)
        {
            ShowResumeAd(App.Now - m_pausedTime);
        }
    }

    private void ShowResumeAd(TimeSpan away)
    {
        // Three minutes away show an app-open ad if one is available, otherwise nothing. After
        // five hours an ad loaded before the break has outlived its four, so the interstitial gets
        // its turn.
        if (IsOpenAdAvailable && away >= BREAK_FOR_OPEN_AD)
        {
            ShowAppOpenAd();
        }
        else if (away >= BREAK_FOR_INTERSTITIAL)
        {
            ShowInterstitial(null);
        }
    }

    private void InitAppOpen()
    {
        Log.Trace("AD - Init App Open unit.");
        IsShowingAppOpenAd = false;
        RequestAppOpen();
    }

    private void RequestAppOpen()
    {
        if (!IsOpenAdAvailable && CreateFullScreen(FullScreenFormat.AppOpen, OpenUnit) is { } ad)
        {
            // The field is filled only after loading, together with its time, so a request under
            // way does not count as available.
            ad.Load(() => (m_openView, m_openLoadTime) = (ad, App.UtcNow), _ => ad.Destroy());
        }
    }

    private void OnAppOpenEnded(string? error)
    {
        Log.Trace(error is null ? "AD - AppOpen - Closed App Open Ad" : $"AD - AppOpen - Failed to present the ad (reason: {error})");
        IsShowingAppOpenAd = false;
        // Must come before RequestAppOpen, which does nothing while an ad still counts as
        // available.
        m_openView = null;
        // Runs after a failed opening too, so the banner returns either way.
        if (IsReservedBanner)
        {
            IsReservedBanner = false;
            ShowBanner();
        }

        RequestAppOpen();
    }
}
