namespace VexoM3;

public sealed partial class ContentsSetting
{
    /// <summary>The required levels keep clear of the lobby's unlocks, so that no two novelties arrive together.</summary>
    public List<ItemDef> m_itemList =
    [
        Item(ItemType.SingleBurster, "single_burster", price: 60, packPrice: 150, requiredLevel: 7),
        Item(ItemType.VerLineBurster, "ver_line_burster", price: 90, packPrice: 230, requiredLevel: 12),
        Item(ItemType.HorLineBurster, "hor_line_burster", price: 90, packPrice: 230, requiredLevel: 17),
        Item(ItemType.LineBombBootster, "line_bomb_booster", price: 60, packPrice: 150, requiredLevel: 10),
        Item(ItemType.BombBooster, "bomb_booster", price: 80, packPrice: 200, requiredLevel: 15),
        Item(ItemType.RainbowBooster, "rainbow_booster", price: 120, packPrice: 300, requiredLevel: 24),
    ];

    /// <summary>The level from which a video earns a random burster during play.</summary>
    public int m_randomBursterLevel = 10;

    public ItemDef? FindItem(ItemType type) => m_itemDict.GetValueOrDefault(type);

    /// <summary>The item whose type has this name, in any letter case.</summary>
    public ItemDef? FindItem(string name) =>
        m_itemDict.Values.FirstOrDefault(item => item.m_type.ToString().Equals(name, StringComparison.OrdinalIgnoreCase));

    public ItemDef GetRandomItem() => Rng.Pick(m_itemList);

    public Reward GetRandomItemReward() => Reward.Items(GetRandomItem().m_type);

    private static ItemDef Item(ItemType type, string name, int price, int packPrice, int requiredLevel) => new()
    {
        m_type = type,
        m_sprite = Sprite.Load("items/" + name),
        m_nameTag = "item_name_" + name,
        m_descTag = "item_desc_" + name,
        m_price = price,
        m_packPrice = packPrice,
        m_requiredLevel = requiredLevel,
    };
}
