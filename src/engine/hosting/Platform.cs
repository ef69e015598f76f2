/*
 * Names the platforms a host can report, with Other for the rest.
 */
namespace Mirelume.Engine;

public enum Platform
{
    Android,
    Ios,
    Other,
}
