/*
 * Describes what is given by a type, a count and, for an item, the item's enum name, so a saved
 * reward holds plain text and no catalogue reference. Item, Icon, Name and Desc are worked out
 * from these fields at each read, items through ContentsSetting.
 */
using System.Text.Json.Serialization;

namespace VexoM3;

/// <summary>An amount of coins or of one item.</summary>
public class Reward(RewardType type, string value, int count)
{
    private const string UNKNOWN = "Unknown";

    public RewardType m_type = type;

    /// <summary>The name of the <see cref="ItemType"/> for an item; empty otherwise.</summary>
    public string m_value = value;
    public int m_count = count;

    /// <summary>Always empty: <see cref="Item"/> looks the item up by its name.</summary>
    [JsonIgnore]
    public ItemDef? m_item;

    public Reward() : this(RewardType.None, "", 0)
    {
    }

    public Reward(RewardType type, ItemType item, int count) : this(type, item.ToString(), count)
    {
    }

    /// <summary>
    /// Takes the type as text, with None as the fallback, and a reward of type None reports IsValid
    /// as false.
    /// </summary>
    public Reward(string type, string value, int count) : this(Table.EnumParse(type, RewardType.None), value, count)
    {
    }

    /// <summary>
    /// Looks at the type alone: a count of 0 still passes.
    /// </summary>
    public bool IsValid => m_type != RewardType.None;

    public int TotalCount => m_count;

    public ItemDef? Item => m_type == RewardType.Item ? ContentsSetting.Instance.FindItem(m_value) : null;

    /// <summary>
    /// A type of None goes through Item too, which is null for it, so the icon is null.
    /// </summary>
    public Sprite? Icon => m_type == RewardType.GamePoint ? ContentsSetting.Instance.m_gamePointsSprite : Item?.Icon;

    public string? Name => m_type switch
    {
        RewardType.Item => Item?.Name,
        RewardType.GamePoint => TextTable.Localize("gamepoint"),
        _ => UNKNOWN,
    };

    public string? Desc => m_type switch
    {
        RewardType.Item => Item?.Desc,
        RewardType.GamePoint => "",
        _ => UNKNOWN,
    };

    public static Reward Coins(int count) => new(RewardType.GamePoint, "", count);

    public static Reward Items(ItemType item, int count = 1) => new(RewardType.Item, item, count);
}
