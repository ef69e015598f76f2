namespace VexoFrame.Ads;

/// <summary>An ad that can be shown once. A showing ends in either <see cref="ShowFailed"/> or <see cref="Closed"/>.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action<string>? ShowFailed;

    event Action? Impression;

    /// <summary>What the showing earned: a currency code and a value.</summary>
    event Action<string, long>? Paid;

    event Action? Rewarded;

    event Action? Closed;

    /// <summary>True from the load until the ad is shown or destroyed.</summary>
    bool IsLoaded { get; }

    void Load(Action onLoaded, Action<string> onFailed);

    void Show();

    /// <summary>Also calls off a load or a showing that has not begun.</summary>
    void Destroy();
}
