/*
 * Starts the ads with one unit id for the formats and finds the banner and the full-screen ad on
 * display; tests call StartAds before asking for an ad.
 */
using VexoFrame;
using VexoFrame.Ads;

namespace Mirelume.Tests;

public abstract class AdsTest : ServicesTest
{
    protected static ADManager Ads => ADManager.Instance;

    protected static LocalAds Network => LocalServices.Get<LocalAds>();

    protected static bool IsBannerUp => Network.Node.Find("Banner") is { ActiveSelf: true };

    protected void StartAds(string id = "unit", bool withOpenAd = true)
    {
        Unit unit = new() { m_android = id };
        // Without withOpenAd, the last format gets a unit with no id.
        Ads.Initialize(false, unit, unit, unit, unit, unit, withOpenAd ? unit : new Unit());
        Host.Run(0.1);
    }

    protected void CloseTheAd()
    {
        Host.Click(UI.Find(UIAd.NAME)!.Node.Find("Close")!);
        Host.Run(1);
    }
}
