/*
 * Runs the pause popup: three switches for the options, and three ways out. Resuming is a plain
 * close, while giving up and retrying go through Leave, which marks the popup as not continuing
 * before it closes. OnClose reads that mark to decide whether the banner, hidden in OnOpen, comes
 * back. The switches write straight to Options, and each change is broadcast.
 */
using VexoFrame.Ads;

namespace VexoM3;

/// <summary>The way out of a level, and its sound switches. A switch that is on means that its option is off.</summary>
public class UIPause : UIGameLayer
{
    public const string NAME = "Pause";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIPause>();
        popup.m_closeByBackkey = true;
        popup.BareDialog(height: 1500).With(frame =>
        {
            popup.m_levelText = frame.Ribbon();
            frame.CloseButton(popup.Close);
            frame.Picture("characters/morvane_sleep", 500).At(0, 370).Bobbing(10, seconds: 3.4f);
            frame.Panel("ui/inset", 1000, 320).At(0, -50).Node.Row(spacing: 60).With(switches =>
            {
                // These switches show the opposite of their option, so the handlers and OnOpen
                // both negate: SoundOn true gives a switch that is off.
                popup.m_soundToggle = switches.OffSwitch(popup.OnSoundToggle, "icons/sound", "setting_sound");
                popup.m_musicToggle = switches.OffSwitch(popup.OnMusicToggle, "icons/music", "setting_music");
                popup.m_vibrationToggle = switches.OffSwitch(popup.OnVibrationToggle, "icons/vibration", "setting_vibration");
            });
            frame.Button(popup.Close, ButtonColor.Green, "resume", "icons/play").At(0, -340).Sized(1000, 200);
            frame.Button(popup.OnHome, ButtonColor.Red, "give_up", "icons/home").At(-255, -545).Sized(490, 180).Caption.FontSize = 60;
            frame.Button(popup.OnRetry, ButtonColor.Amber, "retry", "icons/retry").At(255, -545).Sized(490, 180).Caption.FontSize = 60;
        });
    });

    private Text m_levelText = null!;
    private Toggle m_soundToggle = null!;
    private Toggle m_musicToggle = null!;
    private Toggle m_vibrationToggle = null!;

    /// <summary>The level goes on when the popup has closed.</summary>
    public bool IsContinue { get; private set; } = true;

    private static bool IsArcade => Playboard.Instance.LevelMode == LevelData.Mode.Arcade;

    public void OnSoundToggle(bool isOn)
    {
        Options.SoundOn = !isOn;
        OnApplyOption();
    }

    public void OnMusicToggle(bool isOn)
    {
        Options.MusicOn = !isOn;
        OnApplyOption();
    }

    public void OnVibrationToggle(bool isOn)
    {
        Options.Vibration = !isOn;
        OnApplyOption();
    }

    /// <summary>
    /// Shared by the three handlers, and virtual, so a subclass can change how an altered option is
    /// announced.
    /// </summary>
    public virtual void OnApplyOption() => EventMessenger.Broadcast(Message.UpdateSettings);

    public void OnHome() => Leave(LobbyMode.GiveUp);

    /// <summary>
    /// An arcade board and a numbered level are restarted through different lobby modes.
    /// </summary>
    public void OnRetry() => Leave(IsArcade ? LobbyMode.Retry : LobbyMode.Replay);

    /// <summary>Closes without going back to the level.</summary>
    public void CloseForGood()
    {
        // Has to come before Close, because OnClose reads it.
        IsContinue = false;
        Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Play(Contents.m_sfxUIPaused);
        // Set silently so that showing the stored options does not run the handlers, which would
        // write them back and broadcast a change nobody made.
        m_soundToggle.SetSilently(!Options.SoundOn);
        m_musicToggle.SetSilently(!Options.MusicOn);
        m_vibrationToggle.SetSilently(!Options.Vibration);
        // The arcade's board has a level number of its own, which means nothing to the player.
        m_levelText.Value = IsArcade
            ? $"{TextTable.Localize("lobby_arcade")} {TextTable.Localize("paused")}"
            : TextTable.Format($"{TextTable.Localize("level")} {Playboard.Instance.CurLevel:n0} {TextTable.Localize("paused")}");
        ADManager.Instance.HideBanner();
    }

    protected override void OnClose()
    {
        // When the player leaves, the banner stays hidden, as an interstitial and the lobby come
        // next.
        if (IsContinue)
        {
            ADManager.Instance.ShowBanner();
        }

        base.OnClose();
    }

    private void Leave(LobbyMode mode)
    {
        CloseForGood();
        // The return to the lobby is handed over as a callback, so it follows the interstitial
        // rather than running beside it.
        MainScene.Instance.ShowInterstitial(() => LobbySubscene.Return(mode), ignoreInterval: true);
    }
}
