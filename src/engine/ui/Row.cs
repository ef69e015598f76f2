namespace Mirelume.Engine;

/// <summary>Lines its active children up by their sizes, centred on its node, and closes the gap when one is hidden.</summary>
public sealed class Row(float spacing = 0) : Component
{
    /// <summary>From top to bottom rather than from left to right.</summary>
    public bool Vertical { get; init; }

    /// <summary>Runs by itself late in each frame; call it to read a child's place at once.</summary>
    public void Arrange()
    {
        var children = Node.Children;
        var length = -spacing;
        for (var i = 0; i < children.Count; i++)
        {
            length += children[i].ActiveSelf ? Extent(children[i]) + spacing : 0;
        }

        var edge = length / -2;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true } child)
            {
                var middle = edge + Extent(child) / 2;
                child.AnchoredPosition = Vertical ? child.AnchoredPosition with { Y = -middle } : child.AnchoredPosition with { X = middle };
                edge += Extent(child) + spacing;
            }
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private float Extent(Node child) => Vertical ? child.Size.Y : child.Size.X;
}
