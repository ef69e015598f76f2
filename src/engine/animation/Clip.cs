namespace Mirelume.Engine;

/// <summary>
/// A named piece of animation, written in a template for that template's own nodes. Its curves run from time 0 to 1,
/// and what they give is added to (for a scale or an alpha, multiplied into) the value that the node was authored with.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(Curve Curve, float AtRest, Action<float> Write)> m_tracks = [];
    private readonly List<(float Time, Action Callback)> m_events = [];

    public string Name => name;

    public float Length => length;

    public bool Loop { get; init; }

    /// <summary>Stays on its last pose when it ends, rather than going on to another clip.</summary>
    public bool Hold { get; init; }

    /// <summary>The clip that follows; without one, the animator's resting clip does.</summary>
    public string? Next { get; init; }

    internal List<(float Time, Action Callback)> Events => m_events;

    /// <param name="rest">What is written when the animator leaves the clip.</param>
    public Clip Track(Curve curve, float rest, Action<float> write)
    {
        m_tracks.Add((curve, rest, write));
        return this;
    }

    public Clip Scale(Node node, Curve both) => Scale(node, both, both);

    public Clip Scale(Node node, Curve x, Curve y)
    {
        var rest = node.LocalScale;
        Track(x, 1, value => node.LocalScale = node.LocalScale with { X = rest.X * value });
        return Track(y, 1, value => node.LocalScale = node.LocalScale with { Y = rest.Y * value });
    }

    public Clip MoveX(Node node, Curve offset)
    {
        var rest = node.AnchoredPosition.X;
        return Track(offset, 0, value => node.AnchoredPosition = node.AnchoredPosition with { X = rest + value });
    }

    public Clip MoveY(Node node, Curve offset)
    {
        var rest = node.AnchoredPosition.Y;
        return Track(offset, 0, value => node.AnchoredPosition = node.AnchoredPosition with { Y = rest + value });
    }

    public Clip Turn(Node node, Curve degrees)
    {
        var rest = node.LocalRotation;
        return Track(degrees, 0, value => node.LocalRotation = rest + value);
    }

    public Clip Fade(Renderer renderer, Curve alpha)
    {
        var rest = renderer.Alpha;
        return Track(alpha, 1, value => renderer.Alpha = rest * value);
    }

    /// <summary>Shows the frames in turn, each for the same time.</summary>
    public Clip Frames(Renderer renderer, params Sprite[] frames)
    {
        var (holder, rest) = ((ISpriteHolder)renderer, ((ISpriteHolder)renderer).Sprite);
        return Track(Curve.Linear((0, 0), (1, frames.Length)), -1, value =>
            holder.Sprite = value < 0 ? rest : frames[Math.Min((int)value, frames.Length - 1)]);
    }

    /// <summary>Calls back when the clip passes so many seconds.</summary>
    public Clip Event(float seconds, Action callback)
    {
        m_events.Insert(m_events.FindLastIndex(other => other.Time <= seconds) + 1, (Math.Min(seconds, length), callback));
        return this;
    }

    internal void Pose(float seconds)
    {
        foreach (var (curve, _, write) in m_tracks)
        {
            write(curve.Evaluate(seconds / length));
        }
    }

    internal void Rest() => m_tracks.ForEach(static track => track.Write(track.AtRest));
}
