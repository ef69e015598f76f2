namespace VexoM3;

/// <summary>What the HUDs' templates share.</summary>
internal static class HudParts
{
    /// <summary>Writing on wood.</summary>
    public static readonly TextStyle SIGN = TextStyle.OUTLINED with { Size = 56, Outline = Palette.WOOD.Deepest };

    extension(Node parent)
    {
        /// <summary>Makes a template's root a HUD, which comes and goes without a sound.</summary>
        public T Hud<T>()
            where T : UILayer, new()
        {
            var hud = parent.Layer<T>(UILayer.Type.Hud);
            hud.m_openClipName = hud.m_closeClipName = "";
            return hud;
        }

        /// <summary>A full-colour icon on a round button.</summary>
        public Button IconButton(Action? handler, string icon, float size, string face = "ui/round_violet")
        {
            var button = parent.PictureButton(handler, face).Sized(size, size);
            button.Face.Picture(icon, size * 0.78f).At(0, 8).Node.Add<ButtonIcon>();
            return button;
        }
    }

    /// <summary>A red dot on the button's corner, for something that waits behind it.</summary>
    public static Node RedDot(this Button button) =>
        button.Face.Picture("ui/alert").At(-26, -26, Anchors.TOP_RIGHT).Pulsing(1.2f).Node;
}
