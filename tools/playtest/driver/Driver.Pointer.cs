namespace Mirelume.Playtest;

// The bare pointer, which waits for nothing and hits whatever is there.
public sealed partial class Driver
{
    /// <summary>Queues pointer events, and runs the frame that hands them out.</summary>
    public Driver Point(Action<Pointer> events)
    {
        events(Host.Stage.Pointer);
        Host.Step();
        return this;
    }

    public Driver Poke(Vector2 screen) => Point(pointer =>
    {
        pointer.Press(screen);
        pointer.Release(screen);
    });
}
