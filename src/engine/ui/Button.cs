/*
 * Raises Clicked for a pointer click that Control lets through while CanBeUsed holds.
 */
namespace Mirelume.Engine;

public class Button : Control
{
    public event Action? Clicked;

    protected override void Act() => Clicked?.Invoke();
}
