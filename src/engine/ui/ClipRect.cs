namespace Mirelume.Engine;

/// <summary>Cuts what is drawn and hit below it to its node's rectangle, which must be upright.</summary>
public sealed class ClipRect : Component
{
    internal override void Affect(ref DrawState state) => state.Clip = state.Clip.Intersect(
        Rect.Between(Vector2.Transform(Node.Size / -2, state.Matrix), Vector2.Transform(Node.Size / 2, state.Matrix)));
}
