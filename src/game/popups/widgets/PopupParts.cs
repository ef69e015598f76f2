namespace VexoM3;

/// <summary>Parts that several of the popups around a level share.</summary>
public static class PopupParts
{
    /// <summary>The middle of the board, on the canvas.</summary>
    public const float BOARD_Y = -60;

    extension(Node parent)
    {
        /// <summary>A dark band across the board.</summary>
        public Node Band(float height) => parent.Panel("ui/band", Screen.WIDTH, height).At(0, BOARD_Y).Node;

        /// <summary>Makes a click anywhere on the screen run the handler.</summary>
        public Button TapAnywhere(Action handler)
        {
            var button = parent.AddChild<HitArea>(new(), handler.Method.Name).Stretched().Node.Add<Button>();
            button.Clicked += handler;
            return button;
        }

        /// <summary>An amber button that shows a price in coins.</summary>
        public Button PriceButton(Action handler) => parent.Button(handler, ButtonColor.Amber, icon: "icons/coin");

        /// <summary>Pictures of Morvane on one spot, for the code to show one of.</summary>
        public Node[] Poses(float size, params string[] poses) =>
            [.. poses.Select(pose => parent.Picture($"characters/morvane_{pose}", size).Node)];

        /// <summary>Three stars in an arch, the middle one larger.</summary>
        public Node[] Stars(string sprite, float size) =>
        [
            parent.Picture(sprite, size).At(size * -1.04f, 0).Node,
            parent.Picture(sprite, size * 1.22f).At(0, size * 0.2f).Node,
            parent.Picture(sprite, size).At(size * 1.04f, 0).Node,
        ];
    }

    /// <summary>Makes a notice slide in from the left and leave to the right.</summary>
    public static Node Sweeps(this UILayer layer, Node content)
    {
        layer.Springs(content);
        (layer.m_openAnimationType, layer.m_closeAnimationType) = (UILayer.AnimationType.Left, UILayer.AnimationType.Right);
        layer.m_openAnimationEaseType = Ease.OutCubic;
        return content;
    }

    /// <summary>Makes a notice grow out of its middle, without the sounds of a dialog.</summary>
    public static Node Pops(this UILayer layer, Node content)
    {
        layer.Springs(content);
        layer.m_openAnimationType = layer.m_closeAnimationType = UILayer.AnimationType.Center;
        (layer.m_openAnimationDuration, layer.m_openClipName, layer.m_closeClipName) = (0.25f, "", "");
        return content;
    }
}
