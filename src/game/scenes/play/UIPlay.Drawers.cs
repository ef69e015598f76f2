/*
 * Runs the two side drawers and the booster that a watched video pays for. The booster is drawn at
 * level load, its drawer opens when a video is ready, and the video's callback deploys the piece
 * and closes the drawer. IsRewardedRandomItem keeps OnBeginSwitching from opening it again after a
 * reward.
 */
namespace VexoM3;

// The two buttons at the screen's edges: a booster for a video, and the piggy bank.
public sealed partial class UIPlay
{
    private Drawer m_randomItemDrawer = null!;
    private ItemInfo m_adsItemInfo = null!;
    private Button m_randomItemButton = null!;
    private Node m_randomItemLocker = null!;
    private Drawer m_piggyBankDrawer = null!;
    private Button m_piggyBankButton = null!;
    private Node m_piggyBankLocker = null!;

    public bool IsActivatedRandomItem => m_randomItemDrawer.IsOut;

    public bool IsActivatedPiggyBank => m_piggyBankDrawer.IsOut;

    /// <summary>This level's one video has been watched.</summary>
    public bool IsRewardedRandomItem { get; private set; }

    public Node GetPiggyBankPosition() => m_piggyBankDrawer.Panel;

    public void OnOpenPiggyBank() => UIPiggyBank.OPEN(null);

    public void OnAdsRandomItem()
    {
        if (!IsActivatedRandomItem)
        {
            return;
        }

        // The lock is tested first, so a player below the level is told about the level and not
        // about a missing video.
        if (!Player.IsUsableRandomBurster)
        {
            UISimpleNoti.OPEN(TextTable.FormattedLocalize("unlock_level_noti", ContentsSetting.Instance.m_randomBursterLevel));
        }
        else if (!MainScene.Instance.IsReadyToRewardAdvertising)
        {
            UISimpleNoti.OPEN(TextTable.Localize("not_available_now"));
        }
        else
        {
            MainScene.Instance.ShowRewardAdvertising(OnRandomItemVideoClosed);
        }
    }

    private static Elements.Type PieceFor(ItemType booster) => booster switch
    {
        ItemType.LineBombBootster => Rng.Value >= 0.5f ? Elements.Type.HorLineBomb : Elements.Type.VerLineBomb,
        ItemType.RainbowBooster => Elements.Type.Rainbow,
        _ => Elements.Type.Bomb,
    };

    private void PreparePiggyBank()
    {
        m_piggyBankDrawer.Park();
        m_piggyBankLocker.SetActive(!Player.IsUsablePiggyBank);
    }

    private void PrepareRandomItem()
    {
        IsRewardedRandomItem = false;
        m_randomItemDrawer.Park();
        m_randomItemLocker.SetActive(!Player.IsUsableRandomBurster);
        // The arms are tried in order: a roll of 0.5 fails the first and gives the bomb booster.
        m_adsItemInfo.SetItem(Rng.Value switch
        {
            <= 0.33f => ItemType.LineBombBootster,
            <= 0.65f => ItemType.BombBooster,
            _ => ItemType.RainbowBooster,
        });
    }

    private void ActivateRandomItem()
    {
        // Without a video the drawer stays in; OnBeginSwitching tries again on later turns.
        if (MainScene.Instance.IsReadyToRewardAdvertising)
        {
            m_randomItemDrawer.Open();
        }
    }

    private void OnRandomItemVideoClosed(bool isEarned)
    {
        if (isEarned)
        {
            IsRewardedRandomItem = true;
            // The panel's position is read before the drawer starts to close. An unearned video
            // skips this and leaves the flag false, so the drawer may return.
            Board.DeployBoosterItem(m_randomItemDrawer.Panel.Position, PieceFor(m_adsItemInfo.Type), 0.35f);
        }

        m_randomItemDrawer.Close();
    }

    private void CloseDrawers()
    {
        m_randomItemDrawer.Close();
        m_piggyBankDrawer.Close();
    }
}
