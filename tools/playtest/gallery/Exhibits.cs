/*
 * Lists, for each layer of the game, a function that brings it up on a host and returns the driver
 * with the layer on the screen. Nothing runs until a function is called, and each call starts a
 * game on the host it is given. Most build on a few starting points, namely the title, the lobby
 * and a level, and then open the layer directly through Show; others get there by clicks, as a
 * player would.
 */
using VexoFrame;
using VexoFrame.Table;

namespace Mirelume.Playtest;

/// <summary>How to bring each layer onto the screen of a fresh game, in a state that play can reach.</summary>
internal static class Exhibits
{
    /// <summary>
    /// Must stay above the levels entered from the lobby here, such as 18 and 20, for them to be
    /// ones that this player has already reached.
    /// </summary>
    private const int CLEARED = 33;
    private const int LEVEL = 18;
    /// <summary>
    /// Fixed, and not taken from a clock, so that both sync layers show the same text on every run.
    /// </summary>
    private const string SAVED_AT = "2026-03-08 19:42:00";

    /// <summary>The name that the game gives the first save file that it sets aside.</summary>
    private const string SET_ASIDE_FILE = Player.FILE_NAME + ".bad";

    /// <summary>Each is named after its layer; a second state of a layer has a suffix.</summary>
    public static readonly IReadOnlyList<(string Name, Func<HeadlessHost, Driver> Stage)> ALL =
    [
        ("StartUp", host => new Driver(host, () => Options.TermsAndPrivacyAgreed = true).Wait(2.5)),
        ("Intro", Title),
        ("Greetings", host => Title(host).Click("Intro", "OnStart").Until("Greetings").Wait(1)),
        ("HowToPlayBottom", host => FirstLevel(host).Click("MissionNoti", "Close").Until("HowToPlayBottom").Wait(1)),
        ("MissionNoti-first", host => FirstLevel(host).Until("MissionNoti")),
        ("Mission-booster", host => Driver.StartInLobby(host, cleared: 9).Click("Lobby", "OnPlay").Wait(1)),
        ("Events-locked", host => Show(Driver.StartInLobby(host, cleared: 6), () => UIEvents.OPEN())),
        ("Lobby", Lobby),
        .. ByName("Setting", "Events", "Inventory", "DailyGifts", "DailyQuest", "BadgeBonus", "SpinWheel", "GetFree", "InviteFriends", "PiggyBank"),
        .. ByName("Shop", "Review", "Quit", "Arcade", "ArcadeUnlocked", "EpisodeClear", "SaveYourProgress", "Loading"),
        .. ByName("EUStipulation", "KRStipulation", "WithdrawConsent", "AllowAppTracking"),
        OverLobby("Mission", () => UIManager.Instance.Open("Mission", LEVEL)),
        OverLobby("Mission-intruder", () => UIManager.Instance.Open("Mission", 20)),
        OverLobby("Message", () => UIManager.MessageBox("wait", "sign_out_desc", null, "yes", null, "no")),
        OverLobby("Message-setAside", () => UIManager.MessageIndirect("noti", TextTable.FormattedLocalize("save_set_aside", SET_ASIDE_FILE))),
        OverLobby("Message-cloudLost", () => UIManager.MessageBox("noti", "cloud_restore_lost")),
        OverLobby("Message-cloudSetAside", () => UIManager.MessageIndirect("noti", TextTable.FormattedLocalize("cloud_restore_set_aside", SET_ASIDE_FILE))),
        OverLobby("SimpleNoti", () => UISimpleNoti.OPEN(TextTable.Localize("ad_not_ready"))),
        OverLobby("EventUnlocked", () => UIEventUnlocked.OPEN(EventType.PiggyBank)),
        OverLobby("ItemCharge", () => UIItemCharge.Open(ItemType.RainbowBooster, UIManager.Instance.Node)),
        OverLobby("RewardMessage", () => UIRewardMessage.OPEN(true, true, ContentsSetting.Instance.m_dailyRewards[^1]), seconds: 5),
        OverLobby("SyncInProgress", () => UISyncInProgress.OPEN(SAVED_AT, Player.Instance)),
        OverLobby("SyncInConfirm", () => UISyncInConfirm.OPEN(SAVED_AT, Player.Instance)),
        OverLobby("Ad", () => MainScene.Instance.ShowRewardAdvertising(null), seconds: 2),
        ("Leaderboards", host => Show(SignedIn(host), PlatformService.Instance.OpenLeaderboards)),
        ("Achievements", host => Show(SignedIn(host), PlatformService.Instance.OpenAchievements)),
        ("MissionNoti", host => Show(Lobby(host), () => PlaySubscene.Enter(LEVEL)).Until("MissionNoti")),
        ("ArcadeNoti", host => Show(Lobby(host), () => PlaySubscene.Enter(1, LevelData.Mode.Arcade)).Until("ArcadeNoti")),
        ("Play", host => Level(host)),
        ("Play-intruder", host => Level(host, 20)),
        ("Play-arcade", Arcade),
        ("Pause", host => Level(host).Click("Play", "Pause").Wait(1)),
        ("SystemPause", host => Level(host).SetPaused(true).SetPaused(false).Wait(1)),
        ("UseItem", host => Level(host).Click("Play", "OnUseItem:HorLineBurster").Wait(1)),
        OverLevel("HowToPlayTop", () => UIHowToPlay.OPEN("tutorial_broom_pick", isTop: true, withButton: true)),
        OverLevel("ItemUnlocked", () => UIItemUnlocked.OPEN(ItemType.VerLineBurster, 3)),
        OverLevel("MovesGuide", () => UIMovesGuide.OPEN()),
        OverLevel("MovesWarning", () => UIMovesWarning.OPEN(5)),
        OverLevel("Shuffling", UIShuffling.OPEN),
        OverLevel("ExcitedNoti", () => UIManager.Instance.Open("ExcitedNoti", 6), seconds: 0.6),
        OverLevel("LevelClear", () => UILevelClear.OPEN()),
        OverLevel("Continue", () => UIContinue.OPEN(LevelData.Mode.Normal, LEVEL, ContinueType.MovesItem2, 3)),
        OverLevel("Continue-free", () => UIContinue.OPEN(LevelData.Mode.Normal, 5, ContinueType.Times, 1)),
        OverLevel("LevelResultClear", () => UILevelResultClear.OPEN(LEVEL, Playboard.Instance.LevelData, 18_460, 2), seconds: 5),
        OverLevel("LevelResultFailed", () => UILevelResultFailed.OPEN(LEVEL, Playboard.Instance.LevelData, 4_200, 1), seconds: 2),
        ("ArcadeResult", host => Show(Arcade(host), () => UIArcadeResult.OPEN(64_820), seconds: 4)),
    ];

    /// <summary>
    /// Uses the name twice, for the exhibit and for the layer to open, so it suits only layers that
    /// open without further arguments. They get two seconds, twice the usual wait.
    /// </summary>
    private static IEnumerable<(string, Func<HeadlessHost, Driver>)> ByName(params string[] layers) =>
        layers.Select(layer => OverLobby(layer, () => UIManager.Instance.Open(layer), seconds: 2));

    /// <summary>
    /// The lobby is built inside the function, so that each exhibit has a game of its own. A longer
    /// wait is for layers that take more time to show what they hold, as RewardMessage does with 5
    /// seconds.
    /// </summary>
    private static (string, Func<HeadlessHost, Driver>) OverLobby(string name, Action open, double seconds = 1) => (name, host => Show(Lobby(host), open, seconds));

    /// <summary>
    /// Like OverLobby, but over a running level, so that open may use the current board, as the two
    /// LevelResult exhibits do with its LevelData.
    /// </summary>
    private static (string, Func<HeadlessHost, Driver>) OverLevel(string name, Action open, double seconds = 1) => (name, host => Show(Level(host), open, seconds));

    /// <summary>
    /// The game argument is evaluated before open runs, so open finds the game already in the lobby
    /// or level. The wait then decides which moment is caught: ExcitedNoti is taken after only 0.6
    /// seconds.
    /// </summary>
    private static Driver Show(Driver game, Action open, double seconds = 1)
    {
        open();
        return game.Wait(seconds);
    }

    /// <summary>
    /// Works in two steps with a wait after each: the sign-in has a second to finish before the
    /// scores are reported, and the reports have another before a caller opens the leaderboards or
    /// achievements.
    /// </summary>
    private static Driver SignedIn(HeadlessHost host) => Show(Show(Lobby(host), () => PlatformService.Instance.SignIn(_ => { }, isForced: true)), () =>
    {
        PlatformService.Instance.ReportLeaderboard("Level", CLEARED);
        PlatformService.Instance.ReportLeaderboard("Arcade", Player.BestArcadeScore);
    });

    /// <summary>
    /// Agrees to the terms in the driver's setup, so that the title is reached without a stop at
    /// them. It waits until OnStart is there and then two seconds more.
    /// </summary>
    private static Driver Title(HeadlessHost host) => new Driver(host, () => Options.TermsAndPrivacyAgreed = true).Until("Intro", "OnStart").Wait(2);

    /// <summary>
    /// Starts without the lobby's prepared record, so the game meets a new player: the greeting
    /// comes up and closing it leads to the first level. Callers take over from there, with
    /// MissionNoti still to come.
    /// </summary>
    private static Driver FirstLevel(HeadlessHost host) => Title(host).Click("Intro", "OnStart").Click("Greetings", "Close");

    /// <summary>
    /// Gives the player some of everything, so that the layers have amounts to show. The best
    /// arcade score of 41,300 lies below the 64,820 of the ArcadeResult exhibit, which therefore
    /// shows a better score.
    /// </summary>
    private static Driver Lobby(HeadlessHost host) => Driver.StartInLobby(host, CLEARED, record =>
    {
        (record.m_gamePoints, record.m_badgePoints, record.m_daysAttended, record.m_dqProgress) = (1240, 2, 2, 1);
        (record.m_piggySavingsAmount, record.m_arcadeBestScore) = (180, 41_300);
        // Counts by position: those at 1, 3, 4 and 6 are in stock, while those at 0, 2 and 5 have
        // run out, so both states can be seen.
        record.m_items = [0, 3, 0, 2, 1, 0, 4];
    });

    private static Driver Level(HeadlessHost host, int level = LEVEL, LevelData.Mode mode = LevelData.Mode.Normal)
    {
        var game = Lobby(host);
        // Must be set before the level is entered, as notices come up on the way in. The
        // MissionNoti and ArcadeNoti exhibits want those notices and so call PlaySubscene.Enter
        // themselves.
        game.DismissesNotices = true;
        return game.EnterLevel(level, mode).Wait(1);
    }

    /// <summary>
    /// The level number counts within the mode, so this is the first arcade level and not level 1
    /// of the normal game.
    /// </summary>
    private static Driver Arcade(HeadlessHost host) => Level(host, 1, LevelData.Mode.Arcade);
}
