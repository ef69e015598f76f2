/*
 * Stops game time by setting Time.Scale to 0 when the popup opens, and puts the earlier scale back
 * when it closes, whether by the resume button or the back key.
 */
namespace VexoM3;

/// <summary>Holds a level still after the window comes back, until the player is ready.</summary>
public sealed class UISystemPause : UIGameLayer
{
    public const string NAME = "SystemPause";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UISystemPause>(Type.SystemPopup);
        popup.m_closeByBackkey = true;
        popup.BareDialog(height: 1180).With(frame =>
        {
            frame.Ribbon("paused");
            frame.Picture("characters/morvane_sleep", 520).At(0, 180).Bobbing(10, seconds: 3.4f);
            frame.Label("system_pause_text", TextStyle.BODY).At(0, -170).Sized(960, 170);
            frame.Button(popup.Close, ButtonColor.Green, "resume", "icons/play").At(0, -380).Sized(720, 200);
        });
    });

    /// <summary>
    /// Taken in OnOpen by a tuple assignment, which reads the old scale before writing 0: a level
    /// running at 1.5 pauses at 0 and resumes at 1.5.
    /// </summary>
    public float BefTimeScale { get; private set; }

    public static UISystemPause OPEN() => Open<UISystemPause>(NAME);

    protected override void OnOpen()
    {
        base.OnOpen();
        Play(Contents.m_sfxUIPaused);
        (BefTimeScale, Time.Scale) = (Time.Scale, 0);
    }

    protected override void OnClose()
    {
        Time.Scale = BefTimeScale;
        base.OnClose();
    }
}
