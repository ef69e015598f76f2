/*
 * Gathers the spreaders that have an open neighbour, picks one at random and then one of its
 * neighbours, and swaps that cell's piece for ooze. Init and UPDATE raise IsBreedingable, and a
 * successful spread lowers it until the next move. CopyPossible decides which cells count as open.
 */
namespace VexoM3;

// Ooze takes one neighbouring cell in every move that leaves it unharmed.
public static partial class SpawnManager
{
    private static readonly (Dir First, Dir Second)[] TWO_STEP_WALKS =
    [
        (Dir.T, Dir.T), (Dir.B, Dir.B), (Dir.L, Dir.L), (Dir.R, Dir.R),
        (Dir.TL, Dir.T), (Dir.TR, Dir.B), (Dir.BL, Dir.L), (Dir.BR, Dir.R),
    ];

    /// <summary>Whether ooze may still spread in this move.</summary>
    public static bool IsBreedingable { get; set; }

    public static bool SpawnBreddingProperty(Playboard board)
    {
        if (!IsBreedingable || FindSpreaders(board) is not { Count: > 0 } spreaders)
        {
            return false;
        }

        var spread = Rng.Pick(spreaders);
        var (spreader, target) = (spread.m_spreader, Rng.Pick(spread.m_neighbors));
        // Ooze from a generator starts with one layer; ooze from ooze copies the count, so 3
        // layers spread as 3.
        var layers = spreader.m_type == PropertyType.BreedingGenerator ? 1 : spreader.IntParam;
        target.DestroyElement();
        target.InstantiateProperty(PropertyType.Breeding, layers, null, false)?.DoSpawnAction();

        // The goal counts cells, however many layers they have.
        MissionManager.Instance.IncCount(MissionType.Breeding, 1);
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxPropertyBreedingSpawn);
        // Lowered only after a spread, so a try that found no room can be repeated in the same
        // move.
        IsBreedingable = false;
        return true;
    }

    public static List<Slot> GetSpreadableSlots(Slot slot) => Spreadable([slot.Top, slot.Bottom, slot.Left, slot.Right]);

    /// <summary>
    /// A walk whose first step leaves the board gives null, which Spreadable drops.
    /// </summary>
    public static List<Slot> GetMoreNeighborSlots(Slot slot) =>
        Spreadable(TWO_STEP_WALKS.Select(walk => slot[walk.First]?[walk.Second]));

    public static bool CopyPossible(Slot? slot) =>
        slot is { HasBurstableElement: true, m_element: Normal, IsDestroyable: true } && !slot.IsExistProperty(PropertyType.Moving);

    private static List<Slot> Spreadable(IEnumerable<Slot?> slots) => [.. slots.OfType<Slot>().Where(CopyPossible)];

    /// <summary>
    /// Spreaders with no open neighbour are left out, so the later pick from m_neighbors has at
    /// least one cell.
    /// </summary>
    private static List<BreddingInfo> FindSpreaders(Playboard board) =>
    [
        .. board.GetProperties(PropertyType.Breeding, PropertyType.BreedingGenerator)
            .Select(spreader => new BreddingInfo(spreader, GetSpreadableSlots(spreader.Slot)))
            .Where(info => info.m_neighbors.Count > 0),
    ];
}
