namespace Mirelume.Engine;

/// <summary>Keeps its node's rectangle in proportion by setting one side from the other.</summary>
public sealed class AspectRatioFitter : Component
{
    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    /// <summary>Sets the width from the height, rather than the height from the width.</summary>
    public bool KeepsHeight { get; init; }

    protected override void OnLateFrame()
    {
        var size = Node.Size;
        Node.Size = KeepsHeight ? size with { X = size.Y * AspectRatio } : size with { Y = size.X / AspectRatio };
    }
}
