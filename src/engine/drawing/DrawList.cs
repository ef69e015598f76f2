/*
 * Flattens the node trees into entries, each pairing a renderer with the state gathered on the way
 * down to it, and sorts them for drawing. Rebuild sends each root through Flatten, which adds an
 * entry in tree order and a matching key; only the keys are sorted, and the indexer reads the
 * entries through them. Changes to the trees reach the order and the stored state only at the next
 * Rebuild.
 */
using System.Runtime.InteropServices;

namespace Mirelume.Engine;

/// <summary>The active renderers from back to front. Drawing and hit tests share it, so what is seen on top is what is hit.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> m_items = [];
    private readonly List<Key> m_order = [];

    public int Count => m_items.Count;

    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(m_items)[m_order[index].Index];

    public void Rebuild(List<Node> roots)
    {
        m_items.Clear();
        m_order.Clear();
        foreach (var root in roots)
        {
            Flatten(root, new DrawState());
        }

        m_order.Sort();
    }

    /// <summary>Where drawing can begin: nothing shows from behind a cover over the whole view.</summary>
    public int FirstVisible(Rect view)
    {
        // Searches from the front; with no cover, or an empty list (where this starts at -1), the
        // result is 0.
        var first = Count - 1;
        while (first > 0 && !this[first].Hides(view))
        {
            first--;
        }

        return Math.Max(first, 0);
    }

    private void Flatten(Node node, DrawState state)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        state.Matrix = node.LocalMatrix * state.Matrix;
        state.Depth += state.Canvas is null ? node.LocalPosition.Z : 0;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } component)
            {
                component.Affect(ref state);
            }
        }

        // A second pass, so that every component has affected the state before a renderer's entry
        // stores it, whatever their order on the node.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsActiveAndEnabled: true } renderer)
            {
                var layer = state.Canvas?.SortingLayer ?? renderer.SortingLayer;
                // The key takes the count before the entry is added, which is that entry's index.
                m_order.Add(new Key(layer, state.Canvas?.SortingOrder ?? renderer.SortingOrder, state.Depth, m_items.Count));
                m_items.Add(new Entry(renderer, state));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Flatten(node.Children[i], state);
        }
    }

    public readonly record struct Entry(Renderer Renderer, DrawState State)
    {
        /// <summary>
        /// Enabled is asked again because the renderer may have been switched off since the
        /// rebuild.
        /// </summary>
        public bool IsHitAt(Vector2 world) =>
            Renderer is { RaycastTarget: true, IsActiveAndEnabled: true }
            && State.TakesPointer
            && Contains(world);

        public bool Hides(Rect view)
        {
            // Half a pixel of slack, since a canvas meets the view's edge exactly.
            var corner = view.Size / 2 - new Vector2(Canvas.UNIT / 2);
            return Renderer.IsOpaque && State is { Alpha: >= 1, Matrix.M12: 0 } && Contains(view.Center - corner) && Contains(view.Center + corner);
        }

        /// <summary>
        /// Tests in the node's own space, centred on its origin; a matrix without an inverse, as at
        /// scale 0, contains nothing.
        /// </summary>
        private bool Contains(Vector2 world) =>
            State.Clip.Contains(world)
            && Matrix3x2.Invert(State.Matrix, out var toLocal)
            && Rect.Around(default, Renderer.Node.Size).Contains(Vector2.Transform(world, toLocal));
    }

    private readonly record struct Key(SortingLayer Layer, int Order, float Depth, int Index) : IComparable<Key>
    {
        /// <summary>
        /// Greater depth sorts first: 5 is drawn behind 2. The index settles ties in tree order,
        /// since List.Sort is not stable.
        /// </summary>
        public int CompareTo(Key other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index - other.Index;
    }
}
