namespace Mirelume.Engine;

// Y points up, smaller z is in front, and angles are degrees against the clock.
public sealed partial class Node
{
    private const float TINY = 1e-6f;

    private Vector3 m_offset;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public float LocalRotation { get; set; }

    /// <summary>Which part of the parent's rectangle this node's rectangle follows.</summary>
    public Anchors Anchors { get; set; } = Anchors.CENTER;

    /// <summary>What the rectangle measures beyond the span of its anchors: its plain size, unless it stretches.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The node's rectangle, in local units, centred on the node.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle's centre, measured from the middle of its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => m_offset.XY;
        set => m_offset = new Vector3(value, m_offset.Z);
    }

    public Vector3 LocalPosition
    {
        get => m_offset + AnchorPoint;
        set => m_offset = value - AnchorPoint;
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = value / NonZero(Parent?.WorldScale ?? Vector3.One);
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
            var (scale, position) = (LocalScale, LocalPosition);
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    private Vector2 AnchorSpan => Parent is null || Anchors.Min == Anchors.Max ? default : Parent.Size * (Anchors.Max - Anchors.Min);

    private Vector3 AnchorPoint
    {
        get
        {
            var fromCenter = (Anchors.Min + Anchors.Max - Vector2.One) / 2;
            return Parent is null || fromCenter == default ? default : new Vector3(Parent.Size * fromCenter, 0);
        }
    }

    /// <summary>From this node's space to the world. Depth adds up and is never scaled.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = new Vector3((local.XY * LocalScale.XY).Rotated(LocalRotation), local.Z) + LocalPosition;
        return Parent?.TransformPoint(inParent) ?? inParent;
    }

    /// <summary>From the world to this node's space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        return new Vector3(offset.XY.Rotated(-LocalRotation) / NonZero(LocalScale).XY, offset.Z);
    }

    private static Vector3 NonZero(Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), new Vector3(TINY), scale);
}
