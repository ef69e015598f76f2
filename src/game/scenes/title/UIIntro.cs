/*
 * Runs the title from its entrance to the lobby. Opening the layer starts AppearanceImpl, which
 * ends by showing the start button. A press goes through OnStart, which looks up the latest
 * release once and then either offers the update or calls StartPlay. StartPlay settles the
 * tracking question on iOS before StartImpl plays the exit and activates the lobby.
 */
using System.Collections;
using VexoFrame;

namespace VexoM3;

/// <summary>The title's HUD: Morvane and her bats arrive, and the start button leads to the lobby.</summary>
public sealed partial class UIIntro : UIGameLayer
{
    public const string NAME = "Intro";

    /// <summary>
    /// Used with both signs: Morvane enters from the negative side and leaves by the positive one.
    /// </summary>
    private const float OFFSTAGE = 15 / Canvas.UNIT;
    private const float POP_SECONDS = 0.35f;

    private Button m_startButton = null!;
    private Node m_biAnchor = null!;
    private Node m_morvaneAnchor = null!;
    private Node[] m_batAnchors = [];

    /// <summary>The latest release has been looked up, which happens once in a run.</summary>
    public bool IsVerifyVersion { get; private set; }

    public void OnStart()
    {
        // Once the lookup has been made, a press goes straight to play. While the cloud or the
        // network is missing the flag stays false, so play starts but a later press would look
        // again.
        if (IsVerifyVersion || !VerifyVersion())
        {
            StartPlay();
        }
    }

    /// <summary>Offers an update when there is a newer release, and tells whether it did.</summary>
    public bool VerifyVersion()
    {
        Log.Info("Version: " + App.Version);
        var isCloudReady = SystemConfigure.Instance.IsCloudReady;
        if (!isCloudReady || !App.IsOnline)
        {
            Log.Warning(isCloudReady ? "Internet is not available.." : "The cloud module has not been initialised.");
            return false;
        }

        // Set before the comparison, so the offer is made once: a player who chose the update page
        // and comes back can press start and play.
        IsVerifyVersion = true;
        var latest = CloudService.Instance.RemoteConfig.GetString(App.Platform == Platform.Ios ? "version_ios" : "version_android");
        Log.Trace("Latest release version: " + latest);
        if (!Release.IsOlder(App.Version, latest))
        {
            return false;
        }

        Log.Info("Update available: " + latest);
        UIManager.MessageBox("noti", "new_version_available", StartPlay, "no", SystemConfigure.Instance.OpenUpdatePage, "yes");
        return true;
    }

    public void StartPlay()
    {
        if (App.Platform == Platform.Ios)
        {
            Log.Trace("APP TRACKING STATUS: " + AppTracking.Status);
            if (AppTracking.Status == TrackingStatus.NOT_DETERMINED)
            {
                // The routine waits for the answer to the request, and the return keeps it from
                // being started a second time below.
                SystemConfigure.Instance.RequestAppTrackingTransparency(() => StartRoutine(StartImpl()));
                return;
            }
        }

        StartRoutine(StartImpl());
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        StartRoutine(AppearanceImpl());
    }

    private IEnumerator AppearanceImpl()
    {
        Play(Contents.m_sfxIntroMorvaneSpawn);
        m_morvaneAnchor.SlideTo(0, 0.5f, Ease.OutBack);
        // Shorter than the slide, so the first bat arrives while Morvane is still settling.
        yield return Wait.Seconds(0.35f);

        foreach (var bat in m_batAnchors)
        {
            // The puff comes 0.1 seconds ahead of its bat and covers the spot where it pops up.
            ObjectPoolManager.InstantiateVfx(SceneEffects.BAT_POOF, bat.Position);
            Play(Contents.m_sfxIntroBatSpawn);
            yield return Wait.Seconds(0.1f);
            bat.Appear(POP_SECONDS);
        }

        yield return Wait.Seconds(0.3f);
        m_biAnchor.Appear(POP_SECONDS);
        m_startButton.Node.Appear(POP_SECONDS);
    }

    private IEnumerator StartImpl()
    {
        // Hidden first, so that a second press cannot start this routine again during its waits.
        m_startButton.Hidden();
        Play(Contents.m_sfxIntroStart);
        // Asked for now, so that the picture can load during the 2.2 seconds of waiting before the
        // lobby is activated.
        MapLayout.EpisodeOf(Player.CurrentLevel).Picture.Prefetch();
        m_morvaneAnchor.PunchScale(0.2f, 0.2f);
        yield return Wait.Seconds(0.2f);

        m_morvaneAnchor.LocalMoveTo(new Vector3(OFFSTAGE, 0, 0), 0.5f).SetEase(Ease.InBack);
        yield return Wait.Seconds(0.5f);

        // The loading layer opens once Morvane's exit has had its half second, and before the
        // subscene changes underneath.
        UILoading.OPEN();
        yield return Wait.Seconds(1.5f);
        SubsceneManager.Instance.Activate(LobbySubscene.NAME, 0);
    }
}
