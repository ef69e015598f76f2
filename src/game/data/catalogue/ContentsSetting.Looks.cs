/*
 * Supplies the colours and icons that stand for pieces and goals. Both colour tables are taken
 * from PIECE_RAMPS, the main shade for bursts and the light one for scores, and both are read
 * through ColorOf. Goal icons are loaded once into an array, using the paths that GoalArt chooses.
 */
namespace VexoM3;

public sealed partial class ContentsSetting
{
    /// <summary>
    /// The order follows the values of ElementColor, with red at index 1. The amber entry at 0
    /// keeps the others in place, so removing it would shift every colour by one.
    /// </summary>
    private static readonly Ramp[] PIECE_RAMPS =
        [Palette.AMBER, Palette.RED, Palette.YELLOW, Palette.GREEN, Palette.BLUE, Palette.PURPLE, Palette.ORANGE];

    public Sprite m_gamePointsSprite = Sprite.Load("icons/coin");
    public Sprite m_movesSprite = Sprite.Load("icons/moves");

    /// <summary>The tint of bursts and projectiles, by <see cref="ElementColor"/>.</summary>
    public Color[] m_elementColors = [.. PIECE_RAMPS.Select(ramp => ramp.Main)];

    /// <summary>The colour of floating scores, by <see cref="ElementColor"/>.</summary>
    public Color[] m_textColors = [.. PIECE_RAMPS.Select(ramp => ramp.Light)];

    /// <summary>The goal icons, by <see cref="MissionType"/>.</summary>
    public Sprite[] m_missionKindSprites = [.. Enum.GetValues<MissionType>().SkipLast(1).Select(type => Sprite.Load(GoalArt(type)))];

    public Color GetElementColor(ElementColor color) => ColorOf(m_elementColors, color);

    public Color GetTextColor(ElementColor color) => ColorOf(m_textColors, color);

    /// <summary>
    /// The array leaves out the last MissionType, so asking for that value throws. The index is the
    /// enum value itself, which requires values that run from 0 without gaps.
    /// </summary>
    public Sprite GetMissionSprite(MissionType type) => m_missionKindSprites[(int)type];

    /// <summary>
    /// None gives white, not a table entry. Random draws from index 1 to skip amber, and draws anew
    /// on each call, so a caller that needs one colour twice must keep the result.
    /// </summary>
    private static Color ColorOf(Color[] colors, ElementColor color) => color switch
    {
        ElementColor.None => Color.White,
        ElementColor.Random => colors[Rng.Visual.Range(1, colors.Length)],
        _ => colors[(int)color],
    };

    /// <summary>
    /// The two ranges depend on enum order: the third collection has offset 2, and adding 1 gives
    /// pieces/collection_3. The last arm lower-cases the name without adding underscores, which is
    /// why TimeBomb needs its own arm; it would otherwise become goals/timebomb.
    /// </summary>
    private static string GoalArt(MissionType type) => type switch
    {
        >= MissionType.Red and <= MissionType.Orange => "pieces/normal_" + type.ToString().ToLowerInvariant(),
        >= MissionType.Collection01 and <= MissionType.Collection06 => $"pieces/collection_{type - MissionType.Collection01 + 1}",
        MissionType.Prop => "pieces/prop",
        MissionType.Obstacle => "pieces/obstacle",
        MissionType.Rainbow => "pieces/rainbow",
        MissionType.Jumper => "pieces/jumper_green",
        MissionType.Layered => "pieces/layered_2",
        MissionType.Tower => "cells/tower_1",
        MissionType.Cracker => "cells/cracker_random",
        MissionType.Ruins => "cells/ruins_2",
        MissionType.Wafer => "cells/wafer_1",
        MissionType.Breeding => "cells/breeding",
        MissionType.TimeBomb => "goals/time_bomb",
        MissionType._DEPRECATED_Cross_Line or MissionType._DEPRECATED_Cross_Cross => "goals/line_line",
        MissionType._DEPRECATED_Bomb_Cross => "goals/bomb_line",
        MissionType._DEPRECATED_Rainbow_Cross => "goals/rainbow_line",
        _ => "goals/" + type.ToString().ToLowerInvariant(),
    };
}
