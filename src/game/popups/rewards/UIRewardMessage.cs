using System.Collections;

namespace VexoM3;

/// <summary>Hands out rewards from a chest, and may offer them a second time for a video. Only its own button closes it.</summary>
public sealed class UIRewardMessage : UIChestPopup
{
    public const string NAME = "RewardMessage";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIRewardMessage>();
        var stage = popup.ChestStage("reward_title");
        popup.m_openGroup = stage.Button(popup.OnBoxOpen, ButtonColor.Green, "reward_open").At(0, -720).Sized(640, 200).Hidden().Node;
        popup.m_confirmGroup = stage.Column(spacing: 16).At(0, -730).Hidden().With(column =>
        {
            popup.m_moreGroup = column.Button(popup.OnDoubleClaim, ButtonColor.Blue, "reward_double", "icons/video").Sized(820, 200).Node;
            popup.m_confirmText = column.Button(popup.OnConfirm, ButtonColor.Green).Sized(640, 180).Caption;
        });
    });

    private Node m_openGroup = null!;
    private Node m_confirmGroup = null!;
    private Node m_moreGroup = null!;
    private Text m_confirmText = null!;

    public bool IsimmediatelyOpen { get; private set; }

    /// <summary>The second claim may be offered.</summary>
    public bool IsEnableMore { get; private set; }

    public bool IsRewarded { get; private set; }

    public static UIRewardMessage OPEN(bool immediatelyOpen, bool enableMore, Reward reward) => OPEN(immediatelyOpen, enableMore, [reward]);

    public static UIRewardMessage OPEN(bool immediatelyOpen, bool enableMore, DailyReward reward) =>
        OPEN(immediatelyOpen, enableMore, reward.Rewards);

    /// <summary>Grants the rewards and saves them at once, and offers them in a chest that only shows them.</summary>
    public static UIRewardMessage OPEN(bool immediatelyOpen, bool enableMore, Reward[] rewards)
    {
        Player.TakeRewards(rewards);
        return Open<UIRewardMessage>(NAME, immediatelyOpen, enableMore, rewards, true);
    }

    /// <summary>
    /// Shows rewards that the record holds already, granted and saved with what paid for them. The chest opens at once and
    /// credits them no second time; a second claim by video grants and saves them again as the video ends.
    /// </summary>
    public static UIRewardMessage SHOW(bool enableMore, Reward[] rewards) =>
        Open<UIRewardMessage>(NAME, true, enableMore, rewards, true);

    /// <summary>Shows the rewards of a day of the gift calendar that the record holds already, as the other form does.</summary>
    public static UIRewardMessage SHOW(bool enableMore, DailyReward reward) =>
        SHOW(enableMore, reward.Rewards);

    public void OnBoxOpen()
    {
        if (!IsRewarded)
        {
            StartRoutine(BoxOpenImpl());
        }
    }

    public void OnConfirm() => Close();

    public void OnDoubleClaim()
    {
        m_confirmGroup.SetActive(false);
        MainScene.Instance.ShowRewardAdvertising(isEarned =>
        {
            if (isEarned)
            {
                IsEnableMore = false;
                GrantAgain();
                StartRoutine(AppearanceImpl(opensAtOnce: true));
            }
            else
            {
                ShowConfirm();
            }
        });
    }

    /// <summary>Whatever paid for the chest is already spent, so it stays until it has shown its rewards.</summary>
    public override void Close()
    {
        if (IsRewarded)
        {
            base.Close();
        }
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        (IsimmediatelyOpen, IsEnableMore) = (Argument<bool>(0), Argument<bool>(1));
        Load(Argument<Reward[]>(2) ?? Arguments.OfType<Reward>(), isGranted: Argument<bool>(3));
        StartRoutine(AppearanceImpl(IsimmediatelyOpen));
    }

    private IEnumerator AppearanceImpl(bool opensAtOnce)
    {
        yield return DropBoxImpl();
        yield return opensAtOnce ? BoxOpenImpl() : m_openGroup.PopIn();
    }

    private IEnumerator BoxOpenImpl()
    {
        AnnounceRewards();
        IsRewarded = true;
        m_openGroup.ScaleTo(0, 0.3f).SetEase(Ease.InBack).OnComplete(() => m_openGroup.SetActive(false));
        yield return RevealImpl();
        yield return Wait.Seconds(0.5f);
        ShowConfirm();
    }

    private void ShowConfirm()
    {
        var offersMore = IsEnableMore && MainScene.Instance.IsReadyToRewardAdvertising;
        m_moreGroup.SetActive(offersMore);
        m_confirmText.Value = TextTable.Localize(offersMore ? "no_thanks" : "tap_to_close");
        m_confirmGroup.PopIn();
    }
}
