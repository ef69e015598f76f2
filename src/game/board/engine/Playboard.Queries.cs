namespace VexoM3;

// Lists come in the order of the cells unless they are drawn at random.
public sealed partial class Playboard
{
    /// <summary>Null off the board.</summary>
    public Slot? GetSlot(int x, int y) =>
        x is >= 0 and < MAX_COLUMNS && y is >= 0 and < MAX_ROWS ? m_slotList[x + MAX_COLUMNS * y] : null;

    /// <summary>Whether the point lies outside the board's shape.</summary>
    public bool IsEmptyProperty(int x, int y) => GetSlot(x, y)?.IsEmptyProperty() ?? true;

    /// <summary>Whether every cell of a column holds a piece.</summary>
    public bool CheckDropEnd(int x, int y) => Enumerable.Range(0, MAX_ROWS).All(row => GetSlot(x, row) is { HasElement: true });

    /// <summary>The cells whose piece a bonus piece may replace.</summary>
    public List<Slot> GetNormalElementSlots() =>
        FindOpenSlots(slot => slot.m_element?.m_type is Elements.Type.Normal or Elements.Type.Obscured or Elements.Type.Changeable);

    public Slot? GetRandomNormalElementSlot(bool withoutGuide = false) =>
        FindOpenSlots(slot => slot.m_element is Normal) is { Count: > 0 } candidates ? Rng.Pick(candidates) : null;

    public List<Slot> GetRandomNormalSlots(int count) =>
        Draw(FindOpenSlots(slot => slot.m_element is Normal && IsAtRest(slot)), count);

    public List<Slot> FindRandomSlots(Elements.Type type, int count)
    {
        var slots = FindSlots(type);
        return count >= slots.Count ? slots : Draw(slots, count);
    }

    public List<Slot> FindSlot(ElementColor color, params Elements.Type[] types) =>
        m_slotList.FindAll(slot =>
            slot.m_element is { } piece && piece.ElementColor == color && types.Contains(piece.m_type) && IsAtRest(slot));

    public List<Slot> FindBurstableSlot(params Slot[] exclusions) =>
        m_slotList.FindAll(slot => !slot.IsBlocked && !exclusions.Contains(slot));

    public List<Property> GetProperties(params PropertyType[] types) =>
        [.. m_slotList.SelectMany(slot => slot.GetProperties(types))];

    /// <typeparam name="T">The class of that kind of piece.</typeparam>
    public List<T> FindElements<T>(Elements.Type type)
        where T : Element => [.. FindSlots(type).Select(slot => slot.m_element).OfType<T>()];

    public T? FindProperty<T>(PropertyType type)
        where T : Property =>
            m_slotList.Select(slot => slot.GetProperty(type)).FirstOrDefault(property => property is not null) as T;

    private static bool IsAtRest(Slot slot) => !slot.IsElementMoving && !slot.IsElementBrusting;

    /// <summary>Moves cells out of the candidates at random, until there are enough or none is left.</summary>
    private static List<Slot> Draw(List<Slot> candidates, int count)
    {
        List<Slot> drawn = [];
        while (drawn.Count < count && candidates.Count > 0)
        {
            var slot = Rng.Pick(candidates);
            candidates.Remove(slot);
            drawn.Add(slot);
        }

        return drawn;
    }

    private List<Slot> FindSlots(Elements.Type type) => m_slotList.FindAll(slot => slot.m_element?.m_type == type);

    private List<Slot> GetBombElementSlots() =>
        FindOpenSlots(slot => slot.m_element is { IsBomb: true } && !slot.IsElementBrusting);

    private List<Slot> GetRaninbowElementSlots() => FindOpenSlots(slot => slot.m_element is Rainbow && !slot.IsElementBrusting);

    /// <summary>Searches the cells where nothing shields the piece from a burst.</summary>
    private List<Slot> FindOpenSlots(Predicate<Slot> isWanted) =>
        m_slotList.FindAll(slot => slot.IsPlaceable && slot.IsPanelItemBrust && isWanted(slot));
}
