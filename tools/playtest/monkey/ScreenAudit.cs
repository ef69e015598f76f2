using VexoFrame.Sound;

namespace Mirelume.Playtest;

/// <summary>What a player would see or hear to be wrong although nothing throws.</summary>
public static class ScreenAudit
{
    private static readonly string[] LEVEL_LAYERS =
    [
        "Pause", "SystemPause", "Continue", "UseItem", "ItemUnlocked", "MissionNoti", "ArcadeNoti", "MovesGuide", "HowToPlayTop",
        "HowToPlayBottom", "LevelResultClear", "LevelResultFailed", "ArcadeResult",
    ];

    private static readonly string[] LOBBY_LAYERS =
    [
        "Mission", "Arcade", "Greetings", "Setting", "Events", "EventUnlocked", "DailyGifts", "SpinWheel", "Inventory", "GetFree",
        "InviteFriends", "ArcadeUnlocked",
    ];

    /// <summary>No layer of a level outlives it, and none of the lobby follows the player into one.</summary>
    public static void CheckLayers(Driver game)
    {
        var strangers = game.Board is null ? LEVEL_LAYERS : LOBBY_LAYERS;
        if (game.Layers.Find(view => !view.Layer.IsClosing && strangers.Contains(view.Name)) is { } stray)
        {
            throw new DriverException($"{stray.Name} is open in the {game.Subscene}.");
        }
    }

    /// <summary>Time runs at its own pace, and the lobby's music is the one loop that is heard.</summary>
    public static void CheckQuietLobby()
    {
        var loops = App.Mixer.Running.Where(source => source is { IsPlaying: true, Loop: true }).ToList();
        if (loops is not [var music] || music.Clip != ContentsSetting.Instance.m_audioLobbyBGMClip
            || (music.Volume, music.Pitch, music.Mute) != (SoundManager.Instance.BgmVolume, 1, !Options.MusicOn))
        {
            var heard = loops.Select(loop => $"{loop.Clip?.Name} (volume {loop.Volume}, pitch {loop.Pitch}, muted {loop.Mute})");
            throw new DriverException($"The lobby plays: {string.Join(", ", heard)}.");
        }

        if (Time.Scale != 1)
        {
            throw new DriverException($"Time runs at {Time.Scale} in the lobby.");
        }
    }
}
