/*
 * Runs a level from the loading screen to the result window. Enter activates the subscene,
 * OnActive stores the level and mode and adds the listeners, and StartGameImpl loads the level,
 * waits for the board and broadcasts LevelLoad. From then on messages drive it: OnLevelLoad starts
 * the briefing, and the clear, failed and arcade handlers each call Finish before opening their
 * result. IsPlaying spans that stretch and decides whether a return to the app opens the pause
 * window.
 */
using System.Collections;
using VexoFrame;
using VexoFrame.Ads;

namespace VexoM3;

/// <summary>One run of a level: has the board built behind the loading screen, and opens the result when the board is done.</summary>
public sealed partial class PlaySubscene : Subscene
{
    public const string NAME = "play";

    /// <summary>Long enough to read the loading screen's tip.</summary>
    private const float LEAST_LOADING_SECONDS = 1.5f;
    private const float DIMMING_SECONDS = 0.3f;

    private Playboard m_playBoard = null!;
    private Image m_backSpriteRender = null!;
    private Sprite[] m_backgroundSprites = [];
    private LevelData.Mode m_mode;

    public int CurLevel { get; private set; }

    /// <summary>From the moment the level is shown until it ends or is left.</summary>
    public bool IsPlaying { get; private set; }

    private static ContentsSetting Contents => ContentsSetting.Instance;

    /// <summary>
    /// Built on first use and then kept, so Remove takes off the same handlers that Add put on.
    /// </summary>
    private Listeners Listeners => field ??= new(
        (Message.LevelLoad, OnLevelLoad),
        (Message.ActivateGuide, OnStartConcentrationMode),
        (Message.StartConcentrationMode, OnStartConcentrationMode),
        (Message.InactivateGuide, OnEndConcentrationMode),
        (Message.EndConcentrationMode, OnEndConcentrationMode),
        (Message.LevelClear, OnLevelClear),
        (Message.LevelFailed, OnLevelFailed),
        (Message.ArcadeFinish, OnArcadeFinish));

    /// <summary>Goes straight into a level, from the title or the lobby.</summary>
    public static void Enter(int level, LevelData.Mode mode = LevelData.Mode.Normal, float fadeTime = 0) =>
        SubsceneManager.Instance.Activate(NAME, fadeTime, level, mode);

    /// <summary>
    /// Expects the arguments in Enter's order, level then mode. The listeners must be on before
    /// StartGame, whose routine ends in the LevelLoad broadcast that OnLevelLoad answers.
    /// </summary>
    public override void OnActive(object?[] args)
    {
        base.OnActive(args);
        Listeners.Add();
        (CurLevel, m_mode) = ((int)args[0]!, (LevelData.Mode)args[1]!);
        var hud = (UIPlay)m_uiHud!;
        hud.Subscene = this;
        hud.SetLevelMode(m_mode);
        StartGame(m_mode);
    }

    public override void OnInactive()
    {
        IsPlaying = false;
        UIUseItem.Hide();
        Listeners.Remove();
        base.OnInactive();
    }

    public void StartGame(LevelData.Mode mode)
    {
        // A dimming still under way would go on overwriting the white set next.
        m_backSpriteRender.KillTweens();
        m_backSpriteRender.Color = Color.White;
        StartRoutine(StartGameImpl(mode));
    }

    public void SetBackground(int level) => m_backSpriteRender.Sprite = BackgroundOf(level);

    protected override void OnAppPause(bool paused)
    {
        var ui = UIManager.Instance;
        var isHeldUp = ADManager.Instance.IsFullScreenAdvertising || ui.IsInputHeld
            || ui.IsOpen(UISystemPause.NAME) || ui.IsOpen(UIPause.NAME);
        // Acts on the return to the app, not on leaving it, and only in mid-level with nothing
        // else holding the game up.
        if (!paused && IsPlaying && !isHeldUp)
        {
            ui.Open(UISystemPause.NAME);
        }
    }

    /// <summary>
    /// Depends on m_mode being set already. Levels past the list wrap round: with 200 sprites,
    /// level 201 gets index 0, and so does level 0.
    /// </summary>
    private Sprite BackgroundOf(int level) => m_mode == LevelData.Mode.Arcade
        ? ARCADE_BACKGROUND
        : m_backgroundSprites[(Math.Max(level, 1) - 1) % m_backgroundSprites.Length];

    private IEnumerator StartGameImpl(LevelData.Mode mode)
    {
        var startedAt = Time.RealNow;
        UILoading.OPEN();
        BackgroundOf(CurLevel).Prefetch();
        yield return Wait.Seconds(0.2f);

        // Nothing has touched the board yet, so a level that does not load can still be given up
        // for the lobby.
        if (LevelManager.Instance.LoadLevel(CurLevel, mode) is null)
        {
            ReturnToLobby();
            yield break;
        }

        Elements.Element.ResetBurstCount();
        yield return m_playBoard.StartImpl(CurLevel, mode);
        // The time spent building counts: after 0.9 seconds 0.6 remain, while after 2 the result
        // is negative and there is no wait.
        if (LEAST_LOADING_SECONDS - (float)(Time.RealNow - startedAt) is > 0 and var remaining)
        {
            yield return Wait.Seconds(remaining);
        }

        // Set before the broadcast, because OnLevelLoad moves the board on to Briefing.
        m_playBoard.SetState(PlayState.Prepare);
        EventMessenger.Broadcast(Message.LevelLoad);
        UILoading.CLOSE();
    }

    /// <summary>For a level that does not load.</summary>
    private static void ReturnToLobby()
    {
        // The routine breaks off before its own closing call, so the loading screen has to be
        // closed here.
        SubsceneManager.Instance.Activate(LobbySubscene.NAME, 0, LobbyMode.GiveUp);
        UILoading.CLOSE();
        UIManager.MessageBox("noti", "level_load_error");
    }

    private void OnLevelLoad()
    {
        IsPlaying = true;
        SetBackground(m_playBoard.CurLevel);
        m_playBoard.SetState(PlayState.Briefing);
        if (m_playBoard.LevelMode == LevelData.Mode.Normal)
        {
            AnalyticsManagecr.Instance.LEVEL_START(m_playBoard.CurLevel);
        }
    }

    private void OnStartConcentrationMode() => m_backSpriteRender.ColorTo(new Color(0.35f, 0.35f, 0.35f), DIMMING_SECONDS);

    private void OnEndConcentrationMode() => m_backSpriteRender.ColorTo(Color.White, DIMMING_SECONDS);

    private void OnLevelClear()
    {
        AnalyticsManagecr.Instance.LEVEL_CLEAR(m_playBoard.CurLevel);
        Finish(Contents.m_audioLevelClearBridgeClip);
        UILevelResultClear.OPEN(m_playBoard.CurLevel, m_playBoard.LevelData, m_playBoard.GameScore, m_playBoard.Stars);
    }

    private void OnLevelFailed()
    {
        AnalyticsManagecr.Instance.LEVEL_FAILED(m_playBoard.CurLevel);
        Finish(Contents.m_audioLevelFaileBridgedClip);
        UILevelResultFailed.OPEN(m_playBoard.CurLevel, m_playBoard.LevelData, m_playBoard.GameScore, m_playBoard.Stars);
    }

    /// <summary>
    /// Arcade reports no analytics here, and its result takes the score alone.
    /// </summary>
    private void OnArcadeFinish()
    {
        Finish(Contents.m_audioArcadeFinishBridgedClip);
        UIArcadeResult.OPEN(m_playBoard.GameScore);
    }

    private void Finish(AudioClip? closingMusic)
    {
        // Cleared first, so that coming back to the app no longer opens a pause window over the
        // result.
        IsPlaying = false;

        // The last turn plays on under a pause that was opened while its pieces slid.
        UIManager.Instance.Find<UIPause>(UIPause.NAME)?.CloseForGood();
        SoundManager.Instance.PlayMusic(closingMusic, 0.5f, isLoop: false);
    }
}
