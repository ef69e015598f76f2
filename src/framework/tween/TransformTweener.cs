/*
 * Blends a node's pose from one node, or from a remembered pose, to a target node. Begin and
 * TransformTo set both ends, then Tweener's stepping leads to OnUpdate, which reads the live nodes
 * again at each step. The remembered pose is taken in OnCreate, and again by the TransformTo that
 * has no start node.
 */
namespace VexoFrame.Tween;

/// <summary>Brings its node to another's position, rotation and scale, following that node as it moves.</summary>
public sealed class TransformTweener : Tweener
{
    private (Vector3 Position, float Rotation, Vector3 Scale) m_ownPose;

    /// <summary>Without one, the tween starts where its own node stood.</summary>
    public Node? FromTransform { get; set; }

    public Node? ToTransform { get; set; }

    public bool ParentWhenFinished { get; set; }

    public static TransformTweener Begin(Node node, float duration, Node to) => Begin(node, duration, null, to);

    public static TransformTweener Begin(Node node, float duration, Node? from, Node to)
    {
        var tweener = Begin<TransformTweener>(node, duration);
        (tweener.FromTransform, tweener.ToTransform) = (from, to);
        // Both ends must be set by now, since a duration of 0 draws the final pose here.
        tweener.SnapIfInstant();
        return tweener;
    }

    public void TransformTo(Node to, float duration)
    {
        // Taken before PlayForward, which draws the first sample at once.
        m_ownPose = PoseOf(Node);
        TransformTo(null, to, duration);
    }

    /// <summary>A duration of 0 or less keeps the present one.</summary>
    public void TransformTo(Node? from, Node to, float duration)
    {
        Duration = duration > 0 ? duration : Duration;
        (FromTransform, ToTransform) = (from, to);
        PlayForward();
    }

    protected override void OnCreate()
    {
        m_ownPose = PoseOf(Node);
        base.OnCreate();
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // With no live target the node stays put, though the tween's time runs on.
        if (!ToTransform.IsLive())
        {
            return;
        }

        var from = FromTransform.IsLive() ? PoseOf(FromTransform) : m_ownPose;
        Node.Position = Vector3.Lerp(from.Position, ToTransform.Position, factor);
        // From 350 to 10 the turn is +20, not -340, so halfway gives 360.
        Node.Rotation = RotationTweener.LerpShortest(from.Rotation, ToTransform.Rotation, factor);
        Node.LocalScale = Vector3.Lerp(from.Scale, ToTransform.LocalScale, factor);
        if (isFinished && ParentWhenFinished)
        {
            Node.SetParent(ToTransform);
        }
    }

    private static (Vector3 Position, float Rotation, Vector3 Scale) PoseOf(Node node) => (node.Position, node.Rotation, node.LocalScale);
}
