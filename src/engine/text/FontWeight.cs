/*
 * Chooses the main font in Fonts.FaceFor; the fallback fonts ignore it.
 */
namespace Mirelume.Engine;

public enum FontWeight
{
    Bold,
    Black,
}
