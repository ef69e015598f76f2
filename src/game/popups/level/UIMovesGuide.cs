/*
 * Opens a bubble with the number of moves on the board and a pointer near the top of the screen,
 * and closes on a tap anywhere or the back key. OPEN marks the guide as seen, and OnOpen then
 * fills in the count and starts a routine that plays the sounds while the bubble stands.
 */
using System.Collections;

namespace VexoM3;

/// <summary>Points a beginner at the moves counter, once in a run of the program.</summary>
public sealed class UIMovesGuide : UIGameLayer
{
    public const string NAME = "MovesGuide";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var guide = root.Layer<UIMovesGuide>();
        guide.m_closeByBackkey = true;
        root.TapAnywhere(guide.Close);
        guide.m_guideAnchor = root.AddChild("Pointer").At(-250, -162, Anchors.TOP).Turned(90)
            .With(anchor => anchor.Picture("ui/pointer").Turned(180).Bobbing(36, 0.8f));
        guide.Springs(root.Panel("ui/bubble", 1240, 520).At(0, 300).Node).With(bubble =>
        {
            guide.m_movesText = bubble.Picture("ui/medallion", 300).At(-410, 0).Node
                .Field(TextStyle.OUTLINED with { Size = 130 }).Sized(200, 150);
            bubble.Label("moves_guide", TextStyle.BODY).At(160, 50).Sized(780, 320);
            bubble.Label("tap_to_continue", TextStyle.NOTE).At(160, -170).Sized(780, 70).Pulsing();
        });
    });

    private Text m_movesText = null!;
    private Node m_guideAnchor = null!;

    /// <summary>
    /// Static, so it outlives the popup. OPEN sets it but does not test it, so a caller that wants
    /// the guide only once has to read it first.
    /// </summary>
    public static bool IsAlreadyOpened { get; set; }

    public static UIMovesGuide OPEN()
    {
        IsAlreadyOpened = true;
        return Open<UIMovesGuide>(NAME);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_movesText.Value = TextTable.Format($"{Playboard.Instance.Moves:N0}");
        m_guideAnchor.PopIn();
        StartRoutine(WarningImpl());
    }

    private IEnumerator WarningImpl()
    {
        // The sounds hold back until the bubble has finished opening; the three ticks then follow
        // about 0.33, 0.66 and 0.99 seconds after the first sound.
        yield return Wait.Seconds(m_openAnimationDuration);
        SoundManager.Instance.Play("ui_moves_noti_start");
        for (var tick = 0; tick < 3; tick++)
        {
            yield return Wait.Seconds(0.33f);
            SoundManager.Instance.Play("ui_moves_noti_tick");
        }
    }
}
