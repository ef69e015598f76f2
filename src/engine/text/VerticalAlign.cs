/*
 * The order matters: TextLayout casts these to 0, 1 and 2 to place the block of lines.
 */
namespace Mirelume.Engine;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
