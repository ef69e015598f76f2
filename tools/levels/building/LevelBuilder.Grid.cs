/*
 * Turns the tokens of a drawn grid into the level's data: properties on a cell, its piece and its
 * colour. PlaceSymbols takes one token, looks it up whole in FLOORLESS, and otherwise splits it
 * into symbols that go through the other tables. FinishGrid belongs after all the tokens, because
 * it fills the cells left empty and needs the four cells of a block in place. A symbol or number
 * that does not fit throws a DesignException.
 */
using System.Text.RegularExpressions;

namespace Mirelume.Levels;

internal sealed partial class LevelBuilder
{
    private const int EXPLOSION_QUARTER = 3;
    /// <summary>
    /// PlaceSymbols gathers a cell's walls in this order, so the keys of PARTITIONS must be spelled
    /// in it too.
    /// </summary>
    private const string WALLS = "[]^=";

    /// <summary>
    /// Matched against the whole token: "Gn" is found, but "Gnr" is split into symbols and refused
    /// at the G. A cell found here gets no Default property.
    /// </summary>
    private static readonly Dictionary<string, PropertyType> FLOORLESS = new()
    {
        ["_"] = PropertyType.None,
        ["#"] = PropertyType.Block,
        ["*"] = PropertyType.Void,
        ["Gn"] = PropertyType.GenObstacle,
        ["Gt"] = PropertyType.GenTimeBomb,
        ["Gtn"] = PropertyType.GenTimeBombObstacle,
        ["Gc"] = PropertyType.GenCollection,
        ["Gcn"] = PropertyType.GenCollectionObstacle,
        ["Gct"] = PropertyType.GenCollectionTimeBomb,
        ["Gk"] = PropertyType.GenKey,
        ["Gkn"] = PropertyType.GenKeyObstacle,
        ["Gck"] = PropertyType.GenCollectionKey,
        ["Gm"] = PropertyType.GenProp,
        ["Gtk"] = PropertyType.GenTimebombKey,
    };

    /// <summary>
    /// Membership here also decides whether a cell keeps its colour, so moving a piece to the other
    /// table changes what is stored in cs.
    /// </summary>
    private static readonly Dictionary<char, Piece> COLORED_PIECES = new()
    {
        ['.'] = Piece.Normal,
        ['-'] = Piece.HorLineBomb,
        ['|'] = Piece.VerLineBomb,
        ['@'] = Piece.Bomb,
        ['?'] = Piece.Obscured,
        ['~'] = Piece.Changeable,
        ['k'] = Piece.Key,
        ['j'] = Piece.Jumper,
        ['t'] = Piece.TimeBomb,
        ['s'] = Piece.Slimer,
    };

    private static readonly Dictionary<char, Piece> COLORLESS_PIECES = new()
    {
        ['&'] = Piece.Rainbow,
        ['m'] = Piece.Prop,
        ['n'] = Piece.Obstacle,
        ['h'] = Piece.Layered,
        ['c'] = Piece.Collection01,
        ['e'] = Piece.None,
    };

    /// <summary>With the highest number that may follow the symbol: for layers, as many as the art can show.</summary>
    private static readonly Dictionary<char, (PropertyType Type, int Highest)> PROPERTIES = new()
    {
        ['W'] = (PropertyType.Wafer_floor, 3),
        ['H'] = (PropertyType.HiddenCover, 3),
        ['C'] = (PropertyType.Cage, 3),
        ['I'] = (PropertyType.Ice, 3),
        ['V'] = (PropertyType.Covered, 3),
        ['L'] = (PropertyType.Locked, 9),
        ['A'] = (PropertyType.WarpEntrance, 9),
        ['N'] = (PropertyType.WarpExit, 9),
        ['F'] = (PropertyType.Fill, 0),
        ['Z'] = (PropertyType.ColorChanger, 0),
        ['J'] = (PropertyType.JumperBase, 0),
        ['B'] = (PropertyType.CollectiblesBasket, 0),
        ['T'] = (PropertyType.Tower, 5),
        ['R'] = (PropertyType.Ruins, 3),
        ['O'] = (PropertyType.Breeding, 1),
        ['Q'] = (PropertyType.BreedingGenerator, 0),
        ['K'] = (PropertyType.Cracker, 0),
        ['U'] = (PropertyType.Tunnel, 0),
        ['X'] = (PropertyType.Explosion1, 0),
        ['Y'] = (PropertyType.Factory1, 0),
        ['D'] = (PropertyType.Intruder, 0),
    };

    /// <summary>By the walls that a cell has, in the order of <see cref="WALLS"/>.</summary>
    private static readonly Dictionary<string, PropertyType> PARTITIONS = new()
    {
        ["["] = PropertyType.PartitionL,
        ["]"] = PropertyType.PartitionR,
        ["^"] = PropertyType.PartitionT,
        ["="] = PropertyType.PartitionB,
        ["[]"] = PropertyType.PartitionLR,
        ["[^"] = PropertyType.PartitionLT,
        ["[="] = PropertyType.PartitionLB,
        ["]^"] = PropertyType.PartitionRT,
        ["]="] = PropertyType.PartitionRB,
        ["^="] = PropertyType.PartitionTB,
        [WALLS] = PropertyType.PartitionFull,
    };

    /// <summary>One symbol, with the colour or the digit that belongs to it.</summary>
    [GeneratedRegex(@"[KU][rygbpo]|.\d?")]
    private static partial Regex Symbol();

    /// <summary>
    /// For example, "rI2" gives the Default floor, Ice with parameter 2 and a normal red piece.
    /// Without a piece or a colour in the token, the cell gets a normal piece of random colour.
    /// </summary>
    private void PlaceSymbols(Point cell, string token)
    {
        if (FLOORLESS.TryGetValue(token, out var floorless))
        {
            Add(cell, floorless);
            return;
        }

        Add(cell, PropertyType.Default);
        var (piece, color) = (Piece.Normal, ElementColor.Random);
        // Walls are left out here because they are gathered together below, where their number and
        // combination count.
        foreach (var symbol in Symbol().Matches(token).Select(match => match.Value).Where(symbol => !WALLS.Contains(symbol)))
        {
            if (PROPERTIES.TryGetValue(symbol[0], out var property))
            {
                Add(cell, property.Type, ParameterOf(symbol, property.Highest));
            }
            else if (Words.COLORS.Contains(symbol))
            {
                color = Words.Color(symbol);
            }
            else
            {
                piece = PieceOf(symbol);
            }
        }

        // Filtering WALLS rather than the token puts the walls into the order of the keys, so "^]"
        // is looked up as "]^".
        PlaceWalls(cell, string.Concat(WALLS.Where(token.Contains)));
        var index = LevelData.Point2Index(cell);
        // Must follow the loop, as it reads the properties just added. A solid one leaves the cell
        // without a piece, whatever the token says.
        m_level.es[index] = PropertiesAt(cell).Exists(property => CellKinds.IsSolid(property.tp)) ? Piece.None : piece;
        // Goes by the piece that was stored, so a colour drawn on a solid cell or with a
        // colourless piece is dropped.
        m_level.cs[index] = COLORED_PIECES.ContainsValue(m_level.es[index]) ? color : ElementColor.None;
    }

    /// <summary>
    /// A collection piece is counted from Collection01, so "c" and "c1" give that one and "c3"
    /// gives the one two further on; the enum must keep them in sequence. The other pieces take no
    /// digit.
    /// </summary>
    private static Piece PieceOf(string symbol) =>
        symbol[0] == 'c' ? Piece.Collection01 + ParameterOf(symbol, highest: 6) - 1
        : symbol.Length == 1 && (COLORED_PIECES.TryGetValue(symbol[0], out var piece) || COLORLESS_PIECES.TryGetValue(symbol[0], out piece)) ? piece
        : throw Words.Expected("a symbol of the legend", symbol);

    /// <summary>
    /// The special symbols must come before the general cases. A symbol without a digit counts as
    /// 1, or as 0 where the highest is 0: "I" gives 1 and "F" gives 0. With a highest of 3, "I3"
    /// gives 3, while "I0" and "I4" are refused.
    /// </summary>
    private static int ParameterOf(string symbol, int highest) => symbol switch
    {
        ['K' or 'U', _] => (int)Words.Color(symbol[1..]),
        ['K' or 'U'] => (int)ElementColor.Random,
        ['X'] => EXPLOSION_QUARTER,
        [_] => Math.Min(highest, 1),
        _ when Words.Number(symbol[1..]) is >= 1 and var number && number <= highest => number,
        _ => throw new DesignException($"the number in \"{symbol}\" must be from 1 to {highest}"),
    };

    /// <summary>
    /// The table holds the four single walls, the six pairs and the full set, so only three walls
    /// are missing from it.
    /// </summary>
    private void PlaceWalls(Point cell, string walls)
    {
        if (walls != "")
        {
            Add(cell, PARTITIONS.TryGetValue(walls, out var type) ? type : throw new DesignException("a cell cannot have exactly three walls"));
        }
    }

    /// <summary>Pads the grid with gaps, and tells the quarters of each 2 by 2 block apart.</summary>
    private void FinishGrid()
    {
        foreach (var cell in Cells)
        {
            if (PropertiesAt(cell) is [])
            {
                // Gives a cell that was not drawn the same property as one drawn "_".
                Add(cell, PropertyType.None);
            }
            else if (PropertiesAt(cell).Find(property => property.tp is PropertyType.Explosion1 or PropertyType.Factory1 or PropertyType.Intruder) is { } root)
            {
                // The cell found first is taken as the top left of its block, so Cells has to
                // reach that one before the other three. Those have another type once they are
                // claimed, and so are not taken for roots in their turn.
                ClaimQuarters(cell, root.tp);
            }
        }
    }

    private void ClaimQuarters(Point root, PropertyType type)
    {
        // Quarters 1, 2 and 3 lie to the right, below, and diagonally below right of the root,
        // which keeps its own type.
        for (var quarter = 1; quarter < 4; quarter++)
        {
            var part = m_level.GetPropertyData(new Point(root.x + quarter % 2, root.y + quarter / 2), type)
                ?? throw new DesignException($"the block at ({root}) must be drawn on 2 by 2 cells");
            // Relies on the enum listing the four quarters of Explosion and of Factory in a row.
            // An intruder has one dummy type for all three.
            part.tp = type == PropertyType.Intruder ? PropertyType.IntruderDummy : type + quarter;
        }
    }
}
