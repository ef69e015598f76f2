namespace VexoM3;

/// <summary>The wheel of eight rewards: one free spin a day, then one for a video, and any number for coins.</summary>
public sealed partial class UISpinWheel : UIEventLayer
{
    public const string NAME = "SpinWheel";

    private enum Offer
    {
        Free,
        Video,
        Paid,
    }

    /// <summary>Keeps the lobby from opening the wheel by itself again.</summary>
    public static bool IsAlreadyOpened { get; set; }

    /// <summary>The spin for a video is still owed in this opening.</summary>
    public bool UsableAdSpin { get; private set; }

    /// <summary>The countdown to the next free spin is running.</summary>
    public bool IsWarmingUp => m_offerGroups[(int)Offer.Paid].ActiveSelf;

    private Offer CurrentOffer =>
        Player.UsableFreeSpin ? Offer.Free : UsableAdSpin && MainScene.Instance.IsReadyToRewardAdvertising ? Offer.Video : Offer.Paid;

    public static UISpinWheel Open() => Open<UISpinWheel>(NAME);

    public void OnSpin()
    {
        if (Accepts(Offer.Free))
        {
            var target = GetTargetSlot();
            Player.TakeFreeSpin(m_rewardList[target]);
            StartSpin(target);
        }
    }

    public void OnSpinAfterAd()
    {
        if (Accepts(Offer.Video))
        {
            MainScene.Instance.ShowRewardAdvertising(OnVideoEnded);
        }
    }

    public void OnPaidSpin()
    {
        if (!Accepts(Offer.Paid))
        {
            return;
        }

        // Checked first, so that no prize is drawn for a spin that cannot be paid.
        if (!Player.CanSpendGamePoint(Contents.m_spinWheelCost))
        {
            UIShop.OPEN();
            return;
        }

        var target = GetTargetSlot();
        if (Player.BuySpin(Contents.m_spinWheelCost, m_rewardList[target]))
        {
            StartSpin(target);
        }
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        PrepareRewards();
        m_painCostText.Value = $"x{Contents.m_spinWheelCost}";
        UsableAdSpin = Player.UsableFreeSpin;
        UpdateSpinControl();
    }

    /// <summary>Midnight or a video's arrival can change the offer under a button, which then gives way to the right one.</summary>
    private bool Accepts(Offer offer)
    {
        if (IsSpin)
        {
            return false;
        }

        UpdateSpinControl();
        return offer == CurrentOffer;
    }

    private void UpdateSpinControl()
    {
        SetLocked(false);
        m_offerGroups.ShowOnly((int)CurrentOffer);
    }

    private void SetLocked(bool isLocked)
    {
        m_closeByBackkey = !isLocked;
        m_closeButton.Node.SetActive(!isLocked);
        m_controlGroup.SetActive(!isLocked);
    }

    private void OnVideoEnded(bool isWatched)
    {
        if (isWatched && this.IsLive() && !IsClosing)
        {
            UsableAdSpin = false;
            var target = GetTargetSlot();
            Player.TakeRewards(m_rewardList[target]);
            StartSpin(target);
        }
    }
}
