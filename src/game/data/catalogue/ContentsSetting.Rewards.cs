using static VexoM3.ItemType;
using static VexoM3.Reward;

namespace VexoM3;

public sealed partial class ContentsSetting
{
    /// <summary>The videos a day that earn a free gift.</summary>
    public const int GET_FREE_MAX_COUNT = 3;

    /// <summary>What a new player starts with. Items come later, three of each as it unlocks.</summary>
    public List<Reward> m_supplies = [Coins(300)];

    public List<DailyReward> m_dailyRewards =
    [
        new() { m_day = 1, m_reward1 = Coins(60) },
        new() { m_day = 2, m_reward1 = Items(SingleBurster) },
        new() { m_day = 3, m_reward1 = Coins(100) },
        new() { m_day = 4, m_reward1 = Items(LineBombBootster, 2) },
        new() { m_day = 5, m_reward1 = Coins(150) },
        new() { m_day = 6, m_reward1 = Items(BombBooster, 2) },
        new() { m_day = 7, m_reward1 = Coins(200), m_reward2 = Items(RainbowBooster), m_reward3 = Items(HorLineBurster) },
    ];

    public int m_spinWheelCost = 100;

    /// <summary>The wheel's eight segments. A spin is worth less than it costs on average, so paid spins cannot be farmed.</summary>
    public List<RandomReward> m_spinWheelRewards =
    [
        new(Coins(500), 2),
        new(Items(SingleBurster), 16),
        new(Coins(40), 20),
        new(Items(RainbowBooster), 9),
        new(Coins(150), 10),
        new(Items(LineBombBootster), 14),
        new(Coins(80), 17),
        new(Items(BombBooster), 12),
    ];

    public List<Reward> m_episodeClearRewards = [Coins(250), Items(SingleBurster), Items(RainbowBooster)];

    /// <summary>The gifts for the first, second and third video of a day.</summary>
    public Reward[] m_getFreeItemRewards = [Items(LineBombBootster), Items(SingleBurster), Items(VerLineBurster)];
    public Reward[] m_getFreeCoinRewards = [Coins(20), Coins(30), Coins(50)];

    public int m_inviteRewardCoins = 300;

    public Reward[] GetFreeGifts(int index) => [m_getFreeCoinRewards[index], m_getFreeItemRewards[index]];
}
