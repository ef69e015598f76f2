namespace VexoM3;

/// <summary>Shares an invitation. The first share of a day earns coins, whatever becomes of it.</summary>
public sealed partial class UIInviteFriends : UIEventLayer
{
    public const string NAME = "InviteFriends";

    /// <summary>Keeps the lobby from opening the popup by itself again.</summary>
    public static bool IsAlreadyOpened { get; set; }

    public static UIInviteFriends OPEN() => Open<UIInviteFriends>(NAME);

    public void OnInvite()
    {
        EventMessenger.Broadcast(Message.UpdateInviteFriends);
        if (!Player.UsableInviteFriends)
        {
            SystemConfigure.Instance.ShareApps(() => { });
            return;
        }

        SetInteractable(false);
        SystemConfigure.Instance.ShareApps(() =>
        {
            Player.TakeInviteReward(Contents.m_inviteRewardCoins);
            MainScene.Instance.CoinAcquisition(m_rewardAnchor, m_gamePointAnchor, Contents.m_inviteRewardCoins, UpdateStatus);
        });
    }

    public override void Close()
    {
        if (!IsClosing)
        {
            m_friendsGroup.ScaleTo(0, m_closeAnimationDuration).SetEase(Ease.InBack);
        }

        base.Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        UpdateStatus();
        m_friendsGroup.PopIn(m_openAnimationDuration);
    }

    private void UpdateStatus()
    {
        SetInteractable(true);
        m_rewardGroup.SetActive(Player.UsableInviteFriends);
        m_coverGroup.SetActive(!Player.UsableInviteFriends);
    }

    /// <summary>The back key closes the popup only while its buttons may be pressed.</summary>
    private void SetInteractable(bool interactable)
    {
        m_closeByBackkey = interactable;
        m_closeButton.SetInteractable(interactable);
        m_inviteButton.SetInteractable(interactable);
    }
}
