namespace VexoM3;

/// <summary>The parts that the daily features' templates share.</summary>
public static class EventLook
{
    extension(Node parent)
    {
        /// <summary>A dark window with turning light and sparkles, to stand something precious in.</summary>
        public Node Showcase(float width, float height) => parent.Panel("ui/panel", width, height).Node.With(panel =>
        {
            panel.Glow(height, Palette.PURPLE.Light);
            panel.Rays(height - 20);
            panel.Sparkles(width - 140, height - 140);
        });

        /// <summary>The red mark of something that waits to be taken.</summary>
        public Node Alert() => parent.Picture("ui/alert", 88).Pulsing(1.18f, seconds: 0.9f).Node;

        /// <summary>A green veil and a tick over a card whose gift has been taken.</summary>
        public Node TakenMark(float y = -10) => parent
            .AddChild(new Image("ui/card") { Color = Palette.MOSS.Light.WithAlpha(0.5f) }).Stretched().Node
            .With(veil => veil.Picture("ui/check", 190).At(0, y));

        /// <summary>A gauge with its figures written on it.</summary>
        public (Image Fill, Text Figures) Meter(float y, float width, float height = 96)
        {
            var fill = parent.Gauge(0, y, width, height, "ui/bar_fill_green");
            var style = TextStyle.OUTLINED with { Size = Math.Max(height * 0.62f, 48) };
            return (fill, fill.Node.Parent!.Field(style).At(0, 2).Sized(width - 30, height));
        }

        /// <summary>The coin counter, right over the lobby's dimmed one.</summary>
        public GamePoints Purse() => GamePoints.Build(parent).At(-410, -95, Anchors.TOP);

        /// <summary>A card to press, 320 by 340, for a feature's progress on another screen.</summary>
        public Button Tile(Action handler) => parent.PictureButton(handler, "ui/card").Sized(320, 340);
    }
}
