/*
 * The order matters: TextLayout casts these to 0, 1 and 2 to place each line.
 */
namespace Mirelume.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
