namespace Mirelume.Engine;

/// <summary>Tweens that swing about the start value, die down and end on it. Vibrato is swings a second.</summary>
public static class Wobbles
{
    extension(Node node)
    {
        /// <param name="elasticity">How far it swings to the other side, from 0 (not at all) to 1.</param>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Swing(node, () => node.LocalScale, value => node.LocalScale = value, duration, Punch(punch, duration, vibrato, elasticity));

        public Tween PunchScale(float punch, float duration) => node.PunchScale(new Vector3(punch), duration);

        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Swing(node, () => node.LocalPosition, value => node.LocalPosition = value, duration, Punch(punch, duration, vibrato, elasticity));

        public Tween PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1) => Swing(
            node,
            () => new Vector3(node.LocalRotation),
            value => node.LocalRotation = value.X,
            duration,
            Punch(new Vector3(degrees), duration, vibrato, elasticity));

        /// <param name="randomness">By how many degrees a swing may miss the opposite of the one before.</param>
        public Tween ShakePosition(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Swing(node, () => node.LocalPosition, value => node.LocalPosition = value, duration, Shake(strength, duration, vibrato, randomness));

        public Tween ShakeScale(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Swing(node, () => node.LocalScale, value => node.LocalScale = value, duration, Shake(strength, duration, vibrato, randomness));
    }

    private static Vector3[] Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        Swings(duration, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    private static Vector3[] Shake(float strength, float duration, int vibrato, float randomness)
    {
        var angle = Rng.Visual.Range(0f, 360f);
        return Swings(duration, vibrato, _ =>
            new Vector2(strength, 0).Rotated(angle += 180 + Rng.Visual.Range(-randomness, randomness)).WithZ(0));
    }

    /// <summary>The offsets to pass through: rest, ever smaller swings, rest.</summary>
    private static Vector3[] Swings(float duration, int vibrato, Func<int, Vector3> swing)
    {
        var count = Math.Max((int)(vibrato * duration), 2);
        return [default, .. Enumerable.Range(0, count - 1).Select(i => swing(i) * (1 - (float)i / count)), default];
    }

    private static Tween Swing(Node node, Func<Vector3> read, Action<Vector3> write, float duration, Vector3[] offsets) =>
        new ValueTween<Vector3>(node, duration, read, (start, t) =>
        {
            var along = t * (offsets.Length - 1);
            var i = Math.Min((int)along, offsets.Length - 2);
            write(start + Vector3.Lerp(offsets[i], offsets[i + 1], Ease.OutQuad.Apply(along - i)));
        }).SetEase(Ease.Linear);
}
