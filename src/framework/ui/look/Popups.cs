namespace VexoFrame.UI;

/// <summary>The parts that all layers share: root, backdrop, frame, ribbon and close button.</summary>
public static class Popups
{
    public const float FRAME_WIDTH = 1220;

    extension(Node node)
    {
        /// <summary>Makes a template's root a layer that fills the screen and fades with its animations.</summary>
        public T Layer<T>(UILayer.Type type = UILayer.Type.Popup)
            where T : UILayer, new()
        {
            node.Stretched().Add<CanvasGroup>();
            return node.Add(new T { m_layerType = type });
        }

        /// <summary>Dims what is below, and keeps the pointer from it.</summary>
        public Image Backdrop(float alpha = 0.72f) =>
            node.AddChild(new Image { Color = Palette.NIGHT.Deepest.WithAlpha(alpha), RaycastTarget = true }, "Backdrop").Stretched();

        /// <summary>The wooden frame. Its parchment begins 100 units in from the sides and 170 below the top.</summary>
        public Node Frame(float height, float width = FRAME_WIDTH) => node.Panel("ui/frame", width, height).Node;

        /// <summary>The title banner on a frame's top edge. Without a text id, the code fills the text in.</summary>
        public Text Ribbon(string? textId = null) =>
            node.Picture("ui/ribbon").At(0, -10, Anchors.TOP).Node.Field(TextStyle.TITLE).Localized(textId).At(0, 22).Sized(660, 130);

        /// <summary>The round cross on a frame's corner.</summary>
        public Button CloseButton(Action handler) => node.PictureButton(handler, "ui/close").At(-46, -50, Anchors.TOP_RIGHT);
    }

    extension(UILayer layer)
    {
        /// <summary>Dresses a layer as an ordinary popup, with a title, a close button and the back key. Gives the frame to fill.</summary>
        public Node Dialog(string titleId, float height)
        {
            var frame = layer.BareDialog(height);
            frame.Ribbon(titleId);
            frame.CloseButton(layer.Close);
            layer.m_closeByBackkey = true;
            return frame;
        }

        /// <summary>Only the backdrop and the frame, for a popup with its own title or its own way out.</summary>
        public Node BareDialog(float height)
        {
            layer.Node.Backdrop();
            return layer.Springs(layer.Node.Frame(height));
        }

        /// <summary>Makes the content spring up when the layer opens, and drop away when it closes.</summary>
        public Node Springs(Node content)
        {
            (layer.m_openAnimationDuration, layer.m_openAnimationEaseType) = (0.4f, Ease.OutBack);
            layer.m_closeAnimationDuration = 0.22f;
            return layer.m_contentTransform = content;
        }
    }
}
