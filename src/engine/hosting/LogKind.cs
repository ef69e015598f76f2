/*
 * Tells the host's log what sort of line it is given.
 */
namespace Mirelume.Engine;

public enum LogKind
{
    Error,
    Warning,
    Info,
}
