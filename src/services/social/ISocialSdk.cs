namespace VexoFrame;

/// <summary>A social account. Requests only say when they have ended, on a later frame; the state then tells how.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    string? AccessToken { get; }

    void Start(Action onEnded);

    void ActivateApp();

    void FetchDeferredAppLink();

    void LogIn(IReadOnlyList<string> readPermissions, Action onEnded);

    void RefreshAccessToken(Action onEnded);

    void LogOut();
}
