namespace Mirelume.Playtest;

/// <summary>Plays the same levels lap after lap in one game, drawing each, and takes a census in the lobby after every lap.</summary>
public sealed class Marathon(HeadlessHost host, int levels)
{
    /// <summary>A luckier cascade than any before leaves a few more effects in the pool, and on the heap.</summary>
    private const double SLACK = 1.1;

    private readonly Driver m_game = Driver.StartInLobby(host, cleared: LastLevel(host));

    /// <summary>The names of the counts that are higher than in an earlier census.</summary>
    public static List<string> Growth(Census before, Census after) =>
    [
        .. from count in typeof(Census).GetProperties()
           let slack = count.Name is nameof(Census.PooledNodes) or nameof(Census.HeapBytes) or nameof(Census.ProcessBytes) ? SLACK : 1
           where Convert.ToInt64(count.GetValue(after)) > Convert.ToInt64(count.GetValue(before)) * slack
           select count.Name,
    ];

    /// <summary>Every fifth level is given up half-way; the others are played to their result.</summary>
    public Census RunLap(Action<int>? onLevel = null)
    {
        foreach (var level in Enumerable.Range(1, levels))
        {
            onLevel?.Invoke(level);
            Player.CurrentLevel = level;
            m_game.Click(UILobby.NAME, "OnPlay").StartFromBriefing();
            m_game.Play(new RandomBot(Time.Frame), moves: level % 5 == 0 ? 4 : int.MaxValue);
            m_game.Host.Snapshot().Dispose();
            m_game.GoHome().Host.Snapshot().Dispose();
        }

        return Census.Take();
    }

    private static int LastLevel(HeadlessHost host)
    {
        host.Start();
        return LevelManager.Instance.GetServiceLevel(LevelData.Mode.Normal);
    }
}
