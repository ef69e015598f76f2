namespace VexoM3;

public sealed partial class Player
{
    private static readonly HashSet<ItemType> s_reservedBoosters = [];

    /// <summary>Whether extra moves were won for the next level start. Not saved.</summary>
    public static bool IsReservedExtraMoves { get; set; }

    public static bool IsUsableRandomBurster => LastLevel >= Contents.m_randomBursterLevel;

    public static int GetItemCount(ItemType type) => ItemDef.IsItem(type) ? Instance.m_items[(int)type] : 0;

    public static int GetItemCount(ItemDef item) => GetItemCount(item.m_type);

    public static bool IsConsumable(ItemDef item) => GetItemCount(item) > 0;

    public static bool IsConsumable(ItemType type) => Contents.FindItem(type) is { } item && IsConsumable(item);

    public static void AddItem(ItemType type, int count) => Instance.m_items[(int)type] = Plus(Instance.m_items[(int)type], count);

    public static bool ConsumeItem(ItemType type, int count)
    {
        if (GetItemCount(type) < count)
        {
            return false;
        }

        AddItem(type, -count);
        return true;
    }

    /// <summary>Pays for items and grants them, saving both at once; false, changing nothing, if coins are short.</summary>
    public static bool BuyItem(ItemType type, int count, int price)
    {
        if (!ConsumeGamePoint(price))
        {
            return false;
        }

        AddItem(type, count);
        Save();
        return true;
    }

    /// <summary>Uses one from stock, or else pays the given price; the item's own when that is 0.</summary>
    public static bool ConsumeItem(ItemDef item, int price) =>
        ConsumeItem(item.m_type, 1) || ConsumeGamePoint(price > 0 ? price : item.m_price);

    /// <summary>Whether the player has reached the level that introduces the item.</summary>
    public static bool IsUnlockableItem(ItemType type) => Contents.FindItem(type) is { } item && LastLevel + 1 >= item.m_requiredLevel;

    /// <summary>Whether the item was introduced, or its level lies well behind the player.</summary>
    public static bool IsUsableItem(ItemType type) =>
        Contents.FindItem(type) is { } item && (Instance.m_itemsUnlock[(int)type] || LastLevel > item.m_requiredLevel);

    /// <summary>Saves, unless the item was usable already.</summary>
    public static void UnlockItem(ItemType type)
    {
        if (!IsUsableItem(type))
        {
            SetAndSave(out Instance.m_itemsUnlock[(int)type], true);
        }
    }

    /// <summary>The earliest item that is waiting to be introduced, or <see cref="ItemType.None"/>.</summary>
    public static ItemType HasNewUnlockedItem() =>
        Contents.m_itemList
            .Where(item => item.m_requiredLevel != 0 && IsUnlockableItem(item.m_type) && !IsUsableItem(item.m_type))
            .MinBy(item => item.m_requiredLevel)?.m_type ?? ItemType.None;

    /// <summary>Chooses a booster for the next level start. Not saved.</summary>
    public static void ReserveBooster(ItemType type) => s_reservedBoosters.Add(type);

    public static void CancelBooster(ItemType type) => s_reservedBoosters.Remove(type);

    public static bool IsReservedBooster(ItemType type) => s_reservedBoosters.Contains(type);

    public static void ClearReservedBoosters() => s_reservedBoosters.Clear();
}
