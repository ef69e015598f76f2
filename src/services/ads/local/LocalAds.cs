namespace VexoFrame.Ads;

/// <summary>Stands in for an advertising network with the game's own cards, each a tip on how to play.</summary>
public sealed class LocalAds : LocalService, IAdSdk
{
    internal const string NO_FILL = "No ad to show.";

    private int m_tipsServed;

    /// <summary>Changes nothing: the cards are the same for everyone.</summary>
    public void Configure(bool partnerConsent, IReadOnlyList<string> testDeviceIds)
    {
    }

    public void Start(Action<IReadOnlyDictionary<string, bool>> onStarted) =>
        Answer(isWorking => onStarted(new Dictionary<string, bool> { ["Placeholder"] = isWorking }));

    public IBannerAd CreateBanner(string unit) => new LocalBannerAd(this);

    public IFullScreenAd CreateFullScreen(FullScreenFormat format, string unit) => new LocalFullScreenAd(this, format);

    public void LoadNative(string unit, Action<INativeAd> onLoaded, Action<string> onFailed) =>
        Load(() => onLoaded(new LocalNativeAd(NextTip())), onFailed);

    internal void Load(Action onLoaded, Action<string> onFailed) => Answer(isWorking =>
    {
        if (isWorking)
        {
            onLoaded();
        }
        else
        {
            onFailed(NO_FILL);
        }
    });

    internal AdTip NextTip() => AdTip.ALL[m_tipsServed++ % AdTip.ALL.Count];
}
