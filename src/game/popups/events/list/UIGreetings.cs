namespace VexoM3;

/// <summary>Morvane's welcome to a new player.</summary>
public sealed class UIGreetings : UIGameLayer
{
    public const string NAME = "Greetings";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIGreetings>();
        popup.m_closeByBackkey = true;
        root.Backdrop();
        // Hung under the lobby's top bar, so that its counters show between the lanterns and the words.
        root.Lanterns(hook: UILobby.TOP_BAR_DEPTH, size: 200, [(-600, 30), (-330, 70), (330, 45), (600, 80)]);
        popup.Springs(root.AddChild("Content")).With(content =>
        {
            content.Glow(1700, Palette.AMBER.Main.WithAlpha(0.6f)).At(0, -230);
            content.Sparkles(1200, 900).At(0, -230);
            content.Picture("characters/morvane_wave", 900).At(0, -250).Swaying(degrees: 1.5f);
            content.Bat(280).At(-500, -80).Turned(10);
            content.Bat(230, beat: 0.3f).At(510, -330).Turned(-12);
            content.Panel("ui/bubble", 1200, 520).At(0, 500).With(bubble =>
            {
                bubble.Picture("ui/bubble_tail").At(-170, -14, Anchors.BOTTOM);
                bubble.Label("greetings_title", TextStyle.HEADING with { Size = 92, Color = Palette.PURPLE.Dark }).At(0, 150);
                bubble.Label("greetings_text", TextStyle.BODY).At(0, -60).Sized(1060, 290);
            });
            content.Button(popup.Close, ButtonColor.Green, "greetings_go", "icons/play").At(0, -860).Sized(720, 210);
        });
    });

    /// <summary>The greeting is given once in a run of the program.</summary>
    public static bool IsAlreadyOpened { get; set; }

    public static UIGreetings OPEN()
    {
        IsAlreadyOpened = true;
        return Open<UIGreetings>(NAME);
    }
}
