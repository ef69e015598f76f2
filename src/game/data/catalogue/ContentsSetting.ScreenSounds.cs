/*
 * Holds the clips of the intro, the interface and the spoken calls as fields, whose initialisers
 * build them from content paths whenever a catalogue is constructed. The combo arrays are read
 * through GetComboUIFx and GetComboVoice, which choose a clip by the combo count, and
 * PlayCombineSfx pairs the three combine calls with board effects. The list at the end takes
 * another road: Initialize passes it to the sound manager, where each effect goes by its bare name
 * while its path gains the "sfx/" prefix.
 */
namespace VexoM3;

public sealed partial class ContentsSetting
{
    public Sfx m_sfxIntroMorvaneSpawn = new("sfx/intro_morvane_spawn");
    public Sfx m_sfxIntroBatSpawn = new("sfx/intro_bat_spawn");
    public Sfx m_sfxIntroStart = new("sfx/intro_start");

    public Sfx m_sfxUIItemFlying = new("sfx/ui_item_flying");
    public Sfx m_sfxUIItemCollect = new("sfx/ui_item_collect");
    public Sfx m_sfxUICoinCollect = new("sfx/ui_coin_collect");
    public Sfx m_sfxUIRewardBoxDrop = new("sfx/ui_reward_box_drop");
    public Sfx m_sfxUIRewardBoxOpen = new("sfx/ui_reward_box_open");
    public Sfx m_sfxUIRewardItemSpawn = new("sfx/ui_reward_item_spawn");
    public Sfx m_sfxUISpinWheelStart = new("sfx/ui_spin_wheel_start");
    public Sfx m_sfxUISpinWheelTick = new("sfx/ui_spin_wheel_tick");
    public Sfx m_sfxUIMapUnlock = new("sfx/ui_map_unlock");
    public Sfx m_sfxUIMapMoving = new("sfx/ui_map_moving");
    public Sfx m_sfxUILevelStart = new("sfx/ui_level_start");
    public Sfx m_sfxUIPaused = new("sfx/ui_paused");
    public Sfx m_sfxUIMissionFlying = new("sfx/ui_mission_flying");
    public Sfx m_sfxUIMissionCollect = new("sfx/ui_mission_collect");
    public Sfx m_sfxUIShuffle = new("sfx/ui_shuffle");
    /// <summary>
    /// GetComboUIFx uses the combo as a zero-based index and clamps it to the array: combo 0 plays
    /// the first clip, and a combo past the end repeats the last. The order of the clips is
    /// therefore the order of rising combos.
    /// </summary>
    public Sfx[] m_sfxUIComboClips = Sounds("sfx/ui_combo", 6);
    public Sfx m_sfxUILevelClear = new("sfx/ui_level_clear");
    public Sfx m_sfxUILevelClearFirework = new("sfx/ui_level_clear_firework");
    public Sfx m_sfxUIBonusTime = new("sfx/ui_bonus_time");
    public Sfx m_sfxUIResultFriendSpawn = new("sfx/ui_result_friend_spawn");
    /// <summary>
    /// Not the same sound as m_sfxUILevelClear, despite the similar name: this one plays
    /// ui_result_clear, the other ui_level_clear.
    /// </summary>
    public Sfx m_sfxUILeveltClear = new("sfx/ui_result_clear");
    public Sfx[] m_sfxUIBadgeSpawn = Sounds("sfx/ui_badge_spawn", 3);
    public Sfx m_sfxUIResultThunder = new("sfx/ui_result_thunder");

    public Sfx m_voiceReady = new("voice/ready");
    public Sfx m_voiceGo = new("voice/go");
    /// <summary>
    /// Clamped by its own length in GetComboVoice, so it need not hold as many clips as
    /// m_sfxUIComboClips.
    /// </summary>
    public Sfx[] m_voiceComboClips = Sounds("voice/combo", 6);
    public Sfx m_voiceLevelClear = new("voice/level_clear");
    public Sfx m_voiceResult = new("voice/result");
    public Sfx m_voiceCombineLineBomb = new("voice/combine_line_bomb");
    public Sfx m_voiceCombineBomb = new("voice/combine_bomb");
    public Sfx m_voiceCombineRainbow = new("voice/combine_rainbow");
    public Sfx m_voiceRainbowActivate = new("voice/rainbow_activate");
    public Sfx m_voiceLevelFailed = new("voice/level_failed");
    public Sfx m_voiceRankingUp = new("voice/ranking_up");

    /// <summary>The effects that screens and widgets play by name.</summary>
    public List<NamedSfx> m_namedSfxes = NamedSounds(
        "dialog_open", "dialog_close", "button_normal", "ui_moves_noti_start", "ui_moves_noti_tick", "button", "popup_open",
        "popup_close", "toggle", "denied", "notice", "purchase", "tick", "piece_burst", "jumper_burst", "time_bomb_burst");
}
