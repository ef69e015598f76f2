namespace VexoM3;

public sealed partial class ContentsSetting
{
    public Template? m_fxCoinFlyingPrefab;

    /// <summary>One for each colour, from red to orange.</summary>
    public Template[] m_fxBombNormalBurstPrefabs = [];

    /// <summary>One for each colour, from red to orange.</summary>
    public Template[] m_fxBombDoubleBurstPrefabs = [];
    public Template? m_fxHLineBombBurstPrefab;
    public Template? m_fxVLineBombBurstPrefab;
    public Template? m_fxRainbowBurstPrefab;
    public Template? m_fxTimebombExplosionPrefab;
    public Template? m_fxExplosionPropertyPrefab;
    public Template? m_fxItemUsingActivate;
    public Template? m_fxItemUsingBurst;
    public Template? m_fxBonusProjectilePrefab;
    public Template? m_fxLevelClearConfettiPrefab;

    public Template GetNormalBombBustFxPrefab(ElementColor color) => EffectOfColor(m_fxBombNormalBurstPrefabs, color);

    public Template GetDoubleBombBustFxPrefab(ElementColor color) => EffectOfColor(m_fxBombDoubleBurstPrefabs, color);

    private static Template EffectOfColor(Template[] effects, ElementColor color) =>
        color is ElementColor.None or ElementColor.Random ? Rng.Visual.Pick(effects) : effects[(int)color - 1];
}
