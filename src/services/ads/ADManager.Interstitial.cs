/*
 * Keeps one interstitial in stock and shows it on demand. ShowInterstitial hands a loaded ad to
 * Present, whose end starts CloseInterstitialImpl; that discards the ad, requests the next and
 * answers the caller.
 */
using System.Collections;

namespace VexoFrame.Ads;

public sealed partial class ADManager
{
    private IFullScreenAd? m_interstitial;
    private Action? m_interstitialResultCallback;

    /// <summary>True: the callback runs once, when the ad has closed or failed to open. False: it never runs.</summary>
    public bool ShowInterstitial(Action? resultCallback)
    {
        Log.Info("AD - Show interstitial ad.");
        if (IsBusy)
        {
            return false;
        }

        // Nothing to show: the request serves a later call, and this one is refused at once.
        if (m_interstitial is not { IsLoaded: true } ad)
        {
            RequestInterstitial();
            return false;
        }

        m_interstitialResultCallback = resultCallback;
        IsFullScreenAdvertising = true;
        ad.Opened += () => Log.Trace("AD - Interstitial - Opened");
        // The error is ignored, so an ad that closed and one that failed to open end alike.
        Present(ad, _ => StartRoutine(CloseInterstitialImpl(ad)));
        return true;
    }

    private void InitInterstitial()
    {
        Log.Trace("AD - Init interstitial ad.");
        RequestInterstitial();
    }

    private void RequestInterstitial()
    {
        var ad = m_interstitial = CreateFullScreen(FullScreenFormat.Interstitial, InterstitialUnit);
        ad?.Load(() => { }, _ =>
        {
            Log.Trace("AD - Interstitial - Failed To Load");
            ad.Destroy();
            // A newer request may have replaced this ad meanwhile, so the field is cleared only if
            // it still holds the one that failed.
            m_interstitial = m_interstitial == ad ? null : m_interstitial;
        });
    }

    private IEnumerator CloseInterstitialImpl(IFullScreenAd ad)
    {
        Log.Trace("AD - Interstitial - Closed");
        ad.Destroy();
        HoldInput(true);
        yield return Wait.RealSeconds(0.1f);
        HoldInput(false);

        // The callback is taken out and the busy flag lowered before the call, so that the
        // callback may itself show another ad.
        var callback = m_interstitialResultCallback;
        m_interstitialResultCallback = null;
        RequestInterstitial();
        IsFullScreenAdvertising = false;
        callback?.Invoke();
    }
}
