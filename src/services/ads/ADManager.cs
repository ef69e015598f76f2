namespace VexoFrame.Ads;

/// <summary>
/// The game's one front for advertisements: it keeps an ad of each format loaded and shows them when asked. A format whose
/// unit is empty is never requested. All waits are in real time, so that they also end while the game is paused.
/// </summary>
public sealed partial class ADManager(IAdSdk sdk) : SystemBehaviour<ADManager>
{
    public bool IsInitialized { get; private set; }

    /// <summary>From the showing of an interstitial or a rewarded ad until its caller is answered.</summary>
    public bool IsFullScreenAdvertising { get; private set; }

    private bool IsBusy => IsFullScreenAdvertising || IsShowingAppOpenAd || m_rewardVideoResultCallback is not null;

    /// <summary>Does nothing: the manager starts with its units.</summary>
    public override void Initialize()
    {
    }

    /// <param name="isTestMode">Not used: <see cref="m_isTestMode"/> decides, so that debugging brings no extra ads.</param>
    public void Initialize(
        bool isTestMode, Unit unitInterstitial, Unit unitRewarded, Unit unitNative, Unit unitBanner, Unit unitMiddle, Unit unitOpen)
    {
        Log.Trace("Initialize ADManager - Test Mode: " + m_isTestMode);
        IsInitialized = false;
        (m_interstirialUnit, m_rewardedUnit, m_nativeUnit) = (unitInterstitial, unitRewarded, unitNative);
        (m_bannerUnit, m_middleUnit, m_openUnit) = (unitBanner, unitMiddle, unitOpen);
        sdk.Configure(partnerConsent: true, m_enableTestDevices ? TestDeviceIds : []);
        sdk.Start(OnSdkStarted);
    }

    protected override void OnFrame()
    {
        if (IsBusy)
        {
            Input.SwallowBack();
        }
    }

    protected override void OnDestroySingleton()
    {
        m_bannerView?.Destroy();
        m_interstitial?.Destroy();
        base.OnDestroySingleton();
    }

    private void OnSdkStarted(IReadOnlyDictionary<string, bool> adapters)
    {
        foreach (var (name, isReady) in adapters)
        {
            Log.Info("Adapter: " + name + (isReady ? " is initialized." : " not ready."));
        }

        InitInterstitial();
        InitRewarded();
        InitNative();
        InitBanner();
        if (m_enableResumeAds)
        {
            InitAppOpen();
        }

        IsInitialized = true;
        Log.Trace("Initialized AD Manager.");
    }

    private IFullScreenAd? CreateFullScreen(FullScreenFormat format, string unit) =>
        unit.Length == 0 ? null : sdk.CreateFullScreen(format, unit);

    /// <summary>While an ad is on its way in or out, the player must not leave the screen that waits for its answer.</summary>
    private static void HoldInput(bool isHeld)
    {
        if (UIManager.IsValidInstance)
        {
            UIManager.Instance.ShowProgress(isHeld, useBlank: true);
        }
    }

    /// <summary>Shows an ad and reports its end once: with null when it closed, with the reason when it did not open.</summary>
    private void Present(IFullScreenAd ad, Action<string?> onEnded)
    {
        var reportOpening = this.Bounded<string?>(OnOpening, "The ad did not open in time.");
        ad.Opened += () => reportOpening(null);
        ad.ShowFailed += reportOpening;
        HoldInput(true);
        ad.Show();

        void OnOpening(string? error)
        {
            HoldInput(false);
            if (error is null)
            {
                ad.Closed += () => onEnded(null);
                return;
            }

            ad.Destroy();
            onEnded(error);
        }
    }

    public sealed class WaitForInitialize() : StartupWait("Wait for initializing ADManager.", 1)
    {
        protected override bool HasStarted => Instance.IsInitialized;
    }
}
