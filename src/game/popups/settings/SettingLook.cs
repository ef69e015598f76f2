/*
 * Adds the settings' own controls to a node as extension members, so that the settings template
 * can call them on its rows and panels. Each builds its nodes under that parent with preset sizes
 * and offsets, and hands back the part that a caller may have to update later, if there is one.
 */
namespace VexoM3;

/// <summary>The controls and captions of the settings.</summary>
internal static class SettingLook
{
    extension(Node parent)
    {
        /// <summary>A round switch with a caption, struck through while it is ticked.</summary>
        public Toggle OffSwitch(Action<bool> handler, string icon, string captionId)
        {
            var cell = parent.AddChild("Switch").Sized(246, 270);
            var toggle = cell.Toggle(handler, "ui/round_green", "icons/off").At(0, 40);
            toggle.Face.Picture(icon, 112).At(0, 7);
            // Later siblings are drawn on top, so the mark goes last to cover the icon added just
            // above.
            toggle.OnGraphic!.Node.SetAsLastSibling();
            cell.Label(captionId, TextStyle.NOTE with { Color = Palette.WOOD.Deep }).At(0, -98).Sized(246, 66).Wrap = false;
            return toggle;
        }

        /// <summary>One of several cards, lit while it is the chosen one.</summary>
        public Toggle Choice(Action<bool> handler, string captionId)
        {
            var toggle = parent.Toggle(handler, "ui/card", "ui/card_lit").Sized(314, 144);
            toggle.Face.Label(captionId, TextStyle.BODY with { Size = 50 }).Stretched(20, 14).At(0, 4);
            return toggle;
        }

        public Button SmallButton(Action handler, ButtonColor color, string textId, float width = 330)
        {
            var button = parent.Button(handler, color, textId).Sized(width, 146);
            button.Caption.Stretched(30, 28).At(0, 8).FontSize = 56;
            return button;
        }

        // The heading sits at y 36 and a subheading at y -36, so the two make a pair of lines
        // beside the icon.
        public void Heading(string icon, string textId)
        {
            parent.Picture(icon, 160).At(-410, 0);
            parent.Label(textId, TextStyle.HEADING with { Size = 60, Align = TextAlign.Left }).At(-85, 36).Sized(450, 76);
        }

        // Gives the node, because the cloud panel stacks three of these on one spot and shows one
        // at a time.
        public Node Subheading(string textId) =>
            parent.Label(textId, TextStyle.NOTE with { Align = TextAlign.Left }).At(-85, -36).Sized(450, 66).Node;
    }
}
