/*
 * Lays out what all results share: backdrop, frame, three feature tiles, the video button and the
 * bottom row. A concrete result calls DressResult from its template and fills the upper half of
 * the node it gets back. The fields stored here are then used by the other half of the class,
 * whose OnCreate collects the buttons and so needs them built by then.
 */
namespace VexoM3;

public abstract partial class UIResult
{
    protected BadgeGiftBox m_giftBox = null!;
    protected DailyQuestInfo m_dqInfo = null!;

    private Button m_rewardAdsButton = null!;
    private Node m_rewardAdsIndicator = null!;
    private Node m_curCoinInfo = null!;
    private CoinCollector m_coinCollector = null!;
    private Node m_piggyBankLocker = null!;
    private Node m_dqLocker = null!;

    /// <summary>Builds the frame with its lower half, and gives it. The upper half, from y 60 to 740, is the result's own.</summary>
    /// <param name="goOn">The handler of the big green button.</param>
    /// <param name="aside">The round button to its right.</param>
    protected Node DressResult(Action goOn, string goOnTextId, (Action Handler, string Icon) aside, Action<Node>? behind = null)
    {
        Node.Backdrop(0.8f);
        // Runs between the backdrop and the frame, so that what it adds lies over the first and
        // under the second.
        behind?.Invoke(Node);
        var frame = this.Springs(Node.Frame(height: 1780).At(0, -150));
        frame.Add<FadesWhenCovered>();
        frame.CloseButton(Close);
        frame.Row(spacing: 20).At(0, -140).With(tiles =>
        {
            m_giftBox = BadgeGiftBox.Tile(tiles, OnOpenBadgeBonus);
            m_dqInfo = DailyQuestInfo.Tile(tiles, OnOpenDailyQuest);
            // Each cover is built once here, and OnOpen shows it only while its feature is not
            // available. The gift box has none.
            m_dqLocker = Locker(m_dqInfo.Node, "icons/event_daily_quest");
            m_piggyBankLocker = Locker(PiggyBank.Tile(tiles, OnOpenPiggyBank).Node, "icons/event_piggy_bank");
        });
        m_rewardAdsButton = frame.Button(OnShowRewardAds, ButtonColor.Blue, icon: "icons/video").At(0, -425).Sized(560, 170);
        m_rewardAdsButton.Caption.Stretched(160, 30).At(0, 8);
        m_rewardAdsButton.Face.Picture("icons/coin", 116).At(-100, 8, Anchors.RIGHT);
        m_rewardAdsIndicator = m_rewardAdsButton.Face.Picture("ui/alert").At(-14, -14, Anchors.TOP_RIGHT).Node;
        frame.RoundButton(OnHome, ButtonColor.Violet, "icons/home").At(-410, -660);
        frame.Button(goOn, ButtonColor.Green, goOnTextId).At(0, -660).Sized(580, 220);
        frame.RoundButton(aside.Handler, ButtonColor.Violet, aside.Icon).At(410, -660);

        // Stays hidden until a video has been earned, when ShowCoinInfo pops it in for a moment.
        var coins = GamePoints.Build(Node).At(-480, 1170).Hidden();
        m_curCoinInfo = coins.Node;
        // Comes last because it needs both ends of the coins' flight: the video button they leave
        // and the counter they reach.
        m_coinCollector = Node.Add(new CoinCollector { m_spawnAnchor = m_rewardAdsButton.Node, m_destAnchor = coins });
        return frame;
    }

    /// <summary>
    /// Added after the tile's own content and stretched over it, so that it hides the tile while it
    /// is active.
    /// </summary>
    private static Node Locker(Node tile, string icon) => tile.Picture("ui/card").Stretched().Node.With(cover =>
    {
        cover.Picture(icon, 220).At(0, 14).Color = Palette.WOOD.Main.WithAlpha(0.5f);
        cover.Picture("icons/padlock", 150).At(0, -40);
    });
}
