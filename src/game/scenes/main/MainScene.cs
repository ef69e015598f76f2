using VexoFrame;

namespace VexoM3;

/// <summary>The scene in which the game is played. It owns the three sub-scenes, and is the screens' way to ads and the cloud.</summary>
public sealed partial class MainScene : Scene
{
    private SubsceneManager m_subsceneManager = null!;

    /// <summary>Null until start-up is over.</summary>
    public static MainScene Instance { get; private set; } = null!;

    private static ContentsSetting Contents => ContentsSetting.Instance;

    /// <summary>Reads the player's record and shows the title.</summary>
    public void ActivateFirstSubscene()
    {
        Player.Load();
        if (Player.HasStartedAfresh && CloudService.Instance.Type != CloudService.AuthType.None)
        {
            // The cloud may hold the only copy left. Signing in again offers it, where playing on would write over it.
            CloudService.Instance.SignOut();
        }

        SystemConfigure.Instance.SetUserProperties();
        PrepareAds();
        m_subsceneManager.Activate(IntroSubscene.NAME, 0);
        TellOfSetAsideFile();
    }

    public void UpdateSettings() => SoundManager.Instance.ApplySettings();

    /// <summary>
    /// Unless forced, the service skips a copy that follows the last one closely. A record that the save file could not hold is
    /// not sent, since a restore would refuse it, and it would replace a copy that a restore can take.
    /// </summary>
    public void SaveToCloud(bool isForced, Action<bool>? onWritten = null)
    {
        if (!Player.CanHold(Player.Instance))
        {
            Log.Warning("No cloud copy is sent: the record is longer than the save file may hold.");
            onWritten?.Invoke(false);
            return;
        }

        CloudService.Instance.Save(Player.ToJson(), isForced, onWritten);
    }

    /// <summary>Replaces the device's record with a cloud copy, and starts over from the title.</summary>
    public void LoadFromCloud(Player player)
    {
        Player.ReplaceData(Json.Write(player));
        CloudService.Instance.UpdateSavedTime();
        EventMessenger.Broadcast(Message.RestartGame);
        ActivateFirstSubscene();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Billboard.CameraTransform = m_mainCamera.Node;
        m_subsceneManager.Initialize();
        Player.SaveFailed += OnSaveFailed;
        Player.Saved += OnSaved;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        EventMessenger.AddListener(Message.UpdateSettings, UpdateSettings);
        UpdateSettings();
        NotificationManager.Instance.Initialize();
        if (Options.AllowNotification)
        {
            NotificationManager.Instance.RegisterNotifications();
        }

        UIManager.Instance.FadeSet(1);
        UIManager.Instance.FadeIn(1);
        ActivateFirstSubscene();
        StartRoutine(RetryOwedSaveImpl());
    }

    /// <summary>A pause may be the last that the game hears, as when its window is closed; after one, the disk may have room again.</summary>
    protected override void OnAppPause(bool paused) => Player.SaveIfOwed();

    protected override void OnDestroy()
    {
        EventMessenger.RemoveListener(Message.UpdateSettings, UpdateSettings);
        Player.SaveFailed -= OnSaveFailed;
        Player.Saved -= OnSaved;
    }
}
