/*
 * Plays the part of a game account with local files: scores and achievements go through Standings,
 * and saved games through LocalSavedGame. Authenticate sets HasLocalPlayer, without which the
 * requests made through AnswerPlayer fail. Server auth codes are proofs issued by the accounts
 * object, so a code verifies only against that same object.
 */
namespace VexoFrame;

/// <summary>A game account for this computer's user, with its scores, achievements and saved games in the cloud folder.</summary>
public sealed class LocalGameServices(LocalAccounts accounts) : LocalService, IGameServicesSdk
{
    private bool m_issuesCodes;

    public bool HasLocalPlayer { get; private set; }

    public string ServerAuthCode { get; private set; } = "";

    public void Configure(bool requestServerAuthCode, bool debugLog) => m_issuesCodes = requestServerAuthCode;

    public void Authenticate(Action<bool> onResult) => Answer(isWorking =>
    {
        HasLocalPlayer = isWorking;
        RenewCode(isWorking);
        onResult(isWorking);
    });

    public void SignOut()
    {
        HasLocalPlayer = false;
        ServerAuthCode = "";
        // A code handed out before the sign-out no longer verifies after this.
        accounts.Revoke(LocalAccounts.OwnId);
    }

    public void RequestAnotherServerAuthCode(Action<string> onCode) => AnswerPlayer(isWorking => onCode(RenewCode(isWorking)));

    public void LoadAchievements(Action<IReadOnlyDictionary<string, bool>> onLoaded) => AnswerPlayer(isWorking =>
        onLoaded(isWorking ? Standings.Read().AchievementsOf(LocalAccounts.OwnId).ToDictionary(id => id, _ => true) : []));

    public void ReportProgress(string achievementId, double percent)
    {
        // Partial progress is not kept: 99 percent leaves no record.
        if (percent >= 100)
        {
            Record(standings => standings.Complete(LocalAccounts.OwnId, achievementId));
        }
    }

    public void ReportScore(string leaderboardId, long score) =>
        Record(standings => standings.Submit(LocalAccounts.OwnId, leaderboardId, score));

    public void ShowLeaderboards() => UIManager.Instance.Open(UILeaderboards.TEMPLATE.Name, []);

    public void ShowAchievements() => UIManager.Instance.Open(UIAchievements.TEMPLATE.Name, []);

    /// <summary>
    /// A name that is not plain answers null, but a missing file does not: the game opens and reads
    /// as empty.
    /// </summary>
    public void OpenSavedGame(string fileName, Action<ISavedGame?> onOpened) => AnswerPlayer(isWorking =>
        onOpened(isWorking && CloudFolder.IsPlainName(fileName)
            ? new LocalSavedGame(this, CloudFolder.PathOf("saved_games", LocalAccounts.OwnId, fileName + ".txt"))
            : null));

    /// <summary>Answers a request that fails unless the player is signed in.</summary>
    private void AnswerPlayer(Action<bool> work) => Answer(isWorking => work(isWorking && HasLocalPlayer));

    /// <summary>
    /// Issuing replaces the profile's last proof, so only the newest code verifies. On failure the
    /// code becomes empty.
    /// </summary>
    private string RenewCode(bool isWorking) => ServerAuthCode = isWorking && m_issuesCodes ? accounts.Issue(LocalAccounts.OwnId) : "";

    /// <summary>
    /// The player is checked when the answer falls due, not at the request, so a sign-out during
    /// the latency drops the change.
    /// </summary>
    private void Record(Action<Standings> change) => AnswerPlayer(isWorking =>
    {
        if (isWorking)
        {
            Standings.Change(change);
        }
    });
}
