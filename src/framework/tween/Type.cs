/*
 * Selects the curve that Tweener.Eased applies to a tween's linear factor.
 */
namespace VexoFrame.Tween;

/// <summary>A tweener's easing.</summary>
public enum Type
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    BounceIn,
    BounceOut,
}
