/*
 * Drives a node's position between From and To, which hold coordinates of the space that
 * WorldSpace selects.
 */
namespace VexoFrame.Tween;

/// <summary>Moves its node: in the world, or measured from its anchors.</summary>
public sealed class PositionTweener() : ValueTweener<Vector3>(Vector3.Zero)
{
    public bool WorldSpace { get; set; }

    public override Vector3 Value
    {
        // Off world space, X and Y are the anchored offset while Z is the local depth.
        get => WorldSpace ? Node.Position : Node.AnchoredPosition.WithZ(Node.LocalPosition.Z);
        set
        {
            if (WorldSpace)
            {
                Node.Position = value;
            }
            else
            {
                Node.AtDepth(value.Z).At(value.X, value.Y);
            }
        }
    }

    /// <param name="worldSpace">Null keeps the tweener's own setting.</param>
    public static PositionTweener Begin(Node node, float duration, Vector3 position, bool? worldSpace = null)
    {
        var tweener = Begin<PositionTweener>(node, duration);
        // The space has to be settled before BeginTo, which reads Value as the start; switching
        // later would leave From and To in the old space.
        tweener.WorldSpace = worldSpace ?? tweener.WorldSpace;
        return BeginTo(tweener, position);
    }

    public void MoveTo(Vector3 position, float duration) => RunTo(position, duration);

    protected override void OnUpdate(float factor, bool isFinished) => Value = Vector3.Lerp(From, To, factor);
}
