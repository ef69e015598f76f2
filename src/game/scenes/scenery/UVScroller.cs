namespace VexoM3;

/// <summary>Slides a repeating picture through its node's rectangle, for ever.</summary>
public sealed class UVScroller(Sprite picture) : Component
{
    /// <summary>Pictures a second.</summary>
    public Vector2 m_speed;

    private Node m_tiles = null!;

    /// <summary>How many pictures have gone by. It grows without wrapping.</summary>
    public Vector2 Offset
    {
        get;
        private set
        {
            field = value;
            m_tiles.AnchoredPosition = (Vector2.Round(value, MidpointRounding.ToNegativeInfinity) - value) * Node.Size;
        }
    }

    protected override void OnCreate()
    {
        var size = Node.Size;
        m_tiles = Node.AddChild<ClipRect>(new()).Stretched().Node.AddChild("Tiles");
        for (var i = 0; i < 4; i++)
        {
            m_tiles.AddChild(new Image(picture) { PreserveAspect = false }).At(i % 2 * size.X, i / 2 * size.Y).Sized(size.X, size.Y);
        }
    }

    protected override void OnEnable() => Offset = Vector2.Zero;

    protected override void OnFrame() => Offset += m_speed * Time.Delta;
}
