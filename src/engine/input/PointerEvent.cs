namespace Mirelume.Engine;

/// <summary>Where the pointer is, in screen pixels from the lower left.</summary>
public readonly record struct PointerEvent(Vector2 Screen)
{
    public Vector3 World => Camera.ScreenToWorld(Screen);
}
