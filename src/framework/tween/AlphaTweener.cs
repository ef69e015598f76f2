/*
 * Tweens a node's opacity by writing an interpolated Value on each update, looking the target
 * component up again at each access.
 */
namespace VexoFrame.Tween;

/// <summary>Fades its node's canvas group or, without one, its renderer.</summary>
public sealed class AlphaTweener() : ValueTweener<float>(1)
{
    public override float Value
    {
        get => Node.Get<CanvasGroup>()?.Alpha ?? Node.Get<Renderer>()?.Alpha ?? 1;
        set
        {
            if (Node.Get<CanvasGroup>() is { } group)
            {
                group.Alpha = value;
            }
            else
            {
                Node.Get<Renderer>()?.Alpha = value;
            }
        }
    }

    public static AlphaTweener Begin(Node node, float duration, float alpha, float delay = 0) =>
        BeginTo(Begin<AlphaTweener>(node, duration, delay), alpha);

    /// <summary>
    /// The clamp stops a factor beyond the ends: from 0 to 1, a factor of 1.2 gives 1.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => Value = float.Lerp(From, To, Math.Clamp(factor, 0, 1));
}
