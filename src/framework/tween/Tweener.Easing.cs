/*
 * Turns the linear factor into an eased one: Sample clamps it to 0 to 1, Eased bends it by
 * EaseType, and OnUpdate receives the result.
 */
namespace VexoFrame.Tween;

public abstract partial class Tweener
{
    public Type EaseType { get; set; }

    /// <summary>Sharpens the three sine eases.</summary>
    public bool SteeperCurves { get; set; }

    public static float BounceLogic(float x) => Ease.OutBounce.Apply(x);

    /// <summary>Shows the value at a factor, without moving the tween there.</summary>
    public void Sample(float factor, bool isFinished) => OnUpdate(Eased(Math.Clamp(factor, 0, 1)), isFinished);

    private float Eased(float v)
    {
        // The second item is the curve that SteeperCurves adds on top; Linear leaves the bounces
        // and the default as they are.
        var (plain, steepening) = EaseType switch
        {
            Type.EaseIn => (Ease.InSine.Apply(v), Ease.InQuad),
            Type.EaseOut => (Ease.OutSine.Apply(v), Ease.OutQuad),
            Type.EaseInOut => (v - MathF.Sin(MathF.Tau * v) / MathF.Tau, Ease.InOutQuad),
            Type.BounceIn => (BounceLogic(v), Ease.Linear),
            Type.BounceOut => (1 - BounceLogic(1 - v), Ease.Linear),
            _ => (v, Ease.Linear),
        };
        // EaseIn at 0.5 gives about 0.29, and steepened about 0.09.
        return SteeperCurves ? steepening.Apply(plain) : plain;
    }
}
