using VexoM3.Elements;
using Kind = VexoM3.Elements.Type;

namespace Mirelume.Tests;

/// <summary>
/// Boards as text: a line for each row and a word for each cell, from the top left. Cells that are not drawn are gaps.
/// <code>
/// r y g b p o   a plain piece; ? in a random colour
/// r- r| r*      line bombs and a bomb
/// rj rt rm      a jumper, a time bomb, a mystery piece
/// rc rs rk      a colour-changing piece, a slimer, a key
/// @ P O L D     a rainbow, a prop, an obstacle, a layered piece, a destroyer
/// 1 to 6        the collection pieces
/// . _ # v       an empty floor, a gap, a block, a source
/// r+Ice:2       with a property and its number; there may be several
/// </code>
/// </summary>
public static class BoardText
{
    private const string COLORS = " rygbpo?";

    private static readonly Dictionary<string, Kind> MARKS = new()
    {
        [""] = Kind.Normal,
        ["-"] = Kind.HorLineBomb,
        ["|"] = Kind.VerLineBomb,
        ["*"] = Kind.Bomb,
        ["j"] = Kind.Jumper,
        ["t"] = Kind.TimeBomb,
        ["m"] = Kind.Obscured,
        ["c"] = Kind.Changeable,
        ["s"] = Kind.Slimer,
        ["k"] = Kind.Key,
        ["@"] = Kind.Rainbow,
        ["P"] = Kind.Prop,
        ["O"] = Kind.Obstacle,
        ["L"] = Kind.Layered,
        ["D"] = Kind.Destroyer,
        ["."] = Kind.None,
        ["1"] = Kind.Collection01,
        ["2"] = Kind.Collection02,
        ["3"] = Kind.Collection03,
        ["4"] = Kind.Collection04,
        ["5"] = Kind.Collection05,
        ["6"] = Kind.Collection06,
    };

    private static readonly Dictionary<string, PropertyType> GROUNDS = new()
    {
        ["_"] = PropertyType.None,
        ["#"] = PropertyType.Block,
        ["v"] = PropertyType.Void,
    };

    /// <summary>A level of 30 moves under plain gravity, in which nothing spawns and the goal is out of reach.</summary>
    public static LevelData Parse(string text)
    {
        var level = LevelFixture.Plain();
        (level.lm, level.s1, level.s2, level.s3) = (30, 1000, 2000, 3000);
        level.ms = [new Mission(MissionType.Orange, 9999)];
        level.sd = [.. Enumerable.Range(0, (int)SpawnType._MAX).Select(_ => new SpawnData())];
        level.si = [.. Enumerable.Range(0, (int)SpawnType._MAX).Select(kind => new SpawnInfo { tp = (SpawnType)kind })];
        level.GetSpawnInfo(SpawnType.TimeBomb)!.it = 9;

        var rows = Words(text);
        for (var i = 0; i < LevelData.CELL_COUNT; i++)
        {
            var cell = LevelData.Index2Point(i);
            level.Draw(cell.x, cell.y, rows.ElementAtOrDefault(cell.y)?.ElementAtOrDefault(cell.x) ?? "_");
        }

        return level;
    }

    /// <summary>Replaces one cell of a level.</summary>
    public static LevelData Draw(this LevelData level, int x, int y, string word)
    {
        var (index, parts) = (LevelData.Point2Index(x, y), word.Split('+'));
        var ground = GROUNDS.GetValueOrDefault(parts[0], PropertyType.Default);
        var color = Math.Max(COLORS.IndexOf(parts[0][0]), 0);
        level.cs[index] = (ElementColor)color;
        level.es[index] = ground == PropertyType.Default ? MARKS[parts[0][Math.Sign(color)..]] : Kind.None;
        level.ps[index].lt.Clear();
        level.Put(x, y, ground);
        foreach (var property in parts.Skip(1).Select(part => part.Split(':')))
        {
            level.Put(x, y, Enum.Parse<PropertyType>(property[0]), property is [_, var number] ? int.Parse(number) : 0);
        }

        return level;
    }

    /// <summary>The board as it stands, without the gaps to the right of it and below it.</summary>
    public static string Print(Playboard board)
    {
        var cells = board.m_slotList.FindAll(slot => !slot.IsEmptyProperty());
        var (columns, rows) = (cells.Max(slot => slot.Col) + 1, cells.Max(slot => slot.Row) + 1);
        return Join(board.m_slotList.Chunk(Playboard.MAX_COLUMNS).Take(rows).Select(row => row.Take(columns).Select(Print)));
    }

    public static string Print(Slot slot)
    {
        var properties = Enumerable.Range(0, slot.PropertyCount).Select(i => slot.GetProperty(i)!).ToList();
        var ground = GROUNDS.Keys.FirstOrDefault(mark => slot.IsExistProperty(GROUNDS[mark]));
        return (ground ?? Print(slot.m_element)) + string.Concat(
            from property in properties
            where property.m_type != PropertyType.Default && !GROUNDS.ContainsValue(property.m_type)
            select $"+{property.m_type}{(property.IntParam == 0 ? "" : $":{property.IntParam}")}");
    }

    /// <summary>The text with single spaces, as <see cref="Print(Playboard)"/> gives it.</summary>
    public static string Tidy(string text) => Join(Words(text));

    public static ElementColor ColorOf(char letter) => (ElementColor)COLORS.IndexOf(letter);

    private static string Print(Element? piece) =>
        (piece is VexoM3.Elements.Colorable ? COLORS[(int)piece.ElementColor].ToString() : "")
        + MARKS.First(mark => mark.Value == (piece?.m_type ?? Kind.None)).Key;

    private static string[][] Words(string text) =>
        [.. text.Split(['\n', '/'], StringSplitOptions.RemoveEmptyEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    private static string Join(IEnumerable<IEnumerable<string>> rows) =>
        string.Join('\n', rows.Select(row => string.Join(' ', row)));
}
