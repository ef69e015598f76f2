/*
 * Holds the templates for item use, confetti and the flying coin, each built by a callback that
 * fills an empty root. Three of them go through Effect.Of and put their layers on a child at FRONT
 * depth; the coin is a plain template that its user must return to the pool. Layers start from
 * shared helpers, and properties are then overridden where an effect needs something different.
 */
namespace VexoM3.VFx;

/// <summary>The effects of items, coins and a cleared level.</summary>
public static class RewardEffects
{
    private const float FRONT = -20;

    /// <summary>Light gathers on an item's target for half a second.</summary>
    public static readonly Template ITEM_CHARGE = Effect.Of("ItemCharge", root =>
    {
        // Shared by the three layers, so that they end together.
        const float SECONDS = 0.5f;
        var front = root.AddChild().AtDepth(FRONT);
        var rising = Curve.Linear((0, 0), (0.4f, 1));
        var glow = front.Flash(3.2f, Palette.AMBER.Light, SECONDS);
        // Brightens to the end, because this flash builds up to a hit.
        glow.AlphaOverLife = Curve.Linear((0, 0), (1, 1));

        var sights = front.Swell("fx/target", 1.8f, color: null, SECONDS);
        (sights.SizeOverLife, sights.AlphaOverLife, sights.Spin, sights.Additive) = (Curve.Through(2.6f, 1.1f, 1), rising, 180, false);

        // Negative speed draws the sparks inwards. With no drag, half a second covers 4.5 * 0.5 =
        // 2.25 units, about the starting radius of 1.8 to 2.4, so they end near the centre.
        var sparks = front.Sparks(14, 1, Palette.AMBER.Pale, SECONDS);
        (sparks.Radius, sparks.Speed, sparks.Drag, sparks.AlphaOverLife) = ((1.8f, 2.4f), -4.5f, 0, rising);
    });

    public static readonly Template ITEM_BURST = Effect.Of("ItemBurst", root =>
    {
        var front = root.AddChild().AtDepth(FRONT);
        front.Flash(4, Palette.AMBER.Light);
        front.Rays(4, Palette.AMBER.Pale);
        front.Shockwave(3.4f, Palette.AMBER.Light);
        front.Streaks(10, 1.6f);
        front.Debris("fx/star", 9, Palette.AMBER.Light, size: 0.4f);
    });

    /// <summary>A firework of confetti. It is played at five times this size.</summary>
    public static readonly Template CONFETTI = Effect.Of("Confetti", root =>
    {
        // A fifth, played at five times the size, comes to 1, so the sizes below read as those
        // seen on the board.
        var front = root.AddChild().AtDepth(FRONT).Scaled(0.2f);
        front.Flash(9, Palette.AMBER.Pale, seconds: 0.4f);
        front.Streaks(18, 4, seconds: 0.5f).Tints = BlastEffects.SPECTRUM;
        front.Sparks(18, 5, seconds: 1).Tints = BlastEffects.SPECTRUM;
        var paper = front.Scatter("fx/confetti", 44, reach: 6, color: null, seconds: 1.7f);
        (paper.Tints, paper.Size, paper.Angle, paper.Spin) = (BlastEffects.SPECTRUM, (0.7f, 1.1f), (0, 360), (-500, 500));
        (paper.Gravity, paper.SizeOverLife) = (4.5f, Curve.Through(1, 0.6f, 1, 0.6f, 1, 0.6f));
    });

    /// <summary>A piggy coin on its way to the bank. Whoever flies it returns it to the pool.</summary>
    public static readonly Template FLYING_COIN = new("FlyingCoin", root =>
    {
        root.Glitter(26, 0.35f, Palette.AMBER.Pale);
        root.AddChild(new SpriteRenderer("fx/glow") { Additive = true, Color = Palette.AMBER.Main }).Scaled(1.3f);
        root.AddChild(new SpriteRenderer("fx/coin") { Fit = new Vector2(0.8f) });
        // Must stay last, since it reaches just the renderers added so far; one added below would
        // keep its own sorting and could be hidden by the UI.
        root.GetAllInChildren<Renderer>().ForEach(part => (part.SortingLayer, part.SortingOrder) = (SortingLayer.UI, short.MaxValue));
    });
}
