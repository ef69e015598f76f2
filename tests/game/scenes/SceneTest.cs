/*
 * Plays the whole game through a Driver on sixty entries that share one plain level. A test calls
 * Launch first: it creates Game, swaps in the plain levels, writes the player's progress and stops
 * at the title with the start button waiting. The other instance helpers then act on that Game, so
 * they need Launch to have run.
 */
using Mirelume.Playtest;

namespace Mirelume.Tests;

/// <summary>The whole game, on a list of plain levels.</summary>
public abstract class SceneTest : HostedTest
{
    private const int LEVEL_COUNT = 60;

    protected Driver Game { get; private set; } = null!;

    protected IEnumerable<string> OpenLayers => Game.Layers.Select(view => view.Name);

    protected static Playboard Board => Playboard.Instance;

    protected static T Find<T>()
        where T : class => MainScene.Instance.Node.GetInChildren<T>(includeInactive: true)!;

    protected static void GoToLobby(params object[] args) => SubsceneManager.Instance.Activate(LobbySubscene.NAME, 0, args);

    /// <summary>Brings a player to the title who has cleared so many levels, and by default has seen what that unlocks.</summary>
    protected void Launch(int cleared = 0, bool hasSeenUnlocks = true, int redGoal = 500)
    {
        Game = new Driver(Host, () => UsePlainLevels(redGoal)) { DismissesNotices = true }.UntilRecordIsLoaded();
        Player.StageClear(cleared, grade: 1);
        Player.PrepareStage();
        if (hasSeenUnlocks)
        {
            // ToList finishes the filter before the first unlock, so unlocking one event cannot
            // change whether another is picked. SkipLast leaves out the enum's highest value.
            Enum.GetValues<EventType>().SkipLast(1).Where(Player.IsUnlockableEvent).ToList().ForEach(Player.UnlockEvent);
            Player.UpdateEventPopupDay();
            Player.IsUnlockedArcade = cleared >= ContentsSetting.Instance.m_arcadeLevel;
        }

        Game.Until("Intro", "OnStart");
    }

    protected void Until(Func<bool> condition) => Game.Until(condition, () => "the condition is not met");

    protected void UntilPlayersTurn()
    {
        Until(() => Game.Board is not null);
        Game.UntilClosed("Loading").Settle();
    }

    protected void Dismiss(string layer)
    {
        // Holds on to the open layer itself, so the wait below is for this instance to go and not
        // for any layer of that name.
        var open = Game.Until(layer).Find(layer)!.Layer;
        open.Close();
        Until(() => !open.IsLive());
    }

    protected IEnumerable<string> TextsOf(string layer) => Game.Find(layer)!.Texts;

    /// <summary>
    /// Every entry names the file "plain", so level 1 and level 60 load the same override and
    /// differ only in number; the arcade has a single entry.
    /// </summary>
    private static void UsePlainLevels(int redGoal)
    {
        var level = LevelFixture.Plain();
        level.ms = [new Mission(MissionType.Red, redGoal)];
        (level.s1, level.s2, level.s3) = (1000, 2000, 4000);
        Resources.Override("Level/plain.json", Json.Write(level));
        Resources.Override("Arcade/plain.json", Json.Write(level));
        LevelManager.Use(new LevelManager
        {
            m_levelList = [.. Enumerable.Range(1, LEVEL_COUNT).Select(Entry)],
            m_arcadeList = [Entry(1)],
        });

        static LevelManager.LevelInfo Entry(int number) => new(number) { m_file = "plain" };
    }
}
