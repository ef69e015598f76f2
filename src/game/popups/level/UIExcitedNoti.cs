/*
 * Shows a short cheer whose picture and words grow with the combo. The caller passes the combo
 * length as the first argument, and OnOpen turns it into an index of GRADES, then fills the
 * picture and the text that the template left empty. The notice has no buttons; its duration is
 * set in the template.
 */
namespace VexoM3;

/// <summary>Praises a combo of three or more over the middle of the board. It takes no clicks.</summary>
public sealed class UIExcitedNoti : UITimedNotice
{
    public const string NAME = "ExcitedNoti";

    /// <summary>Who cheers and with what words, from the mildest praise to the wildest.</summary>
    public static readonly IReadOnlyList<(string Picture, string TextId)> GRADES =
    [
        ("characters/bat_up", "excited_1"),
        ("characters/bat_happy", "excited_2"),
        ("characters/morvane_point", "excited_3"),
        ("characters/morvane_wave", "excited_4"),
        ("characters/morvane_fly", "excited_5"),
        ("characters/morvane_cheer", "excited_6"),
    ];

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var notice = root.Layer<UIExcitedNoti>(Type.Notification);
        notice.m_duration = 0.9f;
        notice.Pops(root.AddChild("Praise").At(0, PopupParts.BOARD_Y)).With(praise =>
        {
            praise.Glow(1700, Palette.NIGHT.Deepest);
            // The aspect is let go so that the round glow can stretch into a wide dark band behind
            // the words.
            praise.AddChild(new Image("ui/glow") { Color = Palette.NIGHT.Deepest, PreserveAspect = false }).Sized(2200, 640).At(0, -60);
            praise.StarBurst(reach: 620, count: 26);
            notice.m_excitedImage = praise.Icon(440).At(0, 230);
            notice.m_excitedText = praise.Field(TextStyle.TITLE with { Size = 190 }).At(0, -60).Sized(1280, 280).Turned(4);
            notice.m_excitedText.Wrap = false;
            (notice.m_excitedText.OutlineColor, notice.m_excitedText.OutlineWidth) = (Palette.NIGHT.Deep, 30);
        });
    });

    private Image m_excitedImage = null!;
    private Text m_excitedText = null!;

    protected override void OnOpen()
    {
        base.OnOpen();
        // A combo of exactly COMBO_EXCITED gives the first grade and one that is 5 longer gives
        // the last; anything beyond stays there. The clamp also keeps a shorter combo from giving
        // a negative index.
        var (picture, textId) = GRADES[Math.Clamp(Argument<int>(0) - Playboard.COMBO_EXCITED, 0, GRADES.Count - 1)];
        m_excitedImage.Sprite = Sprite.Load(picture);
        m_excitedText.Value = TextTable.Localize(textId);
        // Waits for the opening animation, so that the punch follows it.
        m_excitedText.Node.PunchScale(0.3f, 0.2f).SetDelay(m_openAnimationDuration);
    }
}
