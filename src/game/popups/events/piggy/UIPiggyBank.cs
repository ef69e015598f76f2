/*
 * Lays out a large piggy bank popup and lends its parts to a PiggyBank component on the same root,
 * which does all the updating. The popup itself only checks the lock on opening and places the
 * marks under the meter.
 */
namespace VexoM3;

/// <summary>The popup around the <see cref="PiggyBank"/> widget. The bank fills and empties, and pays nothing out.</summary>
public sealed class UIPiggyBank : UIEventLayer
{
    public const string NAME = "PiggyBank";

    private const float METER_WIDTH = 900;

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIPiggyBank>();
        var bank = root.Add<PiggyBank>();
        popup.Dialog(NameIdOf(EventType.PiggyBank), height: 1600).With(frame =>
        {
            frame.Showcase(1000, 660).At(0, 310).With(stage =>
            {
                var piggy = stage.PictureButton(bank.DoHighlight, "props/piggy_empty").Sized(560, 560);
                // The button's own face becomes the bank's icon, so the empty pig drawn here is
                // replaced as soon as the status is updated.
                bank.m_icon = piggy.Face.Require<Image>();
                stage.Bat(200).At(360, 170).Turned(-14);
                bank.m_remainedTime = stage.Timer(0, -325, width: 640);
                // Takes the timer's parent, so that its surround disappears along with the text.
                bank.m_remainedGroup = bank.m_remainedTime.Node.Parent;
            });
            bank.DressMeter(frame, y: -210, METER_WIDTH, height: 104);
            bank.m_minValue = DressMark(frame, (float)Contents.m_piggyBankMin / Contents.m_piggyBankMax);
            // Stops short of 1 to keep the caption in from the meter's end: x is 423, while the
            // end lies at 450.
            bank.m_maxValue = DressMark(frame, 0.97f);
            bank.m_descText = frame.Field(TextStyle.BODY).At(0, -545).Sized(960, 290);
        });
    });

    public static bool OPEN(Action? callback) =>
        OpenUnlessLocked(EventType.PiggyBank, Player.IsUsablePiggyBank, () => Open<UIPiggyBank>(NAME), callback);

    /// <summary>An arrow that points up at a place on the meter. Gives its caption.</summary>
    private static Text DressMark(Node frame, float fraction)
    {
        // The meter is centred on 0, so half is subtracted first. A fraction of 0.25 gives -0.25 *
        // 900 = -225, midway between the left end and the centre.
        var mark = frame.AddChild("Mark").At((fraction - 0.5f) * METER_WIDTH, -280);
        mark.Picture("ui/pointer", 64).Turned(180);
        return mark.Field(TextStyle.HEADING with { Size = 56 }).At(0, -66).Sized(170, 70);
    }
}
