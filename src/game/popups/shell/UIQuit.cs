/*
 * Shows the dialog that asks whether to quit, with looping music while it is up. Staying or going
 * to more games just closes it; OnQuit sets IsQuit first, and OnClose reads that flag to save and
 * end the app. The music is stopped by Close on the usual way out, and by OnDestroy when the layer
 * goes without closing.
 */
namespace VexoM3;

/// <summary>Asks before the game ends. It ends only once the dialog has gone.</summary>
public sealed class UIQuit : UIGameLayer
{
    public const string NAME = "Quit";

    private const float BRIDGE_FADE = 0.3f;

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIQuit>();
        popup.Dialog("quit_title", height: 1300).With(frame =>
        {
            frame.Picture("characters/morvane_sad", 520).At(0, 240).Swaying(2);
            frame.Picture("characters/bat_sad", 220).At(-340, 290).Bobbing();
            frame.Label("quit_text", TextStyle.BODY).At(0, -160).Sized(960, 220);
            frame.Button(popup.OnQuit, ButtonColor.Red, "quit").At(-255, -430);
            frame.Button(popup.Close, ButtonColor.Green, "stay").At(255, -430);
            frame.Button(popup.OnMoreGames, ButtonColor.Amber, "more_games").At(0, -780).Sized(640, 170).Node
                .SetActive(SystemConfigure.Instance.MoreGamesUrl != "");
        });
        Storm.Build(root).Node.SetSiblingIndex(1);
    });

    public bool IsQuit { get; private set; }

    public static UIQuit OPEN() => Open<UIQuit>(NAME);

    public void OnQuit()
    {
        // Set before Close, because OnClose decides by it whether the app ends.
        IsQuit = true;
        Close();
    }

    public void OnMoreGames()
    {
        SystemConfigure.Instance.OpenMoreGames();
        Close();
    }

    public override void Close()
    {
        // The music starts to fade as the dialog begins to close, not once it has gone.
        SoundManager.Instance.StopBridge(BRIDGE_FADE);
        base.Close();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        SoundManager.Instance.PlayBridge(Contents.m_audioContinueBridgeClip, BRIDGE_FADE, isLoop: true);
    }

    /// <summary>The start-up scene does not wait for an answer, and takes the dialog down with it.</summary>
    protected override void OnDestroy()
    {
        // A layer that is closing had its music stopped in Close, so only one torn down without
        // that stops it here.
        if (!IsClosing)
        {
            SoundManager.Instance.StopBridge(BRIDGE_FADE);
        }
    }

    protected override void OnClose()
    {
        if (IsQuit)
        {
            // Saves before the quit, as code after it cannot be relied on to run.
            Player.SaveIfOwed();
            App.Quit();
        }

        base.OnClose();
    }
}
