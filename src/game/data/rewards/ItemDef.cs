namespace VexoM3;

/// <summary>An item's entry in the catalogue.</summary>
public sealed class ItemDef
{
    public const int MAXTYPE = (int)ItemType._Max - 1;

    public ItemType m_type;
    public Sprite? m_sprite;
    public string m_nameTag = "";
    public string m_descTag = "";
    public int m_price;

    /// <summary>The price of three.</summary>
    public int m_packPrice;

    /// <summary>The level that unlocks the item; 0 for none.</summary>
    public int m_requiredLevel;

    public Sprite? Icon => m_sprite;

    public string Name => TextTable.Localize(m_nameTag);

    public string Desc => TextTable.Localize(m_descTag);

    /// <summary>Whether the value is one of the six items, not a marker.</summary>
    public static bool IsItem(ItemType type) => type is > ItemType.None and < ItemType._Max;

    public static int TYPE2INDEX(ItemType type) => (int)type - 1;

    /// <summary>The piece that a booster places; a line bomb's direction is drawn.</summary>
    public static Elements.Type ITEM2ELEMENT(ItemType type) => type switch
    {
        ItemType.LineBombBootster => Rng.Range(0f, 1f) > 0.5f ? Elements.Type.VerLineBomb : Elements.Type.HorLineBomb,
        ItemType.BombBooster => Elements.Type.Bomb,
        ItemType.RainbowBooster => Elements.Type.Rainbow,
        _ => Elements.Type.None,
    };
}
