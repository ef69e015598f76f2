/*
 * Loads the music for the title, lobby, levels and intruder, plus the bridges for continuing,
 * clearing, failing and finishing an arcade run. Read-only properties expose most clips, while
 * GetPlayBGMClip chooses the level track, and an intruder overrides the level number.
 */
namespace VexoM3;

public sealed partial class ContentsSetting
{
    public AudioClip m_audioIntroBGMClip = AudioClip.Load("music/title");
    public AudioClip m_audioLobbyBGMClip = AudioClip.Load("music/lobby");
    /// <summary>
    /// The rotation follows this array's length: level 4 gives (4 - 1) % 3 = 0, the first track
    /// again, and levels below 1 also get the first.
    /// </summary>
    public AudioClip[] m_audioPlayBGMClips = [.. Numbered("music/play", 3).Select(AudioClip.Load)];
    public AudioClip m_audioIntruderBGMClip = AudioClip.Load("music/intruder");
    public AudioClip m_audioContinueBridgeClip = AudioClip.Load("music/bridge_continue");
    public AudioClip m_audioLevelClearBridgeClip = AudioClip.Load("music/bridge_clear");
    public AudioClip m_audioLevelFaileBridgedClip = AudioClip.Load("music/bridge_failed");
    public AudioClip m_audioArcadeFinishBridgedClip = AudioClip.Load("music/bridge_arcade");

    public AudioClip IntroBGMClip => m_audioIntroBGMClip;

    public AudioClip LobbyBGMClip => m_audioLobbyBGMClip;

    public AudioClip LevelContinueAudioClip => m_audioContinueBridgeClip;

    public AudioClip LevelClearAudioClip => m_audioLevelClearBridgeClip;

    public AudioClip LevelFailedAudioClip => m_audioLevelFaileBridgedClip;

    public AudioClip ArcadeFinishAudioClip => m_audioArcadeFinishBridgedClip;

    /// <summary>The level tracks take turns, starting with level 1.</summary>
    public AudioClip GetPlayBGMClip(int level, bool isIntruder) =>
        isIntruder ? m_audioIntruderBGMClip : m_audioPlayBGMClips[Math.Max(level - 1, 0) % m_audioPlayBGMClips.Length];

    /// <summary>
    /// Counts from 1, so "music/play" with 3 yields music/play_1 to music/play_3.
    /// </summary>
    private static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(1, count).Select(n => $"{stem}_{n}");
}
