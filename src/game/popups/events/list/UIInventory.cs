/*
 * Builds a dialog with one card for each entry of the item list, all inside the template.
 * DressItem lays out a card and hands its parts to an ItemInfo component, so this class holds no
 * state and needs no refresh code of its own.
 */
namespace VexoM3;

/// <summary>Shows every item, what it does and how many the player has.</summary>
public sealed class UIInventory : UIGameLayer
{
    public const string NAME = "Inventory";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var list = root.Layer<UIInventory>().Dialog("inventory_title", height: 1900).Column(spacing: 14).At(0, -32);
        Contents.m_itemList.ForEach(item => DressItem(list.Panel("ui/card", 1020, 254).Node, item));
    });

    public static UIInventory Open() => Open<UIInventory>(NAME);

    private static void DressItem(Node card, ItemDef item)
    {
        // The item type is set as the component is made; the image and texts it works on follow
        // line by line.
        var info = card.Add(new ItemInfo { m_itemType = item.m_type, m_hideInfoWhenUnlocked = true });
        info.m_iconImage = card.Picture("ui/slot", 200).At(-385, 6).Node.Icon(156);
        info.m_nameText = card.Field(TextStyle.HEADING with { Size = 66, Align = TextAlign.Left }).At(15, 66).Sized(550, 84);
        info.m_descText = card.Field(TextStyle.NOTE with { Align = TextAlign.Left }).At(15, -36).Sized(550, 124);
        info.m_amountText = card.Panel("ui/pill", 160, 110).At(400, 6).Node.Field(TextStyle.OUTLINED).At(0, 2).Sized(130, 90);
        // Has the same place and size as the amount pill above, so the padlock stands where the
        // count would.
        info.m_lockGroup = card.Panel("ui/pill", 160, 110).At(400, 6).Node.With(cover => cover.Picture("icons/padlock", 130).At(0, 8));
    }
}
