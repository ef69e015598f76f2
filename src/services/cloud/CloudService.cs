namespace VexoFrame;

/// <summary>
/// Keeps a copy of the player's record under a cloud account. A sign-in that the player starts is followed by a sync, which
/// ends when one copy has replaced the other: with a forced <see cref="Save"/> or with <see cref="UpdateSavedTime"/>. Until then
/// the account is not remembered across a restart and nothing is saved unasked, so neither copy can be lost without a choice.
/// </summary>
public sealed partial class CloudService(ICloudSdk sdk, IRemoteConfig remoteConfig) : SystemBehaviour<CloudService>
{
    public const string AUTH_TYPE = "vexoframe.cloud.type";
    public const string SAVED_TIME = "vexoframe.cloud.saved_time";
    public const int SAVE_INTERVAL_MINITUES = 10;

    private const string LOG_PREFIX = "[CLOUD SERVICE] ";

    /// <summary>The kind that is signed in while its sync has not ended.</summary>
    private AuthType? m_unsyncedType;

    public enum AuthType
    {
        None = 0,
        GooglePlay = 1,
        GameCenter = 2,
        Facebook = 3,
    }

    /// <summary>The start-up sign-in has ended, one way or another.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsAuthenticated { get; private set; }

    public CloudUser? User { get; private set; }

    public IRemoteConfig RemoteConfig => remoteConfig;

    /// <summary>The kind of account in use. Writing it stores it for the next start.</summary>
    public AuthType Type
    {
        get => m_unsyncedType ?? (AuthType)App.Prefs.GetInt(AUTH_TYPE);
        set
        {
            m_unsyncedType = null;
            App.Prefs.SetInt(AUTH_TYPE, (int)value);
        }
    }

    public override void Initialize()
    {
        Log.Trace(LOG_PREFIX + "Initialize with " + Type);
        if (Type == AuthType.None)
        {
            IsInitialized = true;
        }
        else
        {
            SignIn(Type, null);
        }
    }

    public void SignOut()
    {
        Log.Info(LOG_PREFIX + "SIGN OUT");
        sdk.SignOut();
        if (Type is AuthType.GooglePlay or AuthType.GameCenter && PlatformService.Instance.IsAuthenticated)
        {
            PlatformService.Instance.SignIn(_ => { }, isForced: true);
        }
        else if (Type == AuthType.Facebook)
        {
            FacebookManager.Instance.SignOut();
        }

        User = null;
        Type = AuthType.None;
        IsAuthenticated = false;
        m_awaitsChoice = false;
        AbandonSignIn();
    }

    public sealed class WaitForInitialize() : StartupWait(LOG_PREFIX + "Wait for initializing.", 5)
    {
        protected override bool HasStarted => Instance.IsInitialized;
    }
}
