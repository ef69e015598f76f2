/*
 * Holds the effect templates for coins, bomb blasts, line sweeps, items and level clear. Most are
 * single templates read straight from their field, but the two bomb sets have one per colour and
 * are read through the getters, which share EffectOfColor.
 */
namespace VexoM3;

public sealed partial class ContentsSetting
{
    public Template m_fxCoinFlyingPrefab = RewardEffects.FLYING_COIN;

    /// <summary>One for each colour, from red to orange.</summary>
    public Template[] m_fxBombNormalBurstPrefabs = BlastEffects.Bombs("Blast", radius: 2.4f);

    /// <summary>One for each colour, from red to orange.</summary>
    public Template[] m_fxBombDoubleBurstPrefabs = BlastEffects.Bombs("DoubleBlast", radius: 5.2f);
    public Template m_fxHLineBombBurstPrefab = BlastEffects.ROW_SWEEP;
    public Template m_fxVLineBombBurstPrefab = BlastEffects.COLUMN_SWEEP;
    public Template m_fxRainbowBurstPrefab = RainbowBurst.TEMPLATE;
    public Template m_fxTimebombExplosionPrefab = BlastEffects.TIME_BOMB;
    public Template m_fxExplosionPropertyPrefab = BlastEffects.LOTUS;
    public Template m_fxItemUsingActivate = RewardEffects.ITEM_CHARGE;
    public Template m_fxItemUsingBurst = RewardEffects.ITEM_BURST;
    public Template m_fxBonusProjectilePrefab = Projectile.TEMPLATE;
    public Template m_fxLevelClearConfettiPrefab = RewardEffects.CONFETTI;

    public Template GetNormalBombBustFxPrefab(ElementColor color) => EffectOfColor(m_fxBombNormalBurstPrefabs, color);

    public Template GetDoubleBombBustFxPrefab(ElementColor color) => EffectOfColor(m_fxBombDoubleBurstPrefabs, color);

    /// <summary>
    /// The arrays have no entry for None, so a colour's index is its value minus one: red, with
    /// value 1, takes index 0. None and Random have no blast of their own and get a random one,
    /// which can differ from call to call.
    /// </summary>
    private static Template EffectOfColor(Template[] effects, ElementColor color) =>
        color is ElementColor.None or ElementColor.Random ? Rng.Visual.Pick(effects) : effects[(int)color - 1];
}
