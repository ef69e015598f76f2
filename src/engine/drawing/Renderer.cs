namespace Mirelume.Engine;

/// <summary>Something that is drawn, and that the pointer may hit. Below a canvas, the tree alone orders it.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplied into what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    public int SortingOrder { get; set; }

    /// <summary>The pointer stops at this node's rectangle.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Whether nothing shows through the node's rectangle.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>Draws about the origin in the node's units, with y pointing down.</summary>
    internal abstract void Draw(Painter painter);
}
