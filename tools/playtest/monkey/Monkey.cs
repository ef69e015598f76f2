/*
 * Plays one random session of the game and gives its first failure. Run sets up a save with
 * Prepare, alternates Act and Idle until the outing's game time reaches the limit, then goes home,
 * restarts and goes home again. The choices come from one seeded stream, and the commands pass
 * through Do to the Outing, which records them, runs them and throws when one fails. Act chooses
 * by what the game shows at that moment.
 */
namespace Mirelume.Playtest;

/// <summary>Misuses the game at random. It only looks at the game; whatever it does goes through its <see cref="Outing"/>.</summary>
public sealed partial class Monkey
{
    private static readonly string[] LOCALES = ["en-US", "en-US", "de-DE", "ko-KR", "ru-RU", "fr-FR", "ja-JP"];
    private static readonly int[] PURSES = [0, 300, 5000];

    private readonly RandomStream m_random;

    /// <summary>The longest wait between two actions. It changes now and then, from frantic to leisurely.</summary>
    private float m_patience = 1;

    public Monkey(long seed)
    {
        // The stream must exist before the outing, whose locale takes the first draw. A draw added
        // or moved changes the session that a seed gives.
        m_random = new RandomStream(seed);
        Outing = new Outing(seed, m_random.Pick(LOCALES));
    }

    public Outing Outing { get; }

    /// <summary>
    /// Looked up on each use, because a restart puts another driver into the interpreter.
    /// </summary>
    private Driver Game => Outing.Game;

    /// <summary>Gives what went wrong, or null.</summary>
    public string? Run(double seconds)
    {
        try
        {
            Prepare();
            while (Outing.Seconds < seconds)
            {
                Act();
                Idle();
            }

            GoHome();
            Restart();
            GoHome();
            return null;
        }
        catch (Exception exception)
        {
            // A DriverException says enough in its message; for other exceptions the type and
            // stack trace are kept.
            return exception is DriverException ? exception.Message : exception.ToString();
        }
    }

    private bool Chance(float share) => m_random.Value < share;

    private void Do(FormattableString command) => Outing.Do(command);

    /// <summary>How many levels the save has cleared. It often stands just before an unlock or the end of an episode.</summary>
    private int PickStage()
    {
        var (contents, last) = (ContentsSetting.Instance, LevelManager.Instance.GetServiceLevel(LevelData.Mode.Normal));
        // An unlock at level 20 gives 19 or 18 cleared levels below. The clamp turns 0 - 1 into 0
        // and holds unlocks past the last level at that level.
        int[] unlocks = [contents.m_arcadeLevel, .. contents.m_eventLevels, .. contents.m_itemList.Select(item => item.m_requiredLevel)];
        return m_random.Pick([
            0,
            contents.m_arcadeLevel - 1,
            Math.Clamp(m_random.Pick(unlocks) - 1, 0, last),
            Math.Clamp(m_random.Pick(unlocks) - 2, 0, last),
            m_random.Range(1, last),
            m_random.Range(1, last),
            m_random.Pick(LevelManager.Instance.m_levelList.FindAll(level => level.m_episodeGoal)).m_level - 1,
            last,
        ]);
    }

    private void Prepare()
    {
        // Settings hold from the next start, so they must come before the restart or stage command
        // below.
        if (Chance(0.4f))
        {
            Do($"setting adTestMode true");
        }

        if (Chance(0.3f))
        {
            Do($"setting reviewLevels {string.Join(',', Enumerable.Range(1, 20).Select(i => 3 * i))}");
            Do($"setting reviewPage https://example.org/review");
        }

        var cleared = PickStage();
        Do(cleared == 0 ? (FormattableString)$"restart" : $"stage {cleared} {m_random.Pick(PURSES)}");
        Do($"audit");
    }

    private void Act()
    {
        var isOnBoard = Game.Board is not null && !UIManager.Instance.IsModalOpen;
        var isFreeToPlay = Game.Board is { IsWaitingForMove: true } && Game.Layers.Count == 1 && !UIManager.Instance.IsInputHeld;
        (float Weight, Action Do)[] actions =
        [
            (isOnBoard ? 12 : 60, ClickControl),
            (isOnBoard ? 45 : 0, MakeMove),
            (isOnBoard ? 8 : 0, FumbleOnBoard),
            (isFreeToPlay ? 4 : 0, PlayOut),
            (5, () => Poke(Anywhere())),
            (4, Drag),
            (2, ClickWhileHeld),
            (1, Scroll),
            (5, () => Do($"back")),
            (1.5f, Minimise),
            (0.5f, JumpDate),
            (1, BreakService),
            (0.2f, () => Do($"online {Chance(0.7f)}")),
            (0.25f, Restart),
            (0.4f, GoHome),
            (6, () => Do($"audit")),
            (2, () => m_patience = m_random.Pick([0.05f, 0.3f, 1, 1, 3])),
        ];
        var draw = m_random.Range(0, actions.Sum(action => action.Weight));
        // Each weight is taken off the draw until it falls below zero. On a board, a draw of 50
        // goes to 38 after ClickControl (12) and to -7 after MakeMove (45), which is chosen.
        // Should rounding leave no match, the default entry has a null Do and nothing happens.
        actions.FirstOrDefault(action => (draw -= action.Weight) < 0).Do?.Invoke();
    }

    private void Idle()
    {
        if (!Game.Host.HasQuit && Chance(0.9f))
        {
            Do($"wait {m_random.Range(0, Chance(0.02f) ? 12 : m_patience):0.00}");
        }

        // Asked again after the wait, during which the game may have quit. The restart brings a
        // new host, so the next Act has a running game.
        if (Game.Host.HasQuit)
        {
            Restart();
        }
    }
}
