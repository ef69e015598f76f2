namespace VexoFrame;

/// <summary>A platform's game account. Answers come on the main loop, on a later frame.</summary>
public interface IGameServicesSdk
{
    bool HasLocalPlayer { get; }

    /// <summary>The proof of the latest sign-in, for a server; empty when there is none.</summary>
    string ServerAuthCode { get; }

    void Configure(bool requestServerAuthCode, bool debugLog);

    void Authenticate(Action<bool> onResult);

    void SignOut();

    /// <summary>Answers an empty code on failure.</summary>
    void RequestAnotherServerAuthCode(Action<string> onCode);

    /// <summary>Answers whether each achievement is completed, by id.</summary>
    void LoadAchievements(Action<IReadOnlyDictionary<string, bool>> onLoaded);

    void ReportProgress(string achievementId, double percent);

    void ReportScore(string leaderboardId, long score);

    void ShowLeaderboards();

    void ShowAchievements();

    /// <summary>Opens or creates a saved game; of copies in conflict, the longest played. Answers null on failure.</summary>
    void OpenSavedGame(string fileName, Action<ISavedGame?> onOpened);
}
