namespace VexoM3;

public sealed partial class Player
{
    public static int GamePoints => Instance.m_gamePoints;

    /// <summary>Every badge ever earned; spending does not lower it.</summary>
    public static int ClearBadges => Instance.m_clearBadges;

    /// <summary>The badges left to spend.</summary>
    public static int BadgePonints => Instance.m_badgePoints;

    public static void AddGamePoint(int amount) => Instance.m_gamePoints = Plus(GamePoints, amount);

    public static void AddClearBadges(int amount)
    {
        Instance.m_clearBadges = Plus(ClearBadges, amount);
        Instance.m_badgePoints = Plus(BadgePonints, amount);
    }

    /// <summary>Whether <see cref="ConsumeGamePoint"/> would succeed.</summary>
    public static bool CanSpendGamePoint(int amount) => CanSpend(GamePoints, amount);

    public static bool ConsumeGamePoint(int amount) => Spend(ref Instance.m_gamePoints, amount);

    public static bool ConsumeBadgePoint(int amount) => Spend(ref Instance.m_badgePoints, amount);

    public static int GetPoints(PointType type) => type switch
    {
        PointType.GamePoint => GamePoints,
        PointType.Badge => BadgePonints,
        _ => 0,
    };

    public static bool ConsumePoint(PointType type, int amount) => type switch
    {
        PointType.GamePoint => ConsumeGamePoint(amount),
        PointType.Badge => ConsumeBadgePoint(amount),
        _ => false,
    };

    /// <summary>The badges that the next gift box costs.</summary>
    public static int GetRequiredBadgesToReward() => Instance.m_giftBoxOpen switch
    {
        0 => 15,
        1 => 30,
        _ => 50,
    };

    /// <summary>Opens a gift box and grants its items, saving both at once. The caller has made sure of the badges.</summary>
    public static void OpenGiftBox(int cost, Reward[] items)
    {
        Instance.m_giftBoxOpen = Plus(Instance.m_giftBoxOpen, 1);
        ConsumeBadgePoint(cost);
        GrantForShow(items);
    }

    /// <summary>A count of the record plus an amount, held at the ends of its range rather than wrapping round.</summary>
    private static int Plus(int count, int amount) => int.CreateSaturating((long)count + amount);

    /// <summary>Free mode spends nothing.</summary>
    private static bool Spend(ref int balance, int amount)
    {
        if (!CanSpend(balance, amount))
        {
            return false;
        }

        if (!SystemConfigure.Instance.IsFreeMode)
        {
            balance -= amount;
            EventMessenger.Broadcast(Message.UpdateAssets);
        }

        return true;
    }

    private static bool CanSpend(int balance, int amount) => SystemConfigure.Instance.IsFreeMode || balance >= amount;
}
