/*
 * Keeps one JSON node for the signed-in user in the cloud folder and gives its results through the
 * delayed Answer of the base class. SignIn has the accounts object verify the proof and then sets
 * m_userId, from which Write and Read decide whether a path is allowed. Before a sign-in, or after
 * SignOut, both answer with failure.
 */
namespace VexoFrame;

/// <summary>A cloud in a folder: a node is a JSON file, and a user reaches only their own.</summary>
public sealed class LocalCloud(LocalAccounts accounts) : LocalService, ICloudSdk
{
    private const string UNAVAILABLE = "The cloud is not available.";

    private string? m_userId;

    public void SignIn(CloudService.AuthType identity, string proof, Action<CloudSignIn> onCompleted)
    {
        // Read at the request, as Answer does, so that a fault changed during the latency does not
        // alter this answer.
        var isCancelled = Fault == ServiceFault.Cancelling;
        Answer(isWorking => onCompleted(isWorking ? Admit(identity, proof) : new(Error: UNAVAILABLE, IsCancelled: isCancelled)));
    }

    public void SignOut() => m_userId = null;

    public void Write(string path, string json, Action<string?> onCompleted)
    {
        // Resolved before the wait, so a sign-out in the meantime does not stop this write.
        var file = FileOf(path);
        Answer(isWorking =>
            onCompleted(isWorking && file is not null ? FileWork.Attempt(() => App.Files.WriteAtomic(file, json)) : UNAVAILABLE));
    }

    public void Read(string path, Action<CloudRead> onCompleted)
    {
        var file = FileOf(path);
        Answer(isWorking =>
        {
            string? json = null;
            var isRead = isWorking && file is not null && FileWork.Attempt(() => json = FileWork.ReadIfPresent(file)) is null;
            onCompleted(new CloudRead(isRead, json));
        });
    }

    private CloudSignIn Admit(CloudService.AuthType identity, string proof)
    {
        var isShared = identity == CloudService.AuthType.Facebook;
        var id = isShared ? LocalAccounts.SHARED_ID : LocalAccounts.OwnId;
        if (!accounts.Verify(id, proof))
        {
            return new CloudSignIn(Error: "The credential is not valid.");
        }

        m_userId = id;
        return new CloudSignIn(new CloudUser(id, isShared ? "Shared profile" : "This computer"));
    }

    /// <summary>
    /// The path must match exactly: for the id "shared", "users/shared" gives shared.json in the
    /// users folder, and anything else gives null.
    /// </summary>
    private string? FileOf(string path) =>
        m_userId is not null && path == "users/" + m_userId ? CloudFolder.PathOf("users", m_userId + ".json") : null;
}
