/*
 * Fetches the proof that SignIn passes on to Authenticate: a server auth code for the game
 * accounts, an access token for the social one. Null travels the same callback and ends the
 * attempt as failed.
 */
namespace VexoFrame;

// How each kind of account proves who the player is. A missing or empty proof is a failure.
public sealed partial class CloudService
{
    private static void RequestProof(AuthType authType, Action<string?> onProof)
    {
        switch (authType)
        {
            // The condition covers both kinds. Before the game service is ready they fall to the
            // default and fail at once; TrySignInWithDefaultPlatformService can try a stored one
            // again later.
            case AuthType.GooglePlay or AuthType.GameCenter when PlatformService.Instance.IsInitialized:
                RequestServerAuthCode(authType, onProof);
                break;
            case AuthType.Facebook:
                RequestAccessToken(onProof);
                break;
            default:
                onProof(null);
                break;
        }
    }

    private static void RequestServerAuthCode(AuthType authType, Action<string?> onCode)
    {
        Log.LogImpl(authType == AuthType.GameCenter ? Log.Level.Error : Log.Level.Info, $"{LOG_PREFIX}Sign in with {authType}.");
        var games = PlatformService.Instance;
        // A player already signed in to the game service is asked for nothing more: only another
        // code is requested.
        if (games.IsAuthenticated)
        {
            games.Sdk.RequestAnotherServerAuthCode(onCode);
        }
        else
        {
            games.SignIn(isSignedIn => onCode(isSignedIn ? games.Sdk.ServerAuthCode : null), isForced: false);
        }
    }

    private static void RequestAccessToken(Action<string?> onToken)
    {
        Log.Info(LOG_PREFIX + "Sign in with the social account.");
        // A false return is answered with null here, so that the sign-in ends without waiting for
        // a token.
        if (!FacebookManager.Instance.SignIn((_, token) => onToken(token)))
        {
            onToken(null);
        }
    }
}
