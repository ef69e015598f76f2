/*
 * Drives a node's local scale; Begin starts from the present scale, and with a duration of 0 or
 * less applies the target at once.
 */
namespace VexoFrame.Tween;

public sealed class ScaleTweener() : ValueTweener<Vector3>(Vector3.One)
{
    public override Vector3 Value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    public static ScaleTweener Begin(Node node, float duration, Vector3 scale) => BeginTo(Begin<ScaleTweener>(node, duration), scale);

    protected override void OnUpdate(float factor, bool isFinished) => Value = Vector3.Lerp(From, To, factor);
}
