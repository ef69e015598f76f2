/*
 * Adds a looping Animator to a component's node and gives the component back, so that a motion can
 * end a chain of layout calls. Each extension only picks the curve, and Loop builds the clip.
 */
namespace VexoFrame.UI;

/// <summary>Endless idle motions, on real time. Apply one last, to a node that nothing else moves.</summary>
public static class Motions
{
    extension<T>(T component)
        where T : Component
    {
        // A whole turn at even speed: 0 and -360 look the same, so the loop restarts without a
        // jump. The other motions end on the value they start from.
        public T Spinning(float seconds) => Loop(component, seconds, clip => clip.Turn(component.Node, Curve.Linear((0, 0), (1, -360))));

        public T Bobbing(float height = 14, float seconds = 2.6f) =>
            Loop(component, seconds, clip => clip.MoveY(component.Node, Curve.Through(0, height, 0)));

        public T Pulsing(float scale = 1.06f, float seconds = 1.3f) =>
            Loop(component, seconds, clip => clip.Scale(component.Node, Curve.Through(1, scale, 1)));

        public T Swaying(float degrees = 4, float seconds = 3) =>
            Loop(component, seconds, clip => clip.Turn(component.Node, Curve.Through(-degrees, degrees, -degrees)));
    }

    private static T Loop<T>(T component, float seconds, Func<Clip, Clip> animate)
        where T : Component
    {
        component.Node.Add(new Animator { IsUnscaled = true }.Default(animate(new Clip("idle", seconds) { Loop = true })));
        return component;
    }
}
