using System.Collections;

namespace VexoFrame.Ads;

public sealed partial class ADManager
{
    private static readonly TimeSpan REWARD_RETRY_INTERVAL = TimeSpan.FromSeconds(10);

    private IFullScreenAd? m_rewardedAd;
    private DateTime m_latestRequestTime = App.Now;
    private bool m_isRewarded;
    private Action<bool>? m_rewardVideoResultCallback;

    /// <summary>Whether a rewarded ad is loaded. Asking also renews a failed request, at most every ten seconds.</summary>
    public bool IsReadyToRewardAdvertising()
    {
        // Lets a developer see the screens as they are without an ad.
        if (App.IsDevelopmentRun && Input.LeftControlHeld)
        {
            return false;
        }

        if (m_rewardedAd is null && App.IsOnline && App.Now - m_latestRequestTime >= REWARD_RETRY_INTERVAL)
        {
            RequestRewarded();
        }

        return m_rewardedAd is { IsLoaded: true };
    }

    /// <summary>Answers once, with whether the reward was earned. A call made while another ad is under way gets false.</summary>
    /// <param name="waitingTime">The seconds to wait at most for an ad that is not loaded yet.</param>
    public void ShowRewardAds(Action<bool> resultCallback, float waitingTime)
    {
        Log.Trace("AD - Show rewarded video ad");
        if (IsBusy)
        {
            this.AtEndOfFrame(() => resultCallback(false));
            return;
        }

        m_isRewarded = false;
        m_rewardVideoResultCallback = resultCallback;
        StartRoutine(ShowRewardAdsImpl(waitingTime));
    }

    private void InitRewarded()
    {
        Log.Trace("AD - Init reward unit.");
        RequestRewarded();
    }

    private void RequestRewarded()
    {
        Log.Trace("Request reward based video.");
        m_latestRequestTime = App.Now;
        var ad = m_rewardedAd = CreateFullScreen(FullScreenFormat.Rewarded, RewardedUnit);
        ad?.Load(() => Log.Trace("AD - Reward - Loaded - " + RewardedUnit), error =>
        {
            Log.Trace("AD - Reward - Failed To Load - " + error);
            m_rewardedAd = m_rewardedAd == ad ? null : m_rewardedAd;
        });
    }

    private IEnumerator ShowRewardAdsImpl(float waitingTime)
    {
        if (waitingTime > 0 && m_rewardedAd is not { IsLoaded: true })
        {
            if (m_rewardedAd is null)
            {
                RequestRewarded();
            }

            UIManager.Instance.ShowProgress(true, false);
            var limit = Wait.RealSeconds(waitingTime);
            yield return Wait.While(() => limit.KeepWaiting && m_rewardedAd is not { IsLoaded: true });
            UIManager.Instance.ShowProgress(false, false);
        }

        if (m_rewardedAd is { IsLoaded: true } ad)
        {
            PresentRewarded(ad);
            yield break;
        }

        yield return Wait.RealSeconds(0.2f);
        UIManager.Instance.Open("SimpleNoti", [TextTable.Localize("ad_not_ready")]);
        yield return Wait.EndOfFrame;
        FinishRewarded();
    }

    private void PresentRewarded(IFullScreenAd ad)
    {
        IsFullScreenAdvertising = true;
        ad.Opened += () => Log.Trace("AD - Reward - Opened");
        ad.Rewarded += () =>
        {
            Log.Trace("AD - Reward - Rewarded");
            m_isRewarded = true;
        };
        Present(ad, error =>
        {
            Log.Trace(error ?? "AD - Reward - Closed");
            StartRoutine(CloseRewardedImpl());
        });
    }

    private IEnumerator CloseRewardedImpl()
    {
        UIManager.Instance.ShowProgress(true, false);
        yield return Wait.RealSeconds(0.5f);
        UIManager.Instance.ShowProgress(false, false);
        FinishRewarded();
    }

    /// <summary>The caller is answered last, so that it may ask for the next ad from its callback.</summary>
    private void FinishRewarded()
    {
        var callback = m_rewardVideoResultCallback;
        m_rewardVideoResultCallback = null;
        RequestRewarded();
        IsFullScreenAdvertising = false;
        callback?.Invoke(m_isRewarded);
    }
}
