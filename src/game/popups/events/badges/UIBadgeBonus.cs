/*
 * Sells one gift box at a time. OnClaim checks the price, draws two items, lets Player book the
 * trade and shows the reward box; when that closes, OnBoxClosed either allows another purchase or
 * closes this popup. The button's state is set on opening, on claiming and after each box, while
 * the badge gauge refreshes itself.
 */
namespace VexoM3;

/// <summary>Trades the badges that stars earn for boxes of two random items.</summary>
public sealed class UIBadgeBonus : UIEventLayer
{
    public const string NAME = "BadgeBonus";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIBadgeBonus>();
        popup.Dialog("badge_bonus_title", height: 1560).With(frame =>
        {
            frame.Showcase(1000, 620).At(0, 310).With(stage =>
            {
                stage.Picture("props/gift_blue", 440).Swaying(degrees: 5, seconds: 1.6f);
                stage.Picture("items/bomb_booster", 170).At(-330, 140).Turned(14).Bobbing(seconds: 2.2f);
                stage.Picture("items/single_burster", 170).At(-350, -130).Bobbing(seconds: 2.9f);
                stage.Picture("items/rainbow_booster", 170).At(340, 130).Bobbing(seconds: 2.5f);
                stage.Picture("items/ver_line_burster", 170).At(340, -140).Turned(-16).Bobbing(seconds: 3.1f);
            });
            frame.Label("badge_bonus_text", TextStyle.BODY).At(0, -145).Sized(960, 240);
            BadgeGiftBox.Build(frame, 840, 104).At(20, -350);
            popup.m_claimButton = frame.Button(popup.OnClaim, ButtonColor.Green, "badge_bonus_open").At(0, -560).Sized(560, 190);
        });
    });

    private Button m_claimButton = null!;

    /// <summary>
    /// Worked out afresh on each read, so it gives the new answer once OpenGiftBox has spent the
    /// badges.
    /// </summary>
    private static bool IsAffordable => Player.BadgePonints >= Player.GetRequiredBadgesToReward();

    public static UIBadgeBonus OPEN(Action? callback)
    {
        var popup = Open<UIBadgeBonus>(NAME);
        popup.OnClosedCallback = callback;
        return popup;
    }

    /// <summary>The record spends the badges and takes the items in one save; the reward box only shows them.</summary>
    public void OnClaim()
    {
        // Checks again at the press, as the button's state dates from its last update.
        if (!IsAffordable)
        {
            return;
        }

        // Stays off until OnBoxClosed, so a second press cannot buy another box while the reward
        // is showing.
        m_claimButton.SetInteractable(false);
        // Drawn once and kept, so the items booked and the items shown are the same.
        Reward[] items = [Contents.GetRandomItemReward(), Contents.GetRandomItemReward()];
        Player.OpenGiftBox(Player.GetRequiredBadgesToReward(), items);
        UIRewardMessage.SHOW(true, items).OnClosedCallback = OnBoxClosed;
    }

    protected override void OnOpen()
    {
        m_claimButton.SetInteractable(IsAffordable);
        base.OnOpen();
    }

    private void OnBoxClosed()
    {
        // If the price stays at 10, a player with 25 badges has 15 after the first box and may go
        // on; after the second, 5 are left and the popup closes.
        m_claimButton.SetInteractable(IsAffordable);
        if (!IsAffordable)
        {
            Close();
        }
    }
}
