/*
 * Tells full-screen ads apart; in LocalFullScreenAd only Rewarded runs longer and pays out.
 */
namespace VexoFrame.Ads;

public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}
