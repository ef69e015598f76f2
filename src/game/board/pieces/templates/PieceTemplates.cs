/*
 * Builds the table of piece kinds that the catalogue stores as its element infos. Each row of All
 * hands Piece a type, a Rules record and a dressing callback, and Piece wraps them in a template
 * whose builder creates the node, the piece component and its look. The partner masks are bit sets
 * over Type, each wider one built from the one before.
 */
namespace VexoM3.Elements;

/// <summary>Every kind of piece, with its scores, its partners and its look.</summary>
public static partial class PieceTemplates
{
    // A piece accepts only partners as weak as itself or weaker: the stronger one knows what the two do together.
    private static readonly int LINE_PARTNERS = Mask(Type.HorLineBomb, Type.VerLineBomb);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// LINE_PARTNERS and above RAINBOW_PARTNERS; moved above its source, it would read 0 and lose
    /// those partners. Rainbow is not in this mask, so the pair of a bomb and a rainbow shows only
    /// in the rainbow's flags.
    /// </summary>
    private static readonly int BOMB_PARTNERS = LINE_PARTNERS | Mask(Type.Bomb);
    private static readonly int RAINBOW_PARTNERS = BOMB_PARTNERS
        | Mask(Type.Rainbow, Type.Normal, Type.Jumper, Type.TimeBomb, Type.Obscured, Type.Changeable, Type.Slimer, Type.Key);

    /// <summary>
    /// Makes new infos and templates on each call. The last entry spreads six collection kinds: i
    /// runs from 0 to 5, giving type Collection01 + i and picture i + 1, so the six enum values
    /// must be consecutive. With i = 2 the type is Collection01 + 2 and the art is collection_3.
    /// </summary>
    public static ContentsSetting.ElementInfo[] All() =>
    [
        Piece<Normal>(Type.Normal, new(Category.Normal, Score: 20), piece => Colored(piece, "normal")),
        Piece<HorLineBomb>(Type.HorLineBomb, new(Category.LineBomb, 50, SpawnScore: 100, LINE_PARTNERS),
            piece => Line(piece, "hline", 1, 0)),
        Piece<VerLineBomb>(Type.VerLineBomb, new(Category.LineBomb, 50, SpawnScore: 100, LINE_PARTNERS),
            piece => Line(piece, "vline", 0, 1)),
        Piece<Bomb>(Type.Bomb, new(Category.Bomb, 50, SpawnScore: 150, BOMB_PARTNERS), DressBomb),
        Piece<Rainbow>(Type.Rainbow, new(Category.Rainbow, 30, SpawnScore: 200, RAINBOW_PARTNERS), DressRainbow),
        Piece<Jumper>(Type.Jumper, new(Category.Jumper, 50, Rule: SpawnType.Jumper), DressJumper),
        Piece<TimeBomb>(Type.TimeBomb, new(Category.TimeBomb, 50, Rule: SpawnType.TimeBomb), DressTimeBomb),
        Piece<Obscured>(Type.Obscured, new(Category.Obscured, 20, Rule: SpawnType.Obscured),
            piece => Colored(piece, "obscured", PieceEffects.MIST)),
        Piece<Changeable>(Type.Changeable, new(Category.Changeable, 20, Rule: SpawnType.Changeable),
            piece => Colored(piece, "changeable")),
        Piece<Key>(Type.Key, new(Category.Key, 20, Rule: SpawnType.Key), piece => Colored(piece, "key")),
        Piece<Slimer>(Type.Slimer, new(Category.Predator, 0), piece => piece.Dress()),
        Piece<Destroyer>(Type.Destroyer, new(Category.Destroyer, 50), piece => Plain(piece, "destroyer", PieceEffects.TREASURE)),
        Piece<Prop>(Type.Prop, new(Category.Prop, 50, Rule: SpawnType.Prop), piece => Plain(piece, "prop", PieceEffects.MUD)),
        Piece<Obstacle>(Type.Obstacle, new(Category.Obstacle, 50, Rule: SpawnType.Obstacle),
            piece => Plain(piece, "obstacle", PieceEffects.SHELL)),
        Piece<Layered>(Type.Layered, new(Category.Layered, 50, Rule: SpawnType.Layered), DressLayered),
        .. Enumerable.Range(0, 6).Select(i =>
            Piece<Collection>(Type.Collection01 + i, new(Category.Collection, 200, Rule: SpawnType.Collection),
                piece => Treasure(piece, i + 1))),
    ];

    /// <summary>
    /// The object initialiser fills in the rules and creates the Body child before the component is
    /// added to the root, and dress runs last, because it needs m_bodyAnchor and may replace what
    /// was set.
    /// </summary>
    private static ContentsSetting.ElementInfo Piece<T>(Type type, Rules rules, Action<T> dress)
        where T : Element, new() => new(type, new Template(type.ToString(), root =>
    {
        root.Sized(Playboard.SLOT_SIZE, Playboard.SLOT_SIZE).Add<HitArea>();
        dress(root.Add(new T
        {
            m_type = type,
            m_category = rules.Category,
            m_spawnType = rules.Rule,
            m_scoreAtDestory = rules.Score,
            m_scoreAtSpawn = rules.SpawnScore,
            m_combinableFlags = rules.Partners,
            m_bodyAnchor = root.AddChild("Body"),
        }));
    }));

    /// <summary>
    /// Adds the bits instead of OR-ing them, so the kinds must be distinct: values 2 and 3 give 4 +
    /// 8 = 12, but 3 twice gives 16, the bit of value 4. Values must also stay below 31, since the
    /// shift count wraps at 32 and bit 31 is the sign.
    /// </summary>
    private static int Mask(params Type[] kinds) => kinds.Sum(kind => 1 << (int)kind);

    private sealed record Rules(Category Category, int Score, int SpawnScore = 0, int Partners = 0, SpawnType Rule = SpawnType.None);
}
