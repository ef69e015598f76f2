namespace VexoM3;

/// <summary>The gift calendar: each day on which the player calls earns the next card of the cycle.</summary>
public sealed class UIDailyGifts : UIEventLayer
{
    public const string NAME = "DailyGifts";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIDailyGifts>();
        popup.Dialog(NameIdOf(EventType.DailyReward), height: 1940).With(frame =>
        {
            popup.m_messageText = frame.Field(TextStyle.BODY).At(0, 740).Sized(980, 150);
            popup.m_giftInfos =
            [
                .. from y in (float[])[460, 60]
                   from x in (float[])[-346, 0, 346]
                   select DailyGiftInfo.Build(frame, 326, rewardLines: 1).At(x, y),
                DailyGiftInfo.Build(frame, 1018, rewardLines: 3).At(0, -340),
            ];
            popup.m_claimButton = frame.Button(popup.OnClaim, ButtonColor.Green).At(0, -715).Sized(560, 190);
            frame.Picture("characters/morvane_cheer", 480).At(-500, -780).Swaying(degrees: 2);
            frame.Bat(220).At(470, -720).Turned(-12);
        });
    });

    private DailyGiftInfo[] m_giftInfos = [];
    private Text m_messageText = null!;
    private Button m_claimButton = null!;

    /// <summary>Keeps the lobby from opening the calendar by itself again.</summary>
    public static bool IsAlreadyOpened { get; set; }

    /// <summary>Today's gift has been taken. The next one needs a new opening.</summary>
    public bool IsWarmingUp { get; private set; }

    public static UIDailyGifts OPEN() => Open<UIDailyGifts>(NAME);

    /// <summary>The record takes the attendance and the gift in one save; the reward box only shows the gift.</summary>
    public void OnClaim()
    {
        if (!Player.IsNewAttendance)
        {
            return;
        }

        IsAlreadyOpened = false;
        var gift = Player.TakeDailyGift(Contents.m_dailyRewards);
        UIRewardMessage.SHOW(true, gift).OnCloseCallback = Close;
        EventMessenger.Broadcast(Message.UpdateDailyGift);
        WarmUp();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Contents.m_dailyRewards.ForEach(gift => m_giftInfos[gift.m_day - 1].SetDailyReward(gift));
        m_messageText.Value = TextTable.Localize("daily_gifts_ready");
        m_claimButton.Caption.Value = TextTable.Localize("claim");
        if (!Player.IsNewAttendance)
        {
            WarmUp();
        }
    }

    private void WarmUp()
    {
        IsWarmingUp = true;
        m_messageText.Value = TextTable.Localize("daily_gifts_taken");
        m_claimButton.SetInteractable(false);
        m_claimButton.Caption.Node.Add<MidnightClock>();
    }
}
