/*
 * Runs the daily video gifts on whatever parts its builder has assigned. OnCreate wires the
 * buttons, so they must be assigned before it runs; OnEnable then resets an old day, draws and
 * starts listening. OnWatchAds books a gift when a video has been watched, and OnFrame looks for
 * midnight once a second. The count itself lives in Player.
 */
namespace VexoM3;

/// <summary>The day's three gifts for watching videos. It also starts the count afresh each day. Every part is optional.</summary>
public sealed class GetFree : Component
{
    private const int MAX_COUNT = ContentsSetting.GET_FREE_MAX_COUNT;

    public Button? m_infoButton;
    public Text? m_descText;
    public ProgressiveImage? m_progressImage;
    public Node[] m_checkedObjects = [];
    public Button? m_watchButton;
    public Node? m_watchableIndicator;
    public Node? m_remainedGroup;
    public Text? m_watchCount;
    public Text? m_remainedTime;

    /// <summary>
    /// A struct that changes itself: made readonly, IsDue would work on a copy and the pace would
    /// be lost.
    /// </summary>
    private SecondTick m_tick;
    /// <summary>
    /// Keeps the watch button off if a message triggers OnUpdateStatus while a video is running.
    /// </summary>
    private bool m_isWatching;

    private static int Count => Player.GetFreeWatchCount;

    /// <summary>
    /// Created on first use and then kept, so that Remove works on the same handlers as Add.
    /// </summary>
    private Listeners Listeners => field ??= new((Message.PiggyBankReset, OnUpdateStatus), (Message.UpdateAssets, OnUpdateStatus));

    /// <summary>Resets the count, and saves, on the first look of a day. Tells whether it did.</summary>
    public static bool ResetOnNewDay()
    {
        // Tests for a difference, not for a later day, so the step from day 365 to day 1 counts as
        // well.
        if (App.Now.DayOfYear == Player.GetFreeRecentlyDay)
        {
            return false;
        }

        Player.GetFreeReset();
        Player.Save();
        return true;
    }

    public void OnOpenGetFree() => UIGetFree.OPEN();

    public void OnWatchAds()
    {
        m_isWatching = true;
        m_watchButton?.SetInteractable(false);
        MainScene.Instance.ShowRewardAdvertising(isWatched =>
        {
            m_isWatching = false;
            if (isWatched && Count < MAX_COUNT)
            {
                // The record counts the video and takes its gifts in one save; the reward box only shows them.
                var gifts = ContentsSetting.Instance.GetFreeGifts(Count);
                // The gifts have to be looked up before this raises the count: with one video
                // already counted, index 1 gives the second gift.
                Player.TakeFreeGifts(gifts);
                UIRewardMessage.SHOW(false, gifts);
            }

            // Runs after an unfinished video too, so that the button can be pressed again.
            OnUpdateStatus();
        });
    }

    public void OnUpdateStatus()
    {
        var isWatchable = Count < MAX_COUNT;
        m_progressImage?.SetValue((float)Count / MAX_COUNT, 0.3f);
        m_watchableIndicator?.SetActive(isWatchable);
        m_watchButton?.SetInteractable(isWatchable && !m_isWatching);
        m_descText?.Value = TextTable.Localize(isWatchable ? "get_free_watchable" : "get_free_completed");
        m_remainedGroup?.SetActive(!isWatchable);
        m_remainedTime?.Value = Countdown.ToMidnight();
        m_watchCount?.Value = $"({Count}/{MAX_COUNT})";
        for (var i = 0; i < m_checkedObjects.Length; i++)
        {
            // The count is also the number of marks: at 2, indexes 0 and 1 are marked and index 2
            // is not.
            m_checkedObjects[i].SetActive(i < Count);
        }
    }

    public void UpdateExpirationDate()
    {
        // A new day changes every part, so all is redrawn; otherwise only the clock moves, and
        // only once the gifts are used up.
        if (ResetOnNewDay())
        {
            OnUpdateStatus();
        }
        else if (Count >= MAX_COUNT)
        {
            m_remainedTime?.Value = Countdown.ToMidnight();
            m_remainedTime?.Node.Hop(height: 5, seconds: 0.25f);
        }
    }

    protected override void OnCreate()
    {
        m_infoButton?.Clicked += OnOpenGetFree;
        m_watchButton?.Clicked += OnWatchAds;
        m_progressImage?.InitValue((float)Count / MAX_COUNT);
    }

    protected override void OnEnable()
    {
        // Comes before the drawing, so that yesterday's count is not shown.
        ResetOnNewDay();
        OnUpdateStatus();
        Listeners.Add();
    }

    protected override void OnFrame()
    {
        // Without a time text there is no ticking, and a new day is noticed only on the next
        // enabling.
        if (m_remainedTime is not null && m_tick.IsDue())
        {
            UpdateExpirationDate();
        }
    }

    protected override void OnDisable() => Listeners.Remove();
}
