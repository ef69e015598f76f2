/*
 * Builds tweens for colour, alpha and fill amount, each from a getter for the start, a setter for
 * the steps and an end value. The component itself is passed as the target, which is what the kill
 * methods in NodeTweens compare.
 */
namespace Mirelume.Engine;

public static class ColorTweens
{
    public static Tween ColorTo(this Renderer renderer, Color end, float duration) =>
        new ValueTween<Color>(renderer, duration, () => renderer.Color, (start, t) => renderer.Color = Color.Lerp(start, end, t));

    public static Tween FadeTo(this Renderer renderer, float alpha, float duration) =>
        Tween.To(renderer, () => renderer.Alpha, value => renderer.Alpha = value, alpha, duration);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);
}
