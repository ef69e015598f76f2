/*
 * Evaluates quadratic and cubic curves by repeated linear interpolation, the cubic from two
 * quadratics and the Vector2 forms through the Vector3 ones at z = 0.
 */
namespace VexoFrame.Helper;

/// <summary>A cubic path from <see cref="p0"/> to <see cref="p3"/>.</summary>
public sealed class Bezier(Vector3 start, Vector3 startHandle, Vector3 endHandle, Vector3 end)
{
    public Vector3 p0 = start;

    /// <summary>An offset from <see cref="p0"/>.</summary>
    public Vector3 p1 = startHandle;

    /// <summary>An offset from <see cref="p3"/>.</summary>
    public Vector3 p2 = endHandle;

    public Vector3 p3 = end;

    /// <summary>
    /// At t = 0.5 the weights of start, control and end are 0.25, 0.5 and 0.25.
    /// </summary>
    public static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    public static Vector2 Bezier2(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Bezier2(start.WithZ(0), control.WithZ(0), end.WithZ(0), t).XY;

    public static Vector3 Bezier3(Vector3 start, Vector3 first, Vector3 second, Vector3 end, float t) =>
        Vector3.Lerp(Bezier2(start, first, second, t), Bezier2(first, second, end, t), t);

    public static Vector2 Bezier3(Vector2 start, Vector2 first, Vector2 second, Vector2 end, float t) =>
        Bezier3(start.WithZ(0), first.WithZ(0), second.WithZ(0), end.WithZ(0), t).XY;

    /// <summary>
    /// The handles become absolute here, so moving an end carries its handle along: p3.X of 10 with
    /// p2.X of -2 puts that control at 8.
    /// </summary>
    public Vector3 GetPointAtTime(float t) => Bezier3(p0, p0 + p1, p3 + p2, p3, t);
}
