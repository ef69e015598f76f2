namespace VexoM3;

public sealed partial class ItemInfo
{
    /// <summary>A socket to press, 220 across, with lock, stock and buy mark. It is named as in "OnUseItem:SingleBurster".</summary>
    public static ItemInfo Socket(Node parent, ItemType type, Action<ItemInfo> handler)
    {
        var info = new ItemInfo { m_itemType = type, m_hideInfoWhenUnlocked = true };
        var button = parent.PictureButton(() => handler(info), "ui/slot").Named($"{handler.Method.Name}:{type}");
        var face = button.Face;
        info.m_reservedGroup = face.Picture("ui/slot_lit").Hidden().Node.With(lit =>
        {
            lit.Sparkles(220, 220, rate: 4);
            lit.Picture("ui/check", 96).At(-84, 84);
        });
        info.m_iconImage = face.Icon(166).At(0, 4);
        info.m_lockGroup = face.Picture("ui/slot").Hidden().Node.With(cover => cover.Picture("icons/padlock", 130).At(0, 4));
        info.m_amountGroup = face.Panel("ui/badge", 104, 80).At(72, -76).Node.With(badge =>
        {
            info.m_amountText = badge.Field(TextStyle.OUTLINED with { Size = 54 }).At(0, 2).Sized(88, 70);
            info.m_infinityGroup = badge.Picture("icons/infinity", 76).Hidden().Node;
        });
        info.m_purchaseGroup = face.Picture("ui/round_green", 92).At(76, -76).Hidden().Node
            .With(plus => plus.Picture("icons/plus", 56).At(0, 3));
        return button.Node.Add(info);
    }

    /// <summary>Only the icon. A template may add texts to it.</summary>
    public static ItemInfo Picture(Node parent, float size)
    {
        var icon = parent.Icon(size);
        return icon.Node.Add(new ItemInfo { m_iconImage = icon });
    }

    /// <summary>The three boosters that can be taken into a level, side by side.</summary>
    public static Node Boosters(Node parent, Action<ItemInfo> handler) => parent.Row(spacing: 70).With(row =>
    {
        Socket(row, ItemType.LineBombBootster, handler);
        Socket(row, ItemType.BombBooster, handler);
        Socket(row, ItemType.RainbowBooster, handler);
    });
}
