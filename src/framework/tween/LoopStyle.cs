/*
 * Selects how Tweener.Advance treats a factor that has run past its range.
 */
namespace VexoFrame.Tween;

public enum LoopStyle
{
    Once,
    Loop,
    PingPong,
}
