namespace VexoFrame.Ads;

/// <summary>An advertising network. Every answer and event comes on the main loop, on a later frame.</summary>
public interface IAdSdk
{
    /// <param name="partnerConsent">Whether the partner network may serve ads.</param>
    void Configure(bool partnerConsent, IReadOnlyList<string> testDeviceIds);

    /// <summary>Answers with each mediation adapter's name and whether it is ready.</summary>
    void Start(Action<IReadOnlyDictionary<string, bool>> onStarted);

    /// <summary>A banner that stays off the screen until it is shown.</summary>
    IBannerAd CreateBanner(string unit);

    IFullScreenAd CreateFullScreen(FullScreenFormat format, string unit);

    void LoadNative(string unit, Action<INativeAd> onLoaded, Action<string> onFailed);
}
