/*
 * Lets the player go on with a lost level for free, for coins or for a video. OnOpen reads the
 * arguments, sets the price and shows the reason of the loss. An accepted offer goes through
 * Accept, which records how it was earned before it closes the popup, and OnClose turns that
 * record into one callback. A popup closed without Accept counts as giving up.
 */
namespace VexoM3;

/// <summary>Offers to go on with a lost level. Exactly one of its callbacks runs, once it has gone; any other close gives up.</summary>
public sealed partial class UIContinue : UIGameLayer
{
    public const string NAME = "Continue";

    private const int MAX_COST = 500;
    private const int ENOUGH_MOVES = 5;
    private const float BRIDGE_FADE = 0.3f;

    /// <summary>The types come in two threes, for moves and for time: without a bonus piece, with one, and with two.</summary>
    private const int TYPES_PER_REASON = 3;

    private ContinueType m_continueType;

    public Action<ContinueType, int>? OnContinueCallback { get; set; }

    public Action? OnGiveUpCallback { get; set; }

    /// <summary>The number of this continue in the level, from 1.</summary>
    public int ContinueCount { get; private set; }

    /// <summary>The continue was earned with a video, which gives less.</summary>
    public bool IsFreeContinue { get; private set; }

    public bool IsContinue { get; private set; }

    public int Cost { get; private set; }

    public bool NeedMoreTime { get; private set; }

    public bool NeedMoreMoves { get; private set; }

    /// <summary>
    /// The remainder within a group of three: type 4 gives 1 and type 5 gives 2. ContinueType must
    /// keep its numbering in threes for this to hold.
    /// </summary>
    private int BonusPieces => (int)m_continueType % TYPES_PER_REASON;

    public static UIContinue OPEN(LevelData.Mode mode, int level, ContinueType continueType, int count) =>
        Open<UIContinue>(NAME, mode, level, continueType, count);

    public void OnFreeContinue() => Accept(byVideo: false);

    public void OnPaidContinue()
    {
        if (!Player.ConsumeGamePoint(Cost))
        {
            UIShop.OPEN();
            return;
        }

        // The payment is saved before the popup closes and the level goes on.
        Player.Save();
        Accept(byVideo: false);
    }

    public void OnAdsContinue() => MainScene.Instance.ShowRewardAdvertising(isEarned =>
    {
        // The popup may already be closing when the video ends, and its result must not change
        // then.
        if (isEarned && !IsClosing)
        {
            Accept(byVideo: true);
        }
    });

    public override void Close()
    {
        SoundManager.Instance.StopBridge(BRIDGE_FADE);
        base.Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        (m_continueType, ContinueCount) = (Argument<ContinueType>(2), Argument<int>(3));
        // The free offer needs both a mode other than Arcade and a level up to
        // m_freeContinueLevel. The indexes follow the order in which OPEN passes its arguments.
        ShowOffers(isFree: Argument<LevelData.Mode>(0) != LevelData.Mode.Arcade && Argument<int>(1) <= Contents.m_freeContinueLevel);
        ShowReason();
        m_bonusItems.ShowFirst(BonusPieces);
        SoundManager.Instance.PlayBridge(Contents.m_audioContinueBridgeClip, BRIDGE_FADE, isLoop: true);
    }

    protected override void OnClose()
    {
        if (!IsContinue)
        {
            OnGiveUpCallback?.Invoke();
        }
        else if (IsFreeContinue)
        {
            // Takes the bonus pieces off, which leads back to the first type of the same reason: 5
            // with two pieces becomes 3. The paid branch keeps the type whole, and the free button
            // ends there too, as it passes byVideo as false.
            OnContinueCallback?.Invoke(m_continueType - BonusPieces, Contents.m_continueFreeCount);
        }
        else
        {
            OnContinueCallback?.Invoke(m_continueType, Contents.m_continuePaidCount);
        }

        base.OnClose();
    }

    private void Accept(bool byVideo)
    {
        (IsContinue, IsFreeContinue) = (true, byVideo);
        Close();
    }

    private void ShowOffers(bool isFree)
    {
        m_freeContinueGroup.SetActive(isFree);
        m_paidContinueGroup.SetActive(!isFree);
        // The first continue costs the base price, and each later one adds the step. With a base
        // of 100 and a step of 50, for instance, the third costs 200; MAX_COST ends the climb at
        // 500.
        Cost = isFree ? 0 : Math.Min(Contents.m_continueDefCost + Contents.m_continueIncCost * (ContinueCount - 1), MAX_COST);
        m_costText.Value = TextTable.Format($"{Cost:n0}");
        m_amountText.Value = $"+{Contents.m_continuePaidCount}";
        m_adsText.Value = $"+{Contents.m_continueFreeCount}";
    }

    private void ShowReason()
    {
        NeedMoreTime = m_continueType >= ContinueType.Times;
        // A level lost on time also needs moves when fewer than 5 are left.
        NeedMoreMoves = !NeedMoreTime || Playboard.Instance.Moves < ENOUGH_MOVES;
        m_reaonTimes.SetActive(NeedMoreTime);
        m_reaonMoves.SetActive(!NeedMoreTime);
        // Moves are needed whenever time is not, so the first case is reached only by a loss on
        // time with enough moves left.
        var (comment, tag) = (NeedMoreMoves, NeedMoreTime) switch
        {
            (false, _) => ("add_times_to_continue", "Times"),
            (true, true) => ("add_moves_times_to_continue", "Moves & Times"),
            _ => ("add_moves_to_continue", "Moves"),
        };
        m_commentText.Value = TextTable.Localize(comment);
        m_reasonTagText.Value = tag;
    }
}
