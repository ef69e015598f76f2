namespace Mirelume.Engine;

/// <summary>Lets the pointer hit its node's rectangle without drawing anything. It is ordered like any renderer.</summary>
public sealed class HitArea : Renderer
{
    public HitArea() => RaycastTarget = true;

    internal override void Draw(Painter painter) { }
}
