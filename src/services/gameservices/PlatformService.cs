/*
 * Signs the player in through the SDK and keeps IsAuthenticated, on which achievements,
 * leaderboards and saved games depend. OnAwakeSingleton configures the SDK, and Initialize starts
 * a sign-in if the option asks for one. SignIn puts a time limit on the SDK's answer and lets
 * OnAuthenticated update the state. When the start-up attempt ends, with or without success,
 * IsInitialized is set and the cloud sign-in is tried.
 */
using System.Collections;

namespace VexoFrame;

/// <summary>The game's front for the game account: sign-in, achievements, leaderboards and saved games.</summary>
public sealed partial class PlatformService(IGameServicesSdk sdk) : SystemBehaviour<PlatformService>
{
    private const string LOG_PREFIX = "[PLATFORM SERVICE] ";

    /// <summary>The start-up sign-in has ended, one way or another.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsAuthenticated { get; private set; }

    internal IGameServicesSdk Sdk => sdk;

    public override void Initialize()
    {
        Log.Info(LOG_PREFIX + "Initialize");
        if (Options.AudoSignIn)
        {
            SignIn(_ => OnStartupSignInEnded(), isForced: false);
        }
        else
        {
            IsInitialized = true;
        }
    }

    /// <summary>Answers once. Unless forced, a player who is signed in stays so and the answer is true.</summary>
    public void SignIn(Action<bool> resultCallback, bool isForced)
    {
        if (App.IsDevelopmentRun || (IsAuthenticated && !isForced))
        {
            // Put off to the end of the frame, so the callback does not run inside this call. In a
            // development run the answer is true while IsAuthenticated stays as it was.
            this.AtEndOfFrame(() => resultCallback(true));
            return;
        }

        sdk.Authenticate(this.Bounded(
            result =>
            {
                // Comes before the callback, which may rely on IsAuthenticated and the leaderboard
                // table.
                OnAuthenticated(result);
                resultCallback(result);
            },
            false));
    }

    public void SignOut()
    {
        // Cleared even when nobody is signed in, so that a later Initialize skips the start-up
        // sign-in.
        Options.AudoSignIn = false;
        if (IsAuthenticated)
        {
            Log.Trace(LOG_PREFIX + "Sign out");
            IsAuthenticated = false;
            sdk.SignOut();
        }
    }

    public void OpenLeaderboards() => OpenScreen(sdk.HasLocalPlayer && IsAuthenticated, sdk.ShowLeaderboards);

    public void OpenAchievements() => OpenScreen(IsAuthenticated, sdk.ShowAchievements);

    public void OpenReview(Action<bool> callback) => StartRoutine(RequestReview(callback));

    protected override void OnAwakeSingleton()
    {
        base.OnAwakeSingleton();
        Log.Info(LOG_PREFIX + "Prepare settings");
        Log.Trace(LOG_PREFIX + sdk.GetType().Name);
        sdk.Configure(requestServerAuthCode: true, debugLog: SystemConfigure.IsValidInstance && SystemConfigure.Instance.IsDebugMode);
    }

    private static IEnumerator RequestReview(Action<bool> callback)
    {
        UIManager.Instance.ShowProgress(true, false);
        yield return Wait.RealSeconds(0.1f);
        SystemConfigure.Instance.OpenMarketPage();
        yield return Wait.RealSeconds(0.1f);
        UIManager.Instance.ShowProgress(false, false);
        // True says only that the market page was asked for, not that a review was written.
        callback(true);
    }

    private void OnStartupSignInEnded()
    {
        IsInitialized = true;
        CloudService.Instance.TrySignInWithDefaultPlatformService();
    }

    private void OnAuthenticated(bool result)
    {
        if (m_achievements.Count > 0)
        {
            sdk.LoadAchievements(OnAchievementsLoaded);
        }

        IsAuthenticated = result;
        // On Android the option follows the result, so a failed sign-in also turns off the
        // automatic one; other platforms keep the option as it is.
        if (App.Platform == Platform.Android)
        {
            Options.AudoSignIn = result;
        }

        if (result)
        {
            Log.Trace(LOG_PREFIX + "Authenticated");
            PrepareLeaderboards();
        }
    }

    private void OpenScreen(bool isSignedIn, Action open)
    {
        if (isSignedIn)
        {
            open();
            return;
        }

        // The progress display cannot stay up for good: SignIn answers false once its time limit
        // has passed, and the callback hides it.
        UIManager.Instance.ShowProgress(true, false);
        SignIn(
            result =>
            {
                UIManager.Instance.ShowProgress(false, false);
                if (result)
                {
                    open();
                }
            },
            isForced: false);
    }

    /// <summary>
    /// Waits 2 seconds at most, while a sign-in may take 10, so IsInitialized can still be false
    /// when this ends.
    /// </summary>
    public sealed class WaitForInitialize() : StartupWait("Wait for initializing PlatformService.", 2)
    {
        protected override bool HasStarted => Instance.IsInitialized;
    }
}
