namespace Mirelume.Engine;

/// <summary>Chainable calls that let a template read like the thing it builds.</summary>
public static class NodeBuilding
{
    /// <summary>Adds a child that holds one component, and gives that component.</summary>
    public static T AddChild<T>(this Node parent, T component, string? name = null)
        where T : Component => parent.AddChild(name ?? typeof(T).Name).Add(component);

    extension(Node node)
    {
        /// <summary>Places the node's centre, measured from its anchors.</summary>
        public Node At(float x, float y, Anchors? anchors = null)
        {
            node.Anchors = anchors ?? node.Anchors;
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        public Node AtDepth(float z)
        {
            node.LocalPosition = node.LocalPosition with { Z = z };
            return node;
        }

        public Node Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Fills the parent's rectangle, less a margin on each side.</summary>
        public Node Stretched(float marginX = 0, float marginY = 0)
        {
            node.Anchors = Anchors.STRETCH;
            node.SizeDelta = new Vector2(marginX, marginY) * -2;
            return node;
        }

        public Node Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        public Node Turned(float degrees)
        {
            node.LocalRotation = degrees;
            return node;
        }

        public Node Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Fills the node in place, so that nesting in the code mirrors nesting on the screen.</summary>
        public Node With(Action<Node> dress)
        {
            dress(node);
            return node;
        }
    }

    extension<T>(T component)
        where T : Component
    {
        public T At(float x, float y, Anchors? anchors = null) => component.After(component.Node.At(x, y, anchors));

        public T AtDepth(float z) => component.After(component.Node.AtDepth(z));

        public T Sized(float width, float height) => component.After(component.Node.Sized(width, height));

        public T Stretched(float marginX = 0, float marginY = 0) => component.After(component.Node.Stretched(marginX, marginY));

        public T Scaled(float scale) => component.After(component.Node.Scaled(scale));

        public T Turned(float degrees) => component.After(component.Node.Turned(degrees));

        public T Hidden() => component.After(component.Node.Hidden());

        public T With(Action<Node> dress) => component.After(component.Node.With(dress));

        private T After(Node _) => component;
    }
}
