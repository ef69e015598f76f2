namespace VexoFrame;

public sealed partial class CloudService
{
    /// <summary>Counts sign-ins, so that the late result of an abandoned one is ignored.</summary>
    private int m_attempt;

    /// <summary>Who waits for the sign-in under way; null for one that runs in the background.</summary>
    public Action<bool>? OnSignedCallback { get; private set; }

    /// <summary>Answers once. The answer is false also when already signed in, and when a newer request takes over.</summary>
    public void SignIn(AuthType authType, Action<bool>? resultCallback)
    {
        AbandonSignIn();
        OnSignedCallback = resultCallback;
        var attempt = m_attempt;
        if (App.IsDevelopmentRun)
        {
            (IsInitialized, IsAuthenticated) = (true, true);
            this.AtEndOfFrame(() => Report(attempt, true));
        }
        else if (IsAuthenticated || authType == AuthType.None)
        {
            IsInitialized |= IsAuthenticated;
            this.AtEndOfFrame(() => Report(attempt, false));
        }
        else
        {
            var finish = this.Bounded<CloudUser?>(user => OnSignInEnded(attempt, authType, user), null);
            RequestProof(authType, proof =>
            {
                if (string.IsNullOrEmpty(proof) || attempt != m_attempt)
                {
                    finish(null);
                }
                else
                {
                    Authenticate(authType, proof, finish);
                }
            });
        }
    }

    /// <summary>Tries a stored game account again once the game service is ready, unless the player is signing in just now.</summary>
    public void TrySignInWithDefaultPlatformService()
    {
        if (Type is AuthType.GooglePlay or AuthType.GameCenter && OnSignedCallback is null)
        {
            SignIn(Type, null);
        }
    }

    private void Authenticate(AuthType authType, string proof, Action<CloudUser?> finish)
    {
        var isSocial = authType == AuthType.Facebook;
        Log.LogImpl(isSocial ? Log.Level.Info : Log.Level.Trace, $"{LOG_PREFIX}Authenticating with {authType}.");
        sdk.SignIn(authType, proof, result =>
        {
            var problem = result switch
            {
                { IsCancelled: true } => "The credential sign-in was cancelled.",
                { Error: { } error } => "The credential sign-in met an error: " + error,
                _ when !CloudFolder.IsPlainName(result.User?.UserId) => "The credential sign-in gave no valid user.",
                _ => null,
            };
            if (problem is not null && isSocial)
            {
                App.Log(LogKind.Error, problem);
            }
            else if (problem is not null)
            {
                Log.Error(LOG_PREFIX + problem);
            }

            finish(problem is null ? result.User : null);
        });
    }

    private void OnSignInEnded(int attempt, AuthType authType, CloudUser? user)
    {
        IsInitialized = true;
        if (attempt != m_attempt)
        {
            return;
        }

        if (user is null)
        {
            OnSignedInError();
        }
        else
        {
            OnSignedInCompleted(authType, user);
        }
    }

    private void OnSignedInError()
    {
        IsAuthenticated = false;
        Report(m_attempt, false);
    }

    private void OnSignedInCompleted(AuthType authType, CloudUser user)
    {
        // Only the background sign-in with the remembered kind takes up a sync that has already ended.
        if (OnSignedCallback is not null || authType != Type)
        {
            Type = AuthType.None;
            m_unsyncedType = authType;
            m_awaitsChoice = true;
        }

        User = user;
        IsAuthenticated = true;
        Log.Trace($"{LOG_PREFIX}User signed in successfully: {user.DisplayName} ({user.UserId})");
        Report(m_attempt, true);
    }

    private void AbandonSignIn() => Report(m_attempt, false);

    private void Report(int attempt, bool result)
    {
        if (attempt == m_attempt)
        {
            var callback = OnSignedCallback;
            OnSignedCallback = null;
            m_attempt++;
            callback?.Invoke(result);
        }
    }
}
