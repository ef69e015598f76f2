namespace VexoFrame;

/// <summary>Logs the player in to the shared profile, which is the same on every computer.</summary>
public sealed class LocalSocial(LocalAccounts accounts) : LocalService, ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public string? AccessToken { get; private set; }

    public void Start(Action onEnded) => Answer(isWorking =>
    {
        IsInitialized = isWorking;
        onEnded();
    });

    /// <summary>There is nobody to tell.</summary>
    public void ActivateApp()
    {
    }

    /// <summary>No link leads to a local profile.</summary>
    public void FetchDeferredAppLink()
    {
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action onEnded) => RefreshAccessToken(onEnded);

    public void RefreshAccessToken(Action onEnded) => Answer(isWorking =>
    {
        AccessToken = isWorking ? accounts.Issue(LocalAccounts.SHARED_ID) : null;
        onEnded();
    });

    public void LogOut()
    {
        AccessToken = null;
        accounts.Revoke(LocalAccounts.SHARED_ID);
    }
}
