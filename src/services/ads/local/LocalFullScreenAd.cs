/*
 * Plays a full-screen ad by opening a UIAd card. Show spends the load and waits for the network's
 * answer, Open then tries the card and raises either ShowFailed or the opening events, and OnEnded
 * follows when the card is gone.
 */
namespace VexoFrame.Ads;

internal sealed class LocalFullScreenAd(LocalAds network, FullScreenFormat format) : IFullScreenAd
{
    private const float REWARDED_SECONDS = 5;
    private const float OTHER_SECONDS = 3;

    private bool m_isDestroyed;

    public event Action? Opened;
    public event Action<string>? ShowFailed;
    public event Action? Impression;
    public event Action? Rewarded;
    public event Action? Closed;

    /// <summary>Never raised: a placeholder earns no money.</summary>
    public event Action<string, long>? Paid { add { } remove { } }

    public bool IsLoaded { get; private set; }

    public void Load(Action onLoaded, Action<string> onFailed) => network.Load(
        () =>
        {
            // After a Destroy during the load, the late answer does not mark the ad as loaded.
            IsLoaded = !m_isDestroyed;
            onLoaded();
        },
        onFailed);

    public void Show()
    {
        IsLoaded = false;
        network.Answer(Open);
    }

    public void Destroy() => (m_isDestroyed, IsLoaded) = (true, false);

    private void Open(bool isWorking)
    {
        // A Destroy between Show and the answer ends the showing here, with no event raised.
        if (m_isDestroyed)
        {
            return;
        }

        var isRewarded = format == FullScreenFormat.Rewarded;
        // When the network is not working, the test stops before NextTip, so no tip is used up.
        if (!isWorking || !UIAd.TryOpen(network.NextTip(), isRewarded ? REWARDED_SECONDS : OTHER_SECONDS, isRewarded, OnEnded))
        {
            ShowFailed?.Invoke("The ad could not be shown.");
            return;
        }

        Opened?.Invoke();
        Impression?.Invoke();
    }

    private void OnEnded(bool ranOut)
    {
        // A rewarded card closed after 2 of its 5 seconds raises Closed alone; run to the end, it
        // raises Rewarded first.
        if (ranOut && format == FullScreenFormat.Rewarded)
        {
            Rewarded?.Invoke();
        }

        Closed?.Invoke();
    }
}
