namespace Mirelume.Engine;

/// <summary>What a node hands down to its children when the tree is flattened.</summary>
internal struct DrawState()
{
    public static readonly Rect EVERYWHERE = Rect.Around(default, new Vector2(1e6f));

    public Matrix3x2 Matrix = Matrix3x2.Identity;
    public float Depth;
    public float Alpha = 1;
    public Rect Clip = EVERYWHERE;
    public bool TakesPointer = true;
    public Canvas? Canvas;
}
