namespace Mirelume.Playtest;

/// <summary>Plays the same games lap after lap in one game, drawing each, and takes a census in the lobby after every lap.</summary>
public sealed class Marathon(HeadlessHost host, int levels)
{
    private readonly Driver m_game = Driver.StartInLobby(host, cleared: LastLevel(host));

    /// <summary>The names of the counts that are higher than in an earlier census.</summary>
    public static List<string> Growth(Census before, Census after) =>
    [
        .. from count in typeof(Census).GetProperties()
           where Convert.ToInt64(count.GetValue(after)) > Convert.ToInt64(count.GetValue(before)) * SlackOf(count.Name)
           select count.Name,
    ];

    /// <summary>
    /// Every fifth level is given up half-way; the others are played to their result.
    /// A board is kept until the next replaces it, so each lap ends by leaving the same one behind.
    /// </summary>
    public Census RunLap(Action<int>? onLevel = null)
    {
        foreach (var level in Enumerable.Range(1, levels))
        {
            onLevel?.Invoke(level);
            Visit(level, moves: level % 5 == 0 ? 4 : int.MaxValue);
        }

        Visit(level: 1, moves: 0);
        return Census.Take();
    }

    private void Visit(int level, int moves)
    {
        Rng.Reseed(level);
        Rng.Visual.Reseed(level);
        Player.CurrentLevel = level;
        m_game.Click(UILobby.NAME, "OnPlay").StartFromBriefing();
        m_game.Play(new RandomBot(level), moves);
        m_game.Host.Snapshot().Dispose();
        m_game.GoHome().Host.Snapshot().Dispose();
    }

    private static double SlackOf(string count) => count switch
    {
        // Laps differ a little in timing, and a busier moment than any before leaves more effects in the pool.
        nameof(Census.PooledNodes) or nameof(Census.HeapBytes) or nameof(Census.ProcessBytes) => 1.1,

        // The board left behind may or may not have been dealt a coin.
        nameof(Census.Nodes) or nameof(Census.HandedOut) => 1.01,
        _ => 1,
    };

    private static int LastLevel(HeadlessHost host)
    {
        host.Start();
        return LevelManager.Instance.GetServiceLevel(LevelData.Mode.Normal);
    }
}
