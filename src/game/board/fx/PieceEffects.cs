/*
 * Builds the templates for effects the size of a single piece. Three of them share Pop and add
 * droplets or smoke to it, while Breaking and Effect.Shatter cover pieces that crumble. What a
 * tinted recipe returns is what takes the piece's colour, so moving a part into or out of that
 * list changes its look.
 */
namespace VexoM3.VFx;

/// <summary>What is seen when one piece bursts or changes.</summary>
public static class PieceEffects
{
    public static readonly Template POP = Effect.Tinted("Pop", Pop, "piece_burst");

    /// <summary>
    /// The droplets join Pop's list and so take the piece's colour as well.
    /// </summary>
    public static readonly Template JUMPER_POP =
        Effect.Tinted("JumperPop", root => [.. Pop(root), root.Debris("fx/droplet", 8)], "jumper_burst");

    public static readonly Template TIME_BOMB_POP = Effect.Tinted("TimeBombPop", root =>
    {
        // Not returned, so the smoke stays grey whatever the piece's colour.
        root.Smoke(6, 1.1f, Palette.STONE.Light.WithAlpha(0.7f));
        return Pop(root);
    }, "time_bomb_burst");

    public static readonly Template MIST = Effect.Tinted("Mist", root =>
    {
        root.Smoke(9, 1.2f, Palette.NIGHT.Palest.WithAlpha(0.85f), seconds: 0.7f);
        return [root.Flash(2.8f), root.Sparks(6, 1.3f)];
    }, "piece_burst");

    public static readonly Template TREASURE = Effect.Tinted("Treasure", root =>
    {
        root.Rays(4, Palette.AMBER.Light);
        root.Flash(3, Palette.AMBER.Pale);
        root.Sparks(10, 1.6f, Palette.AMBER.Pale);
        return [];
    });

    public static readonly Template MUD = Breaking("Mud", "fx/debris_mud");

    public static readonly Template SHELL = Breaking("Shell", "fx/debris_shell");

    /// <summary>
    /// Made with Effect.Of underneath, so unlike MUD and SHELL it carries no ElementBurst to play
    /// it by colour.
    /// </summary>
    public static readonly Template HUSK = Effect.Shatter("Husk", "fx/debris_husk", 6);

    public static readonly Template NUT = Effect.Shatter("Nut", "fx/debris_wood");

    public static readonly Template RECOLOR = Effect.Tinted("Recolor", root => [root.Flash(2.6f), root.Sparks(7, 1)]);

    /// <summary>A piece turns into another kind.</summary>
    public static readonly Template CHANGE = Effect.Of("Change", root =>
    {
        var front = root.AddChild().AtDepth(-1);
        front.Rays(3.8f, Palette.AMBER.Light.WithAlpha(0.8f), seconds: 0.45f);
        front.Ring(2.8f, Palette.AMBER.Pale);
        front.Sparks(8, 1.4f, Palette.AMBER.Palest);
    });

    /// <summary>The piece swells and is gone, leaving splinters of its colour.</summary>
    private static ParticleSystem[] Pop(Node root)
    {
        var flash = root.Flash(3);
        // The piece itself, at slot size, swelling to 1.22 at 30% of its 0.18 s and then shrinking
        // to 0.1. It is not returned for tinting; ElementBurst.Play picks a sprite index instead,
        // the colour's number less one and at least 0.
        root.AddChild(new ParticleSystem(PieceArt.Names("normal"))
        {
            Burst = 1,
            Duration = 0.18f,
            Lifetime = 0.18f,
            Size = Playboard.SLOT_SIZE,
            SizeOverLife = Curve.Smooth((0, 1), (0.3f, 1.22f), (1, 0.1f)),
        });
        root.Sparks(3, 1, seconds: 0.45f);
        return [flash, root.Ring(2, seconds: 0.3f), root.Debris("fx/shard", 8, size: 0.6f, speed: 6)];
    }

    private static Template Breaking(string name, string debris) => Effect.Tinted(name, root =>
    {
        // The dust and flash keep Shatter's default colours, and the empty list leaves nothing to
        // tint.
        Effect.Shatter(root, debris, 8);
        return [];
    });
}
