/*
 * Builds the coin's picture and animation; Element attaches it, pays it out and returns it to the
 * pool.
 */
namespace VexoM3.Elements;

/// <summary>The piggy coin that a piece may carry.</summary>
public sealed class Coin : Component
{
    public static readonly Template TEMPLATE = new("Coin", root =>
    {
        root.Add<Coin>();
        var face = root.AddChild(new SpriteRenderer("fx/coin") { Fit = new Vector2(0.72f) });
        // Only the width shrinks, to 0.15 and back between 1.2 and 1.68 seconds of each loop, like
        // a coin turning.
        root.Add(new Animator()).Default(new Clip("glint", 2) { Loop = true }
            .Scale(face.Node, Curve.Smooth((0.6f, 1), (0.72f, 0.15f), (0.84f, 1)), Curve.Through(1, 1)));
    });
}
