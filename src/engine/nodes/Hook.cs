/*
 * Names the component calls that Component.Run dispatches; Pause and Resume share one method.
 */
namespace Mirelume.Engine;

internal enum Hook
{
    Create,
    Enable,
    FirstFrame,
    FixedStep,
    Frame,
    LateFrame,
    Pause,
    Resume,
    Disable,
    Destroy,
}
