namespace Mirelume.Levels;

internal sealed partial class LevelBuilder
{
    /// <summary>
    /// The cells of the board named singly or as boxes such as "2,3-4,3". A box lights none of the gaps in it; a gap named
    /// singly is a slip, since nothing there could be lit.
    /// </summary>
    private IEnumerable<Point> Area(string[] words) => words.SelectMany(word =>
    {
        var corners = word.Split('-').Select(Words.Cell).ToArray();
        if (corners is [var single] && !IsOnBoard(single))
        {
            throw new DesignException($"the cell {word} is not on the board, so a tutorial step cannot light it");
        }

        return Cells.Where(cell => cell.x >= corners[0].x && cell.x <= corners[^1].x && cell.y >= corners[0].y && cell.y <= corners[^1].y);
    }).Where(IsOnBoard);

    private bool IsOnBoard(Point cell) => !m_level.ps[LevelData.Point2Index(cell)].IsExist(PropertyType.None, PropertyType.Void);

    private void ReadTutorialStep(string[] words)
    {
        switch (words)
        {
            case ["say", var textId, .. var lit]:
                AddStep(TutorialType.Text, textId, -1, Area(lit));
                break;
            case ["swipe", var from, var side, var textId, .. var lit]:
                var (cell, direction) = (Words.Cell(from), Words.Side(side));
                AddStep(TutorialType.Swipe, textId, LevelData.Point2Index(cell), [cell, cell.Step(direction), .. Area(lit)], direction);
                break;
            case ["item", var name, var target, var pickTextId, var aimTextId]:
                var item = (int)Words.Name<ItemType>(name);
                AddStep(TutorialType.ItemSupply, "", item, []);
                AddStep(TutorialType.ItemSelect, pickTextId, item, []);
                AddStep(TutorialType.ItemUsing, aimTextId, LevelData.Point2Index(Words.Cell(target)), [Words.Cell(target)]);
                break;
            default:
                throw Words.Expected("a grid row or a statement", string.Join(' ', words));
        }
    }

    private void AddStep(TutorialType type, string textId, int target, IEnumerable<Point> lit, Direction direction = Direction.Up) => m_level.tt.Add(new Tutorial
    {
        tt = type,
        ds = textId,
        id = target,
        dr = direction,
        gd = [.. lit.Select(LevelData.Point2Index).Distinct().Order()],

        // The words keep clear of the item bar when that is what they point at.
        tp = type == TutorialType.ItemSelect,
    });
}
