using VexoFrame.Ads;

namespace VexoM3;

public sealed partial class ContentsSetting
{
    /// <summary>The least number of seconds between two interstitials.</summary>
    public int m_adsInterstitialInterval = 60;
    public int m_adsInterstitialLevel = 10;

    /// <summary>What a video earns on the result screen and in the shop.</summary>
    public Reward m_advertisingReward = Reward.Coins(25);

    public Unit m_adsUnitInterstirial = AdUnit("adUnitInterstitial");
    public Unit m_adsUnitRewarded = AdUnit("adUnitRewarded");
    public Unit m_adsUnitNative = AdUnit("adUnitNative");
    public Unit m_adsUnitBanner = AdUnit("adUnitBanner");
    public Unit m_adsUnitMiddle = AdUnit("adUnitMiddle");
    public Unit m_adsUnitOpen = AdUnit("adUnitOpen");

    private static Unit AdUnit(string setting)
    {
        string id = App.Settings.GetString(setting);
        return new Unit { m_android = id, m_ios = id };
    }
}
