namespace VexoFrame;

/// <summary>The best scores and the achievements of everyone who uses the cloud folder, as its file holds them.</summary>
internal sealed class Standings
{
    private const string FILE_NAME = "standings.json";

    /// <summary>By board, then by player.</summary>
    public Dictionary<string, Dictionary<string, long>?> scores = [];

    /// <summary>By player.</summary>
    public Dictionary<string, HashSet<string>?> achievements = [];

    /// <summary>Empty when the file cannot be read.</summary>
    public static Standings Read()
    {
        Standings standings = new();
        FileWork.Try("read " + FILE_NAME, () => standings = ReadFile());
        return standings;
    }

    /// <summary>A file that cannot be read is left alone, since it holds other players' results too.</summary>
    public static void Change(Action<Standings> change) => FileWork.Try("update " + FILE_NAME, () =>
    {
        var standings = ReadFile();
        change(standings);
        App.Files.WriteAtomic(CloudFolder.PathOf(FILE_NAME), Json.Write(standings));
    });

    public IEnumerable<string> AchievementsOf(string player) => achievements.GetValueOrDefault(player)?.OfType<string>() ?? [];

    /// <summary>The best first.</summary>
    public List<(string Player, long Score)> Ranking(string board) =>
        [.. (scores.GetValueOrDefault(board) ?? []).OrderByDescending(entry => entry.Value).Select(entry => (entry.Key, entry.Value))];

    public void Complete(string player, string achievement) => achievements[player] = [.. AchievementsOf(player), achievement];

    public void Submit(string player, string board, long score)
    {
        var best = scores[board] = scores.GetValueOrDefault(board) ?? [];
        best[player] = Math.Max(best.GetValueOrDefault(player, score), score);
    }

    private static Standings ReadFile() => Json.Read<Standings>(FileWork.ReadIfPresent(CloudFolder.PathOf(FILE_NAME)) ?? "{}");
}
