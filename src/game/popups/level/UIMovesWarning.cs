/*
 * Opens a small panel that tells how many moves are left, with a buzz, a shaking icon and sounds.
 * A single animation clip, set up in the template, drives the popup's whole life, including its
 * end.
 */
namespace VexoM3;

/// <summary>Says that few moves are left, and goes by itself. It takes no clicks.</summary>
public sealed class UIMovesWarning : UIAnimatedPopup
{
    public const string NAME = "MovesWarning";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var warning = root.Layer<UIMovesWarning>();
        warning.Pops(root.Panel("ui/panel", 1040, 220).At(0, 700).Node).With(panel =>
        {
            var icon = panel.Picture("icons/moves", 250).At(-390, 10).Node;
            warning.m_text = panel.Field(TextStyle.GOLD with { Size = 92 }).At(100, 4).Sized(720, 150);
            // The event at 1.6 seconds sits at the very end of the clip and is what closes the
            // popup, so a change of the clip's length has to move that event too.
            root.Add(new Animator { IsUnscaled = true }).Default(new Clip("warn", 1.6f) { Hold = true }
                .Turn(icon, Curve.Through(0, 14, -14, 14, -14, 14, -14, 0))
                .Event(0, () => warning.PlaySfx("ui_moves_noti_start"))
                .Event(0.5f, () => warning.PlaySfx("ui_moves_noti_tick"))
                .Event(0.9f, () => warning.PlaySfx("ui_moves_noti_tick"))
                .Event(1.6f, warning.Close));
        });
    });

    private Text m_text = null!;

    public static UIMovesWarning OPEN(int moves)
    {
        SystemConfigure.Instance.HapticWarning();
        return UIManager.Instance.Open<UIMovesWarning>(NAME, moves)!;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Argument 0 is the count that OPEN was given; the text is filled in on opening, as the
        // template has no number yet.
        m_text.Value = TextTable.FormattedLocalize("moves_left", Argument<int>(0));
    }
}
