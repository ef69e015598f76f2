namespace VexoM3.Slots;

// A run is the line of resting pieces of one colour on both sides of a cell, nearest first, without the cell itself.
public sealed partial class Slot
{
    private const int SHORTEST_RUN = 2;

    /// <summary>Something changed here, so the next match scan has to look.</summary>
    public bool IsMatchingCheck { get; set; }

    /// <summary>The scan has matched the piece, which bursts next.</summary>
    public bool IsMatchBrust { get; set; }

    public void FindMatches_Dir_Recursive(ElementColor color, List<Slot> countedItem, Dir dir)
    {
        for (var slot = this[dir]; slot is not null && slot.JoinsRunOf(color); slot = slot[dir])
        {
            countedItem.Add(slot);
        }
    }

    /// <summary>Refills the list with the run to the left and right, or empties it when that is too short to match.</summary>
    public List<Slot> FindMatchesHorizontal(List<Slot> TempList) => FindRun(TempList, Dir.L, Dir.R, SHORTEST_RUN);

    public List<Slot> FindMatchesVertical(List<Slot> TempList) => FindRun(TempList, Dir.T, Dir.B, SHORTEST_RUN);

    /// <summary>The row's run and then the column's, each only when it has at least so many cells.</summary>
    public List<Slot> FindMatchesAround(int matches) =>
        HasElement && m_element.IsMatchable ? [.. FindRun([], Dir.L, Dir.R, matches), .. FindRun([], Dir.T, Dir.B, matches)] : [];

    /// <summary>Adds this cell and its row's run, leaving out what the list already holds.</summary>
    public void FindMatches_X_Recursive(ElementColor color, List<Slot> countedItem) => Gather(color, countedItem, Dir.L, Dir.R);

    public void FindMatches_Y_Recursive(ElementColor color, List<Slot> countedItem) => Gather(color, countedItem, Dir.T, Dir.B);

    private bool JoinsRunOf(ElementColor color) =>
        m_element?.ElementColor == color && IsMatchable && !IsElementBrusting && !IsElementMoving;

    private List<Slot> FindRun(List<Slot> run, Dir first, Dir second, int shortest)
    {
        run.Clear();
        if (HasElement)
        {
            FindMatches_Dir_Recursive(m_element.ElementColor, run, first);
            FindMatches_Dir_Recursive(m_element.ElementColor, run, second);
        }

        if (run.Count < shortest)
        {
            run.Clear();
        }

        return run;
    }

    private void Gather(ElementColor color, List<Slot> found, Dir first, Dir second)
    {
        if (JoinsRunOf(color) && !found.Contains(this))
        {
            found.Add(this);
            this[first]?.Gather(color, found, first, second);
            this[second]?.Gather(color, found, first, second);
        }
    }
}
