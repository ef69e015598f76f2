using VexoFrame.Ads;

namespace VexoM3;

public sealed partial class MainScene
{
    private const float REWARDED_AD_PATIENCE = 2;

    /// <summary>When the last interstitial or rewarded ad was shown.</summary>
    public DateTime LatestInterstitialTime { get; private set; }

    /// <summary>The chances for an interstitial that have been counted since <see cref="PrepareAds"/>.</summary>
    public int InstitialAdsTryCount { get; private set; }

    public bool IsReadyToRewardAdvertising => ADManager.Instance.IsReadyToRewardAdvertising();

    /// <summary>Starts the pacing afresh, so that time does not hold the first interstitial back.</summary>
    public void PrepareAds()
    {
        LatestInterstitialTime = App.Now.Plus(TimeSpan.FromHours(-1));
        InstitialAdsTryCount = 0;
    }

    public void ResetInstitialAdsTime() => LatestInterstitialTime = App.Now;

    /// <summary>Offers an interstitial. The callback runs exactly once: after the ad, or shortly when there is none.</summary>
    /// <param name="ignoreInterval">Paces by time alone, and leaves the chances uncounted.</param>
    public void ShowInterstitial(Action callback, bool ignoreInterval)
    {
        if (!SystemConfigure.Instance.IsAutoPlay && IsInstitialAdsTime(ignoreInterval))
        {
            if (ADManager.Instance.ShowInterstitial(callback))
            {
                ResetInstitialAdsTime();
                return;
            }

            if (!ignoreInterval && InstitialAdsTryCount > 0)
            {
                InstitialAdsTryCount--;
            }
        }

        UIManager.Instance.ShowProgress(true, useBlank: true);
        Delay(0.1f, () =>
        {
            UIManager.Instance.ShowProgress(false, useBlank: true);
            callback();
        });
    }

    /// <summary>The callback learns whether the ad was watched to its end, and hands out whatever that earns.</summary>
    public bool ShowRewardAdvertising(Action<bool>? resultCallback)
    {
        ADManager.Instance.ShowRewardAds(OnClosed, REWARDED_AD_PATIENCE);
        return true;

        void OnClosed(bool isWatched)
        {
            if (isWatched)
            {
                ResetInstitialAdsTime();
            }

            resultCallback?.Invoke(isWatched);
        }
    }

    /// <summary>Hands the reward, if there is one, out of a reward box once the ad has been watched.</summary>
    public bool ShowRewardAdvertising(Reward? reward, Action<bool>? resultCallback) => ShowRewardAdvertising(isWatched =>
    {
        if (isWatched && reward is not null)
        {
            UIRewardMessage.OPEN(immediatelyOpen: true, enableMore: false, reward);
        }

        resultCallback?.Invoke(isWatched);
    });

    /// <summary>Decides one chance. The further the player has come, the more of them are taken.</summary>
    private bool IsInstitialAdsTime(bool ignoreInterval)
    {
        var isRested = (App.Now - LatestInterstitialTime).TotalSeconds >= Contents.m_adsInterstitialInterval;
        if (ignoreInterval)
        {
            return isRested;
        }

        if (Player.LastLevel < Contents.m_adsInterstitialLevel)
        {
            return false;
        }

        var period = Player.LastLevel switch { <= 30 => 3, <= 50 => 2, _ => 1 };
        var isDue = InstitialAdsTryCount % period == 0;

        // A chance that is due but comes too soon is not used up.
        if (!isDue || isRested)
        {
            InstitialAdsTryCount++;
        }

        return isDue && isRested;
    }
}
