namespace VexoFrame.UI;

/// <summary>The pictures, texts and gauges that templates are made of. Each call adds a child and gives it back to be placed.</summary>
public static class Widgets
{
    private const float OUTLINE_PER_FONT_SIZE = 0.1f;

    extension(Node parent)
    {
        /// <summary>A sprite at its natural size, or fitted into a square.</summary>
        public Image Picture(string sprite, float size = 0)
        {
            var image = parent.AddChild(new Image(sprite), sprite);
            image.Node.Size = size > 0 ? new Vector2(size) : image.PreferredSize;
            return image;
        }

        /// <summary>An empty square for a sprite that the code chooses. It shows nothing until it has one.</summary>
        public Image Icon(float size) => parent.AddChild(new Image { HidesWithoutSprite = true }, "Icon").Sized(size, size);

        /// <summary>A stretchable sprite at a size.</summary>
        public Image Panel(string sprite, float width, float height) => parent.Picture(sprite).Sized(width, height);

        /// <summary>A text that the code fills in: one line high and as wide as a popup, until it is sized.</summary>
        public Text Field(TextStyle style, string value = "") => parent.AddChild(new Text
        {
            Value = value,
            FontSize = style.Size,
            Weight = style.Weight,
            Align = style.Align,
            Color = style.Color,
            OutlineColor = style.Outline,
            OutlineWidth = style.Outline.A > 0 ? style.Size * OUTLINE_PER_FONT_SIZE : 0,
        }).Sized(960, style.Size * 1.5f);

        /// <summary>A fixed text that follows the language.</summary>
        public Text Label(string textId, TextStyle style) => parent.Field(style).Localized(textId);

        public Node Row(float spacing = 0) => parent.AddChild(new Row(spacing)).Node;

        public Node Column(float spacing = 0) => parent.AddChild(new Row(spacing) { Vertical = true }).Node;

        /// <summary>An empty gauge. Gives its fill, whose parent is the node to place.</summary>
        public Image Gauge(float x, float y, float width, float height = 64, string fill = "ui/bar_fill")
        {
            var image = parent.Panel("ui/bar_back", width, height).At(x, y).Node.Picture(fill).Stretched(8, 8);
            image.FillAmount = 0;
            return image;
        }

        /// <summary>Slowly turning light behind something precious.</summary>
        public Image Rays(float size) =>
            parent.AddChild(new Image("ui/rays") { Color = Palette.AMBER.Light }).Sized(size, size).Spinning(seconds: 18);
    }

    /// <summary>Makes the text show that id in the current language; without an id it is left for the code to fill.</summary>
    public static Text Localized(this Text text, string? textId)
    {
        if (textId is not null)
        {
            text.Value = textId;
            text.Node.Add<Localize>();
        }

        return text;
    }
}
