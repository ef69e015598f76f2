/*
 * Gives the signature of Tweener.OnFinishEvent listeners, which receive no arguments.
 */
namespace VexoFrame.Tween;

public delegate void finishedCallback();
