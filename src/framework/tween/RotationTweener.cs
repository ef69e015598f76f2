namespace VexoFrame.Tween;

/// <summary>Turns its node, in degrees. The world is flat, so of three angles only the one about z counts.</summary>
public sealed class RotationTweener() : ValueTweener<float>(0)
{
    /// <summary>Takes the shorter way round, rather than the plain difference of the angles.</summary>
    public bool IsQuaternionLerp { get; set; }

    /// <summary>Reads from 0 up to 360.</summary>
    public override float Value
    {
        get => WithinTurn(Node.LocalRotation);
        set => Node.LocalRotation = value;
    }

    /// <param name="rotation">A facing, so -90 is 270.</param>
    public static RotationTweener Begin(Node node, float duration, float rotation) =>
        BeginTo(Begin<RotationTweener>(node, duration), WithinTurn(rotation));

    /// <summary>Sets off at once towards a facing, so -90 is 270. A time of 0 or less keeps the present duration.</summary>
    public void RotateTo(float rotation, float time) => RunTo(WithinTurn(rotation), time > 0 ? time : Duration);

    /// <summary>Only aims the tweener; it has yet to be played.</summary>
    public void RotateTo(float x, float y, float z, float time)
    {
        Aim(z);
        Duration = time;
    }

    public void RotateTo(Vector3 eulerAngles, float speed = 0) => RotateTo(eulerAngles.X, eulerAngles.Y, eulerAngles.Z, speed);

    public void RotateToX(float x) => RotateTo(x, 0, 0, 0);

    public void RotateToY(float y) => RotateTo(0, y, 0, 0);

    public void RotateToZ(float z) => RotateTo(0, 0, z, 0);

    internal static float LerpShortest(float from, float to, float factor) => from + MathF.IEEERemainder(to - from, 360) * factor;

    protected override void OnUpdate(float factor, bool isFinished) =>
        Value = IsQuaternionLerp ? LerpShortest(From, To, factor) : float.Lerp(From, To, Math.Clamp(factor, 0, 1));

    private static float WithinTurn(float degrees) => (degrees % 360 + 360) % 360;
}
