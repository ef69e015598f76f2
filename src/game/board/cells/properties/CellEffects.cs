/*
 * Builds the templates for the bursts of particles on cell properties and keeps them in static
 * fields. Most go through InFront, which hangs their parts on one child node at FRONT; the
 * breakages reach it by way of Breakage, and the flower effects fill that node with Petals. An
 * obstacle hands its template to Dress, and Property.PlayBurstFx later plays an instance at the
 * property's position.
 */
namespace VexoM3.Slots;

/// <summary>What flies off a cell's properties when they are hit, made or set to work.</summary>
public static class CellEffects
{
    /// <summary>In front of the pieces, however deep the property lies.</summary>
    private const float FRONT = -5;

    public static readonly Template WOOD = Breakage("wood", Palette.WOOD.Pale);
    public static readonly Template STONE = Breakage("stone", Palette.STONE.Light);
    public static readonly Template IRON = Breakage("iron", Palette.STONE.Pale);
    public static readonly Template ICE = Breakage("ice", Palette.ICE.Light);
    public static readonly Template WEB = Breakage("web", Palette.NIGHT.Palest);
    public static readonly Template TURF = Breakage("turf", Palette.MOSS.Light);
    public static readonly Template OOZE = Breakage("ooze", Palette.ROSE.Main);

    /// <summary>Shards in the colour that it is played with.</summary>
    public static readonly Template GLAZE = Effect.Tinted("GlazeFx", root =>
    {
        var front = root.AddChild().AtDepth(FRONT);
        front.Sparks(6, 1.2f);
        // The flash and the shards are handed back to Effect.Tinted, the sparks are not. A new
        // part that should take the played colour has to join this list.
        return [front.Flash(3), front.Debris("fx/shard", 12, size: 0.6f)];
    });

    /// <summary>
    /// Played by Locked while keys are still needed: with two to go, the first key brings the count
    /// to 1 and plays this, the second brings it to 0 and plays UNLOCK.
    /// </summary>
    public static readonly Template KEY_TURN = InFront("KeyTurn", node => node.Sparks(7, 0.9f, Palette.AMBER.Pale));

    public static readonly Template UNLOCK = InFront("Unlock", node =>
    {
        node.Flash(3, Palette.AMBER.Light);
        node.Ring(2.6f, Palette.AMBER.Pale);
        node.Debris("fx/debris_iron", 7, size: 0.6f);
        node.Sparks(10, 1.3f, Palette.AMBER.Pale);
    });

    public static readonly Template RECOLOR = InFront("Recolor", node =>
    {
        node.Ring(2.2f, Palette.PURPLE.Pale);
        node.Sparks(18, 1.3f).Tints = BlastEffects.SPECTRUM;
    });

    public static readonly Template TREASURE = InFront("Treasure", node =>
    {
        node.Flash(4, Palette.AMBER.Light);
        node.Rays(5, Palette.AMBER.Pale, seconds: 0.8f);
        node.Sparks(16, 1.5f, Palette.AMBER.Pale);
    });

    public static readonly Template SPLASH = InFront("Splash", node =>
    {
        node.Ring(2.8f, Palette.TEAL.Pale);
        node.Debris("fx/droplet", 8, Palette.ICE.Main);
    });

    public static readonly Template BLOSSOM = InFront("Blossom", node => Petals(node, 4, reach: 1));

    public static readonly Template PETAL = InFront("Petal", node =>
    {
        Petals(node, 5, reach: 1.3f);
        node.Sparks(5, 1.2f, Palette.ROSE.Pale);
    });

    public static readonly Template LOTUS = InFront("Lotus", node => Petals(node, 24, reach: 4));

    public static readonly Template SMOKE = InFront("Smoke", node =>
    {
        node.Smoke(14, 2.2f, Palette.MOSS.Pale.WithAlpha(0.7f));
        node.Ring(6, Palette.MOSS.Light);
    });

    /// <summary>
    /// The material names both the template and the picture: "wood" gives "woodFx" and
    /// "fx/debris_wood", so a new material needs a picture of that name.
    /// </summary>
    private static Template Breakage(string material, Color dust) =>
        InFront(material, node => Effect.Shatter(node, "fx/debris_" + material, 9, dust));

    private static Template InFront(string name, Action<Node> dress) =>
        Effect.Of(name + "Fx", root => dress(root.AddChild().AtDepth(FRONT)));

    private static void Petals(Node node, int count, float reach)
    {
        // The flash grows with the reach up to 4: a reach of 1 gives 2.2, 1.3 gives 2.86, and a
        // reach of 4 is cut from 8.8.
        node.Flash(Math.Min(reach * 2.2f, 4), Palette.ROSE.Light);
        var petals = node.Scatter("fx/debris_petal", count, reach, color: null, seconds: 1);
        (petals.Size, petals.Angle, petals.Spin, petals.Gravity) = ((0.45f, 0.75f), (0, 360), (-240, 240), 2);
    }
}
