/*
 * Makes the sound files by playing: a headless game runs on a disk in memory, is taken through
 * settings, sign-in and a leaderboard report, and what it has written is the result. This happens
 * once, when Texts is first read, and later readers share the same dictionary, so they must copy
 * from it and not change it.
 */
using VexoFrame;

namespace Mirelume.Playtest;

/// <summary>The undamaged files of a player with every feature, who is signed in to the shared profile and in step with it.</summary>
internal static class SoundFiles
{
    /// <summary>
    /// Also serves as an index: counted from zero, entry 33 of the level list is the level after
    /// the last one cleared.
    /// </summary>
    public const int CLEARED = 33;

    public static readonly string SAVE = Path.Combine("data", Player.FILE_NAME);
    public static readonly string PREFERENCES = Path.Combine("data", "preferences.json");
    public static readonly string CLOUD = Path.Combine("data", "cloud", "users", LocalAccounts.SHARED_ID + ".json");
    public static readonly string[] SERVICES = [Path.Combine("data", "cloud", "standings.json"), Path.Combine("data", "reminders.json"), RemoteConfig];

    public static IReadOnlyDictionary<string, string> Texts => field ??= Play();

    /// <summary>
    /// A property, because SERVICES above uses it: a static field declared here would still be null
    /// when that array is filled.
    /// </summary>
    private static string RemoteConfig => Path.Combine("data", "cloud", LocalRemoteConfig.FILE_NAME);

    private static Dictionary<string, string> Play()
    {
        var disk = new MemoryFileSystem { Files = { [RemoteConfig] = """{"version_android":"1.0.0","version_ios":"1.0.0"}""" } };
        var game = Driver.StartInLobby(new HeadlessHost { Files = disk }, CLEARED, record =>
        {
            (record.m_gamePoints, record.m_badgePoints, record.m_daysAttended, record.m_arcadeBestScore) = (1240, 9, 2, 41_300);
            record.m_items = [0, 3, 0, 2, 1, 0, 4];
            Player.PiggySavings(400);
        });
        // Next and then previous leads back to the first language.
        game.Click("Lobby", "Setting").Click("Setting", "OnNextLanguage").Click("Setting", "OnPrevLanguage");
        game.Click("Setting", "OnMusicToggle").Click("Setting", "OnExcitedLeftTop").Click("Setting", "OnGPGSSignIn");
        game.Click("Setting", "OnSignIn").Click("SaveYourProgress", "OnSignInFacebook").GoHome();
        PlatformService.Instance.ReportLeaderboard("Level", CLEARED);
        // Pausing comes last, so that whatever the game writes on a pause is in the files too.
        game.Wait(1).SetPaused(true);
        return disk.Files;
    }
}
