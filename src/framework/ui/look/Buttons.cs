namespace VexoFrame.UI;

/// <summary>
/// The game's buttons and toggles. Each is named after its handler, so give a method rather than a lambda, or
/// rename it with <see cref="Named"/>.
/// </summary>
public static class Buttons
{
    private const string FACE = "Face";
    private const float ICON_SIZE = 112;

    extension(Node parent)
    {
        /// <summary>A wide button with a caption. Without a text id, the code fills in <c>Caption</c>.</summary>
        public Button Button(Action? handler, ButtonColor color, string? textId = null, string? icon = null)
        {
            var button = parent.PictureButton(handler, $"ui/button_{NameOf(color)}");
            var style = TextStyle.OUTLINED with { Size = 72, Outline = RampOf(color).Deepest };
            var indent = icon is null ? 0 : ICON_SIZE / 2;
            button.Face.Field(style).Localized(textId).Stretched(44 + indent, 34).At(indent, 10).Node.Add<ButtonText>();
            if (icon is not null)
            {
                button.Face.Picture(icon, ICON_SIZE).At(40 + indent, 10, Anchors.LEFT).Node.Add<ButtonIcon>();
            }

            return button;
        }

        public Button RoundButton(Action? handler, ButtonColor color, string icon)
        {
            var button = parent.PictureButton(handler, $"ui/round_{NameOf(color)}");
            var glyph = button.Face.Picture(icon).Stretched().At(0, 6).Node;
            glyph.Anchors = new Anchors(new Vector2(0.2f), new Vector2(0.8f));
            glyph.Add<ButtonIcon>();
            return button;
        }

        /// <summary>Any sprite as a button, at its natural size. What is put on its <c>Face</c> bounces with it.</summary>
        public Button PictureButton(Action? handler, string sprite)
        {
            var button = Pressable(parent.AddChild<Button>(new(), handler?.Method.Name), sprite);
            button.Clicked += handler;
            return button;
        }

        /// <summary>A toggle that lays one sprite over another while it is on.</summary>
        public Toggle Toggle(Action<bool> handler, string sprite, string onSprite)
        {
            var toggle = Pressable(parent.AddChild(new Toggle { Fades = true }, handler.Method.Name), sprite);
            toggle.OnGraphic = toggle.Face.Picture(onSprite).Stretched();
            toggle.Changed += handler;
            return toggle;
        }
    }

    extension(Control control)
    {
        public Node Face => control.Node.Find(FACE)!;

        public Text Caption => control.Node.GetInChildren<Text>(includeInactive: true)!;
    }

    public static T Named<T>(this T control, string name)
        where T : Control
    {
        control.Node.Name = name;
        return control;
    }

    /// <summary>Makes a button without a handler open a layer, and names it after that layer.</summary>
    public static Button Opening(this Button button, string layerName) =>
        button.Named(layerName).With(node => node.Add(new ButtonOpenDialog(layerName)));

    private static T Pressable<T>(T control, string sprite)
        where T : Control
    {
        var node = control.Node;
        var face = node.AddChild(new Image(sprite), FACE).Stretched();
        node.Size = face.PreferredSize;
        control.TargetGraphic = face;
        node.Add<HitArea>();
        node.Add(new Animator { IsUnscaled = true }).OnTrigger(
            ButtonAnimation.PRESSED,
            new Clip("press", 0.3f).Scale(face.Node, Curve.Through(0.92f, 1.07f, 0.98f, 1), Curve.Through(0.86f, 1.03f, 1.02f, 1)));
        node.Add<ButtonAnimation>();
        node.Add<ButtonSound>();
        return control;
    }

    private static string NameOf(ButtonColor color) => color.ToString().ToLowerInvariant();

    private static Ramp RampOf(ButtonColor color) => color switch
    {
        ButtonColor.Green => Palette.MOSS,
        ButtonColor.Amber => Palette.AMBER,
        ButtonColor.Blue => Palette.BLUE,
        ButtonColor.Red => Palette.RED,
        _ => Palette.STONE,
    };
}
