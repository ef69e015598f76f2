/*
 * Holds at most one loaded native ad until a view collects it. RequestNative fills the slot
 * through OnNativeLoaded, and GetNative empties it.
 */
namespace VexoFrame.Ads;

public sealed partial class ADManager
{
    private INativeAd? m_nativeView;

    public void RequestNative()
    {
        Log.Trace(nameof(ADManager) + " - Request native video.");
        if (NativeUnit.Length > 0)
        {
            sdk.LoadNative(NativeUnit, OnNativeLoaded, OnNativeFailed);
        }
    }

    /// <summary>Hands the loaded ad over, so that each goes to one view only.</summary>
    public INativeAd? GetNative()
    {
        // Ownership passes to the caller, who must destroy the ad.
        var ad = m_nativeView;
        m_nativeView = null;
        return ad;
    }

    private void InitNative()
    {
        Log.Trace("Init native unit");
        RequestNative();
    }

    private void OnNativeLoaded(INativeAd ad)
    {
        Log.Trace(nameof(ADManager) + " - Unified Native ad loaded.");
        m_nativeView = ad;
    }

    private void OnNativeFailed(string error)
    {
        Log.Error($"AD - Native[ {error} ]");
        // Takes whatever ad is still held out of the slot and destroys it, so a failure leaves the
        // slot empty.
        GetNative()?.Destroy();
    }
}
