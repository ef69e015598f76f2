/*
 * Names the sign of AmountPerDelta, which Tweener.direction reports as Forward or Reverse.
 */
namespace VexoFrame.Tween;

public enum PlayDirection
{
    Reverse = -1,
    Toggle = 0,
    Forward = 1,
}
