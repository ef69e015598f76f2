/*
 * Gives the player a coin reward for watching a video. Opening writes the amount and sets the
 * button by whether a video is ready. A press disables the button and hands MainScene a callback:
 * an earned reward is paid and flown to the coin counter, while the other branch only refreshes
 * the button. The back key is off from the start of a claim to its end.
 */
namespace VexoM3;

/// <summary>Where a payment that falls short leads: coins for a video, as often as one is ready.</summary>
public sealed class UIShop : UIGameLayer
{
    public const string NAME = "Shop";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIShop>();
        popup.m_closeByBackkey = true;
        var frame = popup.BareDialog(height: 1400).At(0, -40);
        frame.Ribbon("lobby_shop");
        popup.m_closeButton = frame.CloseButton(popup.Close);
        frame.Rays(820).At(0, 250);
        var pile = frame.Picture("icons/coins_large", 480).At(0, 270).Bobbing(10).Node;
        frame.Sparkles(600, 420).At(0, 270);
        popup.m_rewardAdsText = frame.Field(TextStyle.GOLD with { Size = 150 }).At(0, -20);
        frame.Label("shop_text", TextStyle.BODY).At(0, -230).Sized(960, 210);
        popup.m_rewardAdsButton = frame.Button(popup.OnShowRewardAds, ButtonColor.Blue, "get_free_watch", "icons/video")
            .At(0, -480).Sized(720, 200);
        popup.m_rewardAdsIndicator = popup.m_rewardAdsButton.Face.Picture("ui/alert").At(-14, -14, Anchors.TOP_RIGHT).Node;
        popup.m_coinCollector = root.Add(new CoinCollector { m_spawnAnchor = pile, m_destAnchor = GamePoints.Build(root).At(0, 930) });
    });

    private Button m_closeButton = null!;
    private CoinCollector m_coinCollector = null!;
    private Button m_rewardAdsButton = null!;
    private Text m_rewardAdsText = null!;
    private Node m_rewardAdsIndicator = null!;

    public static UIShop OPEN() => Open<UIShop>(NAME);

    public void OnShowRewardAds()
    {
        // Blocks a second press while the video is pending. UpdateRewardAdStatus sets the button
        // again, straight from the callback when nothing is paid, or from OnClaimCompleted after a
        // claim.
        m_rewardAdsButton.SetInteractable(false);
        MainScene.Instance.ShowRewardAdvertising(isEarned =>
        {
            if (isEarned && Node.ActiveInHierarchy)
            {
                // Paid before the flight starts, which is given only the count to show.
                Player.TakeRewards(Contents.m_advertisingReward);
                m_coinCollector.Claim(Contents.m_advertisingReward.m_count, OnClaimStarted, OnClaimCompleted, m_closeButton);
            }
            else
            {
                UpdateRewardAdStatus();
            }
        });
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        PrepareRewardAdvertising();
    }

    private void OnClaimStarted() => m_closeByBackkey = false;

    private void OnClaimCompleted()
    {
        m_closeByBackkey = true;
        UpdateRewardAdStatus();
    }

    private void PrepareRewardAdvertising()
    {
        m_rewardAdsText.Value = TextTable.Format($"x{Contents.m_advertisingReward.m_count:n0}");
        UpdateRewardAdStatus();
    }

    private void UpdateRewardAdStatus()
    {
        // One reading drives both the button and the alert mark, so the two agree. It is taken on
        // opening and after an attempt, not watched in between.
        var isReady = MainScene.Instance.IsReadyToRewardAdvertising;
        m_rewardAdsButton.SetInteractable(isReady);
        m_rewardAdsIndicator.SetActive(isReady);
    }
}
