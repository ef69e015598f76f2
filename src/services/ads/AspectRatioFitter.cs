namespace VexoFrame.Ads;

/// <summary>Makes its node the largest rectangle of a given shape that fits inside its parent.</summary>
public sealed class AspectRatioFitter : Component
{
    /// <summary>Width over height.</summary>
    public float AspectRatio
    {
        get;
        set
        {
            field = value;
            var room = Node.Parent?.Size ?? Node.Size;
            var height = Math.Min(room.Y, room.X / value);
            Node.Size = new Vector2(height * value, height);
        }
    } = 1;
}
