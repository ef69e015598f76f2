namespace VexoFrame;

public sealed partial class PlatformService
{
    public List<Leaderboard> m_leaderBoards = [];

    private readonly Dictionary<string, Leaderboard> m_leaderBoardTable = [];

    /// <summary>Raised with the board's category and the score, for each score that is sent.</summary>
    public event Action<string, long>? ScoreReported;

    /// <summary>The board of a category, in any case. There is none before the first sign-in.</summary>
    public Leaderboard? GetLeaderboard(string id) => m_leaderBoardTable.GetValueOrDefault(id.ToLowerInvariant());

    public void ReportLeaderboard(string id, long score)
    {
        if (App.IsDevelopmentRun || !IsAuthenticated)
        {
            return;
        }

        if (GetLeaderboard(id) is not { } board)
        {
            Log.Error("Invalid leaderboard id - " + id);
            return;
        }

        Log.Trace($"Report score - id: {id}, score: {score}");
        sdk.ReportScore(board.Id, score);
        ScoreReported?.Invoke(board.m_category, score);
    }

    private void PrepareLeaderboards()
    {
        if (m_leaderBoardTable.Count == 0)
        {
            m_leaderBoards.ForEach(board => m_leaderBoardTable[board.m_category.ToLowerInvariant()] = board);
        }
    }

    public sealed class Leaderboard
    {
        public string m_category = "";
        public string m_googleId = "";
        public string m_iosId = "";

        public string Id => App.Platform == Platform.Ios ? m_iosId : m_googleId;
    }
}
