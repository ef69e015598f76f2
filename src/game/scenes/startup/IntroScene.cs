/*
 * Runs the start-up as one routine, LoadingMainScene, in which each step waits for the one before.
 * It fades in, waits for consent, starts the services one by one behind a spinner, then loads the
 * main scene behind a progress bar. The new scene is held back until the screen is black again.
 */
using System.Collections;
using VexoFrame;
using VexoFrame.Ads;

namespace VexoM3;

/// <summary>The first scene: asks for consent where that is due, starts the managers and services, and loads the main scene.</summary>
public sealed partial class IntroScene : Scene
{
    /// <summary>
    /// Serves twice: as the load progress at which the loop stops waiting, and as the factor that
    /// scales the bar.
    /// </summary>
    private const float HELD_PROGRESS = 0.9f;

    private Node m_loadingProgress = null!;
    private Node m_loadingBar = null!;
    private Slider m_loadingSlider = null!;
    private Text m_loadingText = null!;
    private Image m_fadeImage = null!;
    private Node m_devIndicator = null!;

    public void InitManagers()
    {
        Log.Trace("Initialize Managers.");
        SoundManager.Instance.Initialize();
        m_devIndicator.SetActive(SystemConfigure.Instance.IsDebugMode);
    }

    /// <summary>The bar never moves back.</summary>
    public void UpdateProgress(float progress)
    {
        // At 0.5, a report of 0.3 leaves the bar at 0.5. The text is taken from the slider, so the
        // two agree.
        m_loadingSlider.Value = Math.Max(m_loadingSlider.Value, progress);
        m_loadingText.Value = TextTable.Format($"{m_loadingSlider.Value:P1}");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        TableManager.Instance.Initialize();
        StartRoutine(LoadingMainScene());
    }

    /// <summary>Each wait gives up after a while, and the game goes on without that service.</summary>
    private static IEnumerator StartServices()
    {
        var (configure, contents) = (SystemConfigure.Instance, ContentsSetting.Instance);
        configure.Initialize();
        // Must finish before the ads start, since IsDebugMode is read from the configuration just
        // below.
        yield return new SystemConfigure.WaitForInitialize();

        ADManager.Instance.Initialize(
            configure.IsDebugMode,
            contents.m_adsUnitInterstirial,
            contents.m_adsUnitRewarded,
            contents.m_adsUnitNative,
            contents.m_adsUnitBanner,
            contents.m_adsUnitMiddle,
            contents.m_adsUnitOpen);
        yield return new ADManager.WaitForInitialize();

        PlatformService.Instance.Initialize();
        yield return new PlatformService.WaitForInitialize();

        FacebookManager.Instance.Initialize();
        yield return new FacebookManager.WaitForInitialize();

        CloudService.Instance.Initialize();
        yield return new CloudService.WaitForInitialize();
        Log.Trace("COMPLETED SERVICE MANAGER!");
    }

    private IEnumerator LoadingMainScene()
    {
        yield return Wait.EndOfFrame;
        m_fadeImage.FadeTo(0, 1);
        // Longer than the one-second fade, so the image is clear before it is hidden.
        yield return Wait.Seconds(1.5f);
        m_fadeImage.Hidden();
        // No service starts until this wait is over.
        yield return new WaitForStipulation();

        InitManagers();
        yield return Wait.EndOfFrame;
        m_loadingProgress.SetActive(true);
        yield return StartServices();

        m_loadingProgress.SetActive(false);
        // Starts with no height, so that the bar unfolds over the next 0.3 seconds.
        m_loadingBar.LocalScale = new Vector3(1, 0, 1);
        m_loadingBar.SetActive(true);
        m_loadingBar.ScaleYTo(1, 0.3f);
        yield return Wait.Seconds(0.5f);

        var load = SceneLoad.Begin(MainScene.TEMPLATE);
        // Keeps the loaded scene from taking over before the fade to black is done.
        load.AllowActivation = false;
        while (load.Progress < HELD_PROGRESS)
        {
            // A load of 0.5 shows as 0.45. The loop ends below 0.81, and the bar then jumps to 1.
            UpdateProgress(load.Progress * HELD_PROGRESS);
            yield return null;
        }

        yield return Wait.EndOfFrame;
        UpdateProgress(1);
        m_fadeImage.Node.SetActive(true);
        m_fadeImage.FadeTo(1, 1);
        // Gives the fade its full second before the main scene may take over.
        yield return Wait.Seconds(1);
        load.AllowActivation = true;
    }
}
