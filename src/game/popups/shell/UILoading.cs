/*
 * Shows a full-screen cover with one tip, and moves on to the next tip each time it opens. OPEN
 * keeps the new layer in s_instance, CLOSE dismisses it from there, and OnClose clears the field
 * if it still points at the layer that closed. The template leaves an empty row and an empty text,
 * which OnOpen fills from TIPS: the given pieces, an arrow, then the result.
 */
namespace VexoM3;

/// <summary>Covers the screen between the map and a level, with one tip after another.</summary>
public sealed class UILoading : UIGameLayer
{
    public const string NAME = "Loading";

    /// <summary>
    /// Marks the one tip whose pieces are drawn as an L; OnOpen compares against it.
    /// </summary>
    private const string BENT_TIP = "tip_bomb";

    /// <summary>Each tip's text id, and the pieces that picture it: what is put together, then what comes of it.</summary>
    private static readonly (string TextId, string[] Given, string Result)[] TIPS =
    [
        ("tip_line", Plain("blue", 4), "pieces/vline_blue"),
        (BENT_TIP, Plain("red", 5), "pieces/bomb_red"),
        ("tip_rainbow", Plain("yellow", 5), "pieces/rainbow"),
        ("tip_combine", ["pieces/bomb_orange", "pieces/hline_green"], "goals/bomb_line"),
        ("tip_rainbow_line", ["pieces/rainbow", "pieces/hline_purple"], "goals/rainbow_line"),
        ("tip_moves", ["icons/moves"], "ui/star"),
    ];

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var screen = root.Layer<UILoading>(Type.SystemPopup);
        (screen.m_openAnimationType, screen.m_openClipName, screen.m_closeClipName) = (AnimationType.None, "", "");

        // Closing only fades the screen, so the layer's motion goes to an empty node.
        screen.m_contentTransform = root.AddChild("Still");
        // The backdrop catches the touches, so that what lies under the cover cannot be pressed.
        root.Picture("backgrounds/loading").Stretched().RaycastTarget = true;
        root.Sparkles(1300, 1100).At(0, 500);
        root.Picture("characters/morvane_fly", 760).At(0, 480).Bobbing(40, seconds: 1.8f);
        root.Bat(230).At(-470, 700);
        root.Panel("ui/panel", 1300, 600).At(0, -400).With(panel =>
        {
            screen.m_tipImage = panel.Row(spacing: 4).At(0, 130);
            screen.m_tipText = panel.Field(TextStyle.LIGHT with { Size = 66 }).At(0, -120).Sized(1140, 250);
        });
        root.Picture("ui/spinner", 150).At(0, -900).Spinning(seconds: 1.2f);
        root.Label("loading", TextStyle.OUTLINED).At(0, -1050);
    });

    private static UILoading? s_instance;
    /// <summary>
    /// Static, so that the order of the tips carries on from one cover to the next.
    /// </summary>
    private static int s_count;

    private Text m_tipText = null!;
    private Node m_tipImage = null!;

    public static UILoading? Instance => s_instance;

    public static UILoading OPEN() => s_instance = Open<UILoading>(NAME);

    public static void CLOSE() => Dismiss(ref s_instance);

    protected override void OnOpen()
    {
        base.OnOpen();
        // The remainder starts the list over: with six tips, counts 0 to 5 show them in turn, and
        // count 6 gives 6 % 6 = 0, the first again.
        var (textId, given, result) = TIPS[s_count++ % TIPS.Length];
        m_tipText.Value = TextTable.Localize(textId);
        if (textId == BENT_TIP)
        {
            ShowBent(given);
        }
        else
        {
            // More than two pieces are drawn smaller to fit the row: four at 160 each, but two at
            // 220.
            Array.ForEach(given, sprite => m_tipImage.Picture(sprite, given.Length > 2 ? 160 : 220));
        }

        m_tipImage.Picture("icons/arrow_right", 120);
        m_tipImage.Picture(result, 230).Pulsing();
    }

    protected override void OnClose()
    {
        // A newer cover may have taken the field before this one finished closing, so the field is
        // cleared only if it still holds this layer.
        s_instance = s_instance == this ? null : s_instance;
        base.OnClose();
    }

    private static string[] Plain(string color, int count) => [.. Enumerable.Repeat($"pieces/normal_{color}", count)];

    /// <summary>Lays five pieces out as an L, since five in a row would make something else.</summary>
    private void ShowBent(string[] pieces)
    {
        const float PITCH = 94;
        var shape = m_tipImage.AddChild("Bent").Sized(PITCH * 4, PITCH * 3);
        foreach (var (i, sprite) in pieces.Index())
        {
            // Pieces 0 to 2 go down the left side, and 3 and 4 carry on to the right along the
            // bottom. In steps of PITCH the places are (-1, 1), (-1, 0), (-1, -1), (0, -1) and (1,
            // -1), so piece 2 is the corner. The 16 shifts the whole shape down.
            shape.Picture(sprite, 104).At(Math.Max(i - 3, -1) * PITCH, Math.Max(1 - i, -1) * PITCH - 16);
        }
    }
}
