/*
 * Starts the social service, keeps track of whether it can be used, and fetches access tokens
 * through it. Initialize starts the service and OnSdkStarted records the outcome; after that, each
 * pause clears IsActivated and each resume goes through ActivateFacebook, which activates the
 * service again or retries a failed start. SignIn and SignOut act only while the service is both
 * valid and activated.
 */
namespace VexoFrame;

/// <summary>The game's front for the social account, whose access token signs the cloud account in.</summary>
public sealed class FacebookManager(ISocialSdk sdk) : SystemBehaviour<FacebookManager>
{
    private const string LOG_PREFIX = "[FACEBOOK MANAGER] ";
    private const string ACTIVATION_TRACE = LOG_PREFIX + "Activate the app.";

    private static readonly IReadOnlyList<string> READ_PERMISSIONS = ["public_profile", "email"];

    /// <summary>The service's start has ended, one way or another.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsValidState { get; private set; }

    /// <summary>The service has been told since the last pause that the game is active.</summary>
    public bool IsActivated { get; private set; }

    public override void Initialize()
    {
        App.Log(LogKind.Info, LOG_PREFIX + "Initialize.");
        sdk.Start(OnSdkStarted);
    }

    /// <summary>True: the callback follows once, with the access token or with false and null. False: it is not called.</summary>
    public bool SignIn(Action<bool, string?> callback)
    {
        Log.Info(LOG_PREFIX + "SIGN IN");
        if (!IsValidState || !IsActivated)
        {
            Log.Error(LOG_PREFIX + "The social service is not active.");
            return false;
        }

        var finish = this.Bounded<string?>(
            token =>
            {
                // A refresh that ends without a token lands here too, and is logged as a cancelled
                // login.
                if (token is null)
                {
                    Log.Error(LOG_PREFIX + "User cancelled login");
                }

                callback(token is not null, token);
            },
            null);
        if (sdk.AccessToken is null)
        {
            // The token is read when the request has ended, not when it is made, because the
            // service reports only the end and its state tells the result.
            sdk.LogIn(READ_PERMISSIONS, () => finish(sdk.AccessToken));
        }
        else
        {
            sdk.RefreshAccessToken(() => finish(sdk.AccessToken));
        }

        return true;
    }

    public void SignOut()
    {
        if (IsValidState && IsActivated && sdk.AccessToken is not null)
        {
            sdk.LogOut();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            IsActivated = false;
        }
        else if (IsInitialized)
        {
            // A resume before the first start has ended is passed over, so the service is not
            // started a second time meanwhile.
            ActivateFacebook();
        }
    }

    private void OnSdkStarted()
    {
        IsValidState = IsActivated = sdk.IsInitialized;
        // Set after a failure too: WaitForInitialize can then finish, and the next resume can try
        // again.
        IsInitialized = true;
        if (!IsValidState)
        {
            App.Log(LogKind.Info, LOG_PREFIX + "Failed to Initialize.");
            return;
        }

        sdk.ActivateApp();
        Log.Trace(ACTIVATION_TRACE);
        if (App.Platform != Platform.Other)
        {
            sdk.FetchDeferredAppLink();
        }
    }

    private void ActivateFacebook()
    {
        if (!sdk.IsInitialized)
        {
            Log.Trace(ACTIVATION_TRACE);
            // No activation is needed on this path, since OnSdkStarted does it once the start
            // succeeds.
            sdk.Start(OnSdkStarted);
        }
        else if (!IsActivated)
        {
            sdk.ActivateApp();
            IsActivated = true;
        }
    }

    public sealed class WaitForInitialize() : StartupWait(LOG_PREFIX + "Wait for initializing FacebookManager.", 5)
    {
        protected override bool HasStarted => Instance.IsInitialized;
    }
}
