/*
 * Shows a newly unlocked item with its name, description and amount, and makes sure the player
 * owns at least that many. The stock is filled in OnOpen, so the claim button merely closes the
 * popup and leaving by the back key loses nothing. Close then tells the caller which item was
 * shown.
 */
namespace VexoM3;

/// <summary>Presents an item in its lesson, and tops the player's stock of it up.</summary>
public sealed class UIItemUnlocked : UIGameLayer
{
    public const string NAME = "ItemUnlocked";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIItemUnlocked>();
        popup.m_closeByBackkey = true;
        popup.BareDialog(height: 1400).With(frame =>
        {
            frame.Ribbon("item_unlocked_title");
            frame.Rays(820).At(0, 260);
            frame.StarBurst(reach: 460).At(0, 260);
            popup.m_itemInfo = ItemInfo.Picture(frame, 420).At(0, 270).Bobbing();
            popup.m_amountText = frame.Field(TextStyle.GOLD).At(270, 120).Sized(300, 160);
            popup.m_itemInfo.m_nameText = frame.Field(TextStyle.HEADING with { Size = 92 }).At(0, -70);
            popup.m_itemInfo.m_descText = frame.Field(TextStyle.BODY).At(0, -240).Sized(960, 190);
            frame.Button(popup.Close, ButtonColor.Green, "claim").At(0, -480).Sized(640, 200);
        });
    });

    private ItemInfo m_itemInfo = null!;
    private Text m_amountText = null!;

    public ItemType ItemType => m_itemInfo.Type;

    public ItemDef? ItemDef => m_itemInfo.Item;

    public Action<ItemType>? OnUnlockedCallback { get; set; }

    public static UIItemUnlocked OPEN(ItemType type, int amount) => Open<UIItemUnlocked>(NAME, type, amount);

    public override void Close()
    {
        // A repeated call during the closing must not run the callback again.
        if (!IsClosing)
        {
            OnUnlockedCallback?.Invoke(ItemType);
        }

        base.Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Has to come first, because ItemType below is read from m_itemInfo.
        m_itemInfo.SetItem(Argument<ItemType>(0));
        var amount = Argument<int>(1);
        m_amountText.Value = $"x {amount}";
        // Adds only the shortfall: with an amount of 3 and a stock of 1 it adds 2, and with 3 or
        // more in stock it neither adds, saves nor broadcasts.
        if (amount - Player.GetItemCount(ItemType) is > 0 and var missing)
        {
            Player.AddItem(ItemType, missing);
            Player.Save();
            EventMessenger.Broadcast(Message.UpdateAssets);
        }
    }
}
