/*
 * Declares the sound effects of board play, from swaps and piece bursts to cell properties, items
 * and the intruder. Each field is filled when a ContentsSetting is created, either with one Sfx
 * from a path or with an array that Sounds makes from a stem and a count. The paths are written
 * out by hand and are not derived from the field names, so renaming a field leaves its sound
 * unchanged, while changing a path needs a matching asset.
 */
namespace VexoM3;

public sealed partial class ContentsSetting
{
    public Sfx m_sfxBoardSwapBegin = new("sfx/board_swap_begin");
    public Sfx m_sfxBoardSwapFailed = new("sfx/board_swap_failed");
    /// <summary>
    /// The second argument is the number of clips wanted, so it has to agree with the assets under
    /// this stem. Code that indexes the array must keep within its length.
    /// </summary>
    public Sfx[] m_sfxBoardComboClips = Sounds("sfx/board_combo", 10);
    public Sfx m_sfxBoardBonusSpawn = new("sfx/board_bonus_spawn");

    public Sfx[] m_sfxElementLandingClips = Sounds("sfx/element_landing", 4);
    public Sfx m_sfxElementNBombBurst = new("sfx/element_n_bomb_burst");
    public Sfx m_sfxElementDBombBurst = new("sfx/element_d_bomb_burst");
    public Sfx m_sfxElementLBombBurst = new("sfx/element_l_bomb_burst");
    public Sfx m_sfxElementRainbowActivate = new("sfx/element_rainbow_activate");
    public Sfx m_sfxElementRainbowFire = new("sfx/element_rainbow_fire");
    public Sfx m_sfxElementRainbowTargeted = new("sfx/element_rainbow_targeted");
    public Sfx m_sfxElementJumperSpawn = new("sfx/element_jumper_spawn");
    public Sfx m_sfxElementJumperJump = new("sfx/element_jumper_jump");
    /// <summary>
    /// The path has no element_ prefix, unlike its neighbours; the same holds for the time bomb's
    /// burst below.
    /// </summary>
    public Sfx m_sfxJumperBurst = new("sfx/jumper_burst");
    public Sfx m_sfxElementJumperDisappear = new("sfx/element_jumper_disappear");
    /// <summary>
    /// The field says Timbomb but the path says time_bomb, so a search for one spelling misses the
    /// other. Counting, exploding and bursting have separate sounds.
    /// </summary>
    public Sfx m_sfxElementTimbombCount = new("sfx/element_time_bomb_count");
    public Sfx m_sfxElementTimbombExplode = new("sfx/element_time_bomb_explode");
    public Sfx m_sfxTimbombBurst = new("sfx/time_bomb_burst");
    public Sfx m_sfxElementObstacleBurst = new("sfx/element_obstacle_burst");
    public Sfx m_sfxElementCollectionFlying = new("sfx/element_collection_flying");
    public Sfx m_sfxElementLayeredPeel = new("sfx/element_layered_peel");
    public Sfx m_sfxElementLayeredBurst = new("sfx/element_layered_burst");
    public Sfx m_sfxElementChangerAction = new("sfx/element_changer_action");
    public Sfx m_sfxElementPropBurst = new("sfx/element_prop_burst");
    public Sfx m_sfxElementKeyFlying = new("sfx/element_key_flying");
    public Sfx m_sfxSlimerEat = new("sfx/slimer_eat");
    public Sfx m_sfxSlimerFull = new("sfx/slimer_full");
    public Sfx m_sfxSlimerFocused = new("sfx/slimer_focused");
    public Sfx m_sfxSlimerThrow = new("sfx/slimer_throw");

    /// <summary>
    /// Sounds for combined pieces, kept apart from the single bursts above so that either set can
    /// change alone.
    /// </summary>
    public Sfx m_sfxCombineLineBomb = new("sfx/combine_line_bomb");
    public Sfx m_sfxCombineBomb = new("sfx/combine_bomb");
    public Sfx m_sfxCombineRainbow = new("sfx/combine_rainbow");

    public Sfx m_sfxPropertyWaferBurst = new("sfx/property_wafer_burst");
    public Sfx m_sfxPropertyCageBurst = new("sfx/property_cage_burst");
    public Sfx m_sfxPropertyBreedingSpawn = new("sfx/property_breeding_spawn");
    public Sfx m_sfxPropertyBreedingBurst = new("sfx/property_breeding_burst");
    public Sfx m_sfxPropertyTowerBurst = new("sfx/property_tower_burst");
    public Sfx m_sfxPropertyIceBurst = new("sfx/property_ice_burst");
    public Sfx m_sfxPropertyExplosionHit = new("sfx/property_explosion_hit");
    public Sfx m_sfxPropertyExplosionActivate = new("sfx/property_explosion_activate");
    public Sfx m_sfxPropertyExplosionBurst = new("sfx/property_explosion_burst");
    public Sfx m_sfxPropertyMovingAction = new("sfx/property_moving_action");
    public Sfx m_sfxPropertyUnlock = new("sfx/property_unlock");

    /// <summary>
    /// Each of the three bursters has a pair, one sound for ready and one for use; the booster has
    /// only a spawn sound.
    /// </summary>
    public Sfx m_sfxItemSingleBursterReady = new("sfx/item_single_burster_ready");
    public Sfx m_sfxItemSingleBurster = new("sfx/item_single_burster");
    public Sfx m_sfxItemVerLineBursterReady = new("sfx/item_ver_line_burster_ready");
    public Sfx m_sfxItemVerLineBurster = new("sfx/item_ver_line_burster");
    public Sfx m_sfxItemHorLineBursterReady = new("sfx/item_hor_line_burster_ready");
    public Sfx m_sfxItemHorLineBurster = new("sfx/item_hor_line_burster");
    public Sfx m_sfxItemBoosterSpawn = new("sfx/item_booster_spawn");

    public Sfx m_sfxIntruderAppear = new("sfx/intruder_appear");
    /// <summary>
    /// Hits and attacks have several variants, three and two, so these two fields are arrays while
    /// the intruder's other sounds are single clips.
    /// </summary>
    public Sfx[] m_sfxIntruderHit = Sounds("sfx/intruder_hit", 3);
    public Sfx[] m_sfxIntruderAttack = Sounds("sfx/intruder_attack", 2);
    public Sfx m_sfxIntruderFire = new("sfx/intruder_fire");
    public Sfx m_sfxIntruderDie = new("sfx/intruder_die");
}
