namespace Mirelume.Engine;

/// <summary>The tweens of a node's place, size and angle.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 world, float duration) =>
            Tween.To(node, () => node.Position, value => node.Position = value, world, duration);

        public Tween LocalMoveTo(Vector3 local, float duration) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, local, duration);

        public Tween AnchoredMoveTo(Vector2 end, float duration) =>
            Tween.To(node, () => node.AnchoredPosition.WithZ(0), value => node.AnchoredPosition = value.XY, end.WithZ(0), duration);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, duration);

        public Tween ScaleXTo(float x, float duration) =>
            Tween.To(node, () => node.LocalScale.X, value => node.LocalScale = node.LocalScale with { X = value }, x, duration);

        public Tween ScaleYTo(float y, float duration) =>
            Tween.To(node, () => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, y, duration);

        /// <summary>Turns to a local angle by the plain difference, so 720 from 0 is two full turns.</summary>
        public Tween RotateTo(float degrees, float duration) =>
            Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, duration);

        /// <summary>Moves to a world position in arcs of the given height.</summary>
        public Tween JumpTo(Vector3 world, float height, int jumps, float duration) =>
            Jump(node, () => node.Position, value => node.Position = value, world, height, jumps, duration);

        public Tween LocalJumpTo(Vector3 local, float height, int jumps, float duration) =>
            Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, local, height, jumps, duration);

        /// <summary>Kills the tweens whose target is this node; not those of its components or children.</summary>
        public void KillTweens(bool complete = false) =>
            Stage.Current.Tweens.Kill(node, static (tween, target) => tween.Target == target, complete);

        /// <summary>Kills, without completing it, every tween and sequence that touches this node or anything below it.</summary>
        public void KillTweensInTree() => Stage.Current.Tweens.Kill(node, static (tween, root) => tween.Touches(root), complete: false);
    }

    /// <summary>Kills the tweens whose target is this component.</summary>
    public static void KillTweens(this Component component, bool complete = false) =>
        Stage.Current.Tweens.Kill(component, static (tween, target) => tween.Target == target, complete);

    private static Tween Jump(Node node, Func<Vector3> read, Action<Vector3> write, Vector3 end, float height, int jumps, float duration) =>
        new ValueTween<Vector3>(node, duration, read, (start, t) =>
        {
            var arc = t * jumps % 1;
            write(t == 1 ? end : Vector3.Lerp(start, end, t) + new Vector3(0, 4 * height * arc * (1 - arc), 0));
        }).SetEase(Ease.Linear);
}
