/*
 * Assembles the play scene and works out the background of each level in advance, so that
 * PlaySubscene only has to look one up by level.
 */
namespace VexoM3;

public sealed partial class PlaySubscene
{
    private static readonly Sprite ARCADE_BACKGROUND = Sprite.Load("backgrounds/play_arcade");

    /// <summary>Which of the play backgrounds goes with each episode of the map.</summary>
    private static readonly int[] EPISODE_BACKGROUNDS = [1, 2, 1, 3, 4, 1, 2, 5, 5, 3];

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var play = root.Add(new PlaySubscene { m_name = NAME, m_hudName = UIPlay.NAME });
        // Ten episodes of 20 levels give 200 sprites, with level 1 at index 0.
        var levels = Enumerable.Range(1, EPISODE_BACKGROUNDS.Length * MapLayout.LEVELS_PER_EPISODE);
        play.m_backgroundSprites = [.. levels.Select(SceneryFor)];
        play.m_backSpriteRender = root.Landscape("backgrounds/play_1").With(marsh =>
        {
            marsh.PassingBat(y: 710, size: 110, seconds: 29, heading: 1);
            marsh.Fireflies(22);
        });
        play.m_playBoard = Playboard.TEMPLATE.Instantiate(root).Require<Playboard>();
    });

    /// <summary>
    /// An intruder level has its own picture whatever its episode. Otherwise level 41 is in episode
    /// 3, so index 2 gives play_1.
    /// </summary>
    private static Sprite SceneryFor(int level) => Sprite.Load(
        LevelManager.Instance.FindLevel(level, LevelData.Mode.Normal) is { m_mission: MissionType.Intruder }
            ? "backgrounds/play_intruder"
            : $"backgrounds/play_{EPISODE_BACKGROUNDS[MapLayout.EpisodeNumberOf(level) - 1]}");
}
