/*
 * Gives each freshly built piece its sprite, burst effect and idle motion. The table of kinds
 * passes these methods to Piece as callbacks, and Piece sets m_bodyAnchor before it calls one, so
 * the methods can hang art and animation on that node. Plain lays down the sprite and burst,
 * Colored calls Plain and adds the colour variants, and Idle adds an animator with a looping
 * default clip.
 */
namespace VexoM3.Elements;

// Special pieces never quite keep still, so that they stand out on a full board.
public static partial class PieceTemplates
{
    private static void Plain(Element piece, string art, Template? burst)
    {
        piece.m_bodyAnchor.Add(new SpriteRenderer("pieces/" + art));
        piece.m_burstFxPrefab = burst;
    }

    /// <summary>
    /// Starts on the red sprite and keeps the whole family in m_sprites. A null burst becomes POP
    /// here, whereas Plain stores null as it stands.
    /// </summary>
    private static void Colored(Colorable piece, string family, Template? burst = null)
    {
        Plain(piece, family + "_red", burst ?? PieceEffects.POP);
        piece.m_sprites = PieceArt.InEveryColor(family);
    }

    private static Animator Idle(Element piece, float seconds, Func<Clip, Node, Clip> animate) =>
        piece.Node.Add(new Animator()).Default(animate(new Clip("idle", seconds) { Loop = true }, piece.m_bodyAnchor));

    /// <summary>
    /// Starts and ends at 1 so that a looping clip has no jump. A negative depth shrinks instead:
    /// -0.04 runs 1, 0.96, 1.
    /// </summary>
    private static Curve Throb(float depth) => Curve.Through(1, 1 + depth, 1);

    /// <summary>It stretches the way it will sweep.</summary>
    private static void Line(LineBomb piece, string family, float x, float y)
    {
        Colored(piece, family);
        // With x = 1 and y = 0 the depths are 0.07 and -0.02, so the width swells to 1.07 while
        // the height dips to 0.98.
        Idle(piece, 1.1f, (clip, body) => clip.Scale(body, Throb(0.09f * x - 0.02f), Throb(0.09f * y - 0.02f)));
    }

    private static void DressBomb(Bomb piece)
    {
        Colored(piece, "bomb");
        Idle(piece, 0.9f, (clip, body) => clip.Scale(body, Throb(0.07f)));
    }

    private static void DressRainbow(Rainbow piece)
    {
        Plain(piece, "rainbow", PieceEffects.TREASURE);
        piece.m_bodyAnchor.Glitter(6, 0.7f).AtDepth(-0.1f);
        // A whole turn ends at the angle where it began, so the loop shows no seam.
        Idle(piece, 6, (clip, body) => clip.Turn(body, Curve.Linear((0, 0), (1, -360))));
    }

    private static void DressJumper(Jumper piece)
    {
        Colored(piece, "jumper", PieceEffects.JUMPER_POP);
        Idle(piece, 1.6f, (clip, body) => clip.Scale(body, Throb(0.04f), Throb(-0.04f)))
            .OnTrigger(Jumper.JUMP_TRIGGER, new Clip("jump", Jumper.JUMP_DURATION).Scale(
                piece.m_bodyAnchor, Curve.Through(1, 1.25f, 0.95f, 1.2f, 1), Curve.Through(1, 0.75f, 1.4f, 0.9f, 1)));
    }

    private static void DressTimeBomb(TimeBomb piece)
    {
        Colored(piece, "time_bomb", PieceEffects.TIME_BOMB_POP);
        piece.m_countText = piece.m_bodyAnchor.AddChild(new Text { FontSize = 46, Weight = FontWeight.Black, Wrap = false }, "Count")
            .At(0.26f, -0.27f)
            .Sized(52, 0)
            .Scaled(Canvas.UNIT);
    }

    private static void DressLayered(Layered piece)
    {
        // Goes through Plain, not Colored, so the null burst is kept and no colour variants are
        // set.
        Plain(piece, "layered_3", burst: null);
        piece.m_layeredSprites = PieceArt.Numbered("layered", 3);
        piece.m_lyeredBurstFxPrefabs = [PieceEffects.NUT, PieceEffects.HUSK];
    }

    private static void Treasure(Collection piece, int number)
    {
        Plain(piece, $"collection_{number}", PieceEffects.TREASURE);
        Idle(piece, 2.4f, (clip, body) => clip.Turn(body, Curve.Through(0, 5, 0, -5, 0)));
    }
}
