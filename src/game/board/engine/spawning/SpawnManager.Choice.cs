/*
 * Chooses the kind and colour of a new piece, for cells that pieces fall into and for generators.
 * GetSpawnableElement asks for a collection piece first, then goes down SPECIAL_KINDS, and ends
 * with a plain piece; GetGeneratableElement goes down the caller's list instead. The level's
 * column and row rules say where a kind may fall in, and IsAvailableSpawn says whether its limits
 * allow one more. Since a yes is counted, these tests must not be run just to look.
 */
namespace VexoM3;

// Which piece comes in. Each test for a kind counts the piece as made when it passes.
public static partial class SpawnManager
{
    /// <summary>
    /// The order is the priority: the first kind that is due wins, and those after it are neither
    /// asked nor counted.
    /// </summary>
    private static readonly (SpawnType Kind, Func<Slot, bool> IsDue)[] SPECIAL_KINDS =
    [
        (SpawnType.Obstacle, IsSpawnableObstacle),
        (SpawnType.Prop, IsCreateProp),
        (SpawnType.TimeBomb, IsSpawnableTimebomb),
        (SpawnType.Obscured, IsCreateObscured),
        (SpawnType.Changeable, IsSpawnableChangeable),
        (SpawnType.Layered, IsSpawnableLayered),
        (SpawnType.Key, slot => IsCreateKey(slot, isTop: true)),
    ];

    private static bool HasLocks => !SlotManager.IsEmpty(PropertyType.Locked);

    /// <summary>What falls into a spawning cell.</summary>
    public static Elements.Type GetSpawnableElement(Slot slot, out ElementColor color)
    {
        color = ElementColor.None;
        if (IsCreateCollection(slot))
        {
            var collectible = MissionManager.Instance.SpawnCollectionElement(slot);
            // None from the mission manager leads to a plain piece, not on to the special kinds.
            return collectible == Elements.Type.None ? NextPlainPiece(out color) : collectible;
        }

        foreach (var (kind, isDue) in SPECIAL_KINDS)
        {
            if (isDue(slot))
            {
                return SpawnType2ElementType(kind, out color);
            }
        }

        return NextPlainPiece(out color);
    }

    /// <summary>What a generator makes: the first of its kinds that is due, wherever it stands, or else a plain piece.</summary>
    public static Elements.Type GetGeneratableElement(Slot slot, IEnumerable<SpawnType> kinds, out ElementColor color)
    {
        // Where is lazy, so a kind is tested, and counted, only when the loop reaches it; turning
        // the result into a list first would count every allowed kind.
        foreach (var kind in kinds.Where(IsAvailableSpawn))
        {
            if (kind == SpawnType.Collection)
            {
                if (MissionManager.Instance.SpawnCollectionElement(slot) is not Elements.Type.None and var collectible)
                {
                    color = ElementColor.None;
                    return collectible;
                }
            }
            else if (kind != SpawnType.Key || HasLocks)
            {
                return SpawnType2ElementType(kind, out color);
            }
        }

        // This plain piece gets a Random colour and leaves the reserved colours for pieces that
        // fall in.
        return SpawnType2ElementType(SpawnType.Normal, out color);
    }

    /// <summary>
    /// Kinds with no entry, Collection among them, give None for both, so callers must deal with
    /// Collection first.
    /// </summary>
    public static Elements.Type SpawnType2ElementType(SpawnType kind, out ElementColor color)
    {
        (var type, color) = kind switch
        {
            SpawnType.Normal => (Elements.Type.Normal, ElementColor.Random),
            SpawnType.Obstacle => (Elements.Type.Obstacle, ElementColor.None),
            SpawnType.Prop => (Elements.Type.Prop, ElementColor.None),
            SpawnType.TimeBomb => (Elements.Type.TimeBomb, ElementColor.Random),
            SpawnType.Obscured => (Elements.Type.Obscured, ElementColor.Random),
            SpawnType.Changeable => (Elements.Type.Changeable, ElementColor.Random),
            SpawnType.Key => (Elements.Type.Key, ElementColor.Random),
            SpawnType.Layered => (Elements.Type.Layered, ElementColor.None),
            _ => (Elements.Type.None, ElementColor.None),
        };
        return type;
    }

    public static bool IsSpawnableColumn(int column, SpawnType type) => CurLevelData.IsSpawnableColumn(column, type);

    public static bool IsSpawnableRow(int row, SpawnType type) => CurLevelData.IsSpawnableRow(row, type);

    public static bool IsCreateCollection(Slot slot) =>
        CurLevelData.HasCollectMission() && IsDueInColumnOrRow(slot, SpawnType.Collection);

    public static bool IsSpawnableObstacle(Slot slot) => IsDueInColumnOrRow(slot, SpawnType.Obstacle);

    public static bool IsSpawnableTimebomb(Slot slot) => IsDueInColumnOrRow(slot, SpawnType.TimeBomb);

    public static bool IsSpawnableChangeable(Slot slot) => IsDueInColumnOrRow(slot, SpawnType.Changeable);

    public static bool IsSpawnableLayered(Slot slot) => IsDueInColumnOrRow(slot, SpawnType.Layered);

    public static bool IsCreateProp(Slot slot) => IsDueInColumnAndRow(slot, SpawnType.Prop);

    public static bool IsCreateObscured(Slot slot) => IsDueInColumnAndRow(slot, SpawnType.Obscured);

    /// <summary>
    /// The lock test comes first, so no key is counted while nothing is locked. With isTop false
    /// the column and row rules are passed over.
    /// </summary>
    public static bool IsCreateKey(Slot slot, bool isTop) =>
        HasLocks && (isTop ? IsDueInColumnAndRow(slot, SpawnType.Key) : IsAvailableSpawn(SpawnType.Key));

    /// <summary>
    /// IsAvailableSpawn must stay last, here and in IsDueInColumnAndRow: asked earlier, it would
    /// count pieces that the place then refuses.
    /// </summary>
    private static bool IsDueInColumnOrRow(Slot slot, SpawnType kind) =>
        (IsSpawnableColumn(slot.Col, kind) || IsSpawnableRow(slot.Row, kind)) && IsAvailableSpawn(kind);

    /// <summary>Under plain gravity the column is enough.</summary>
    private static bool IsDueInColumnAndRow(Slot slot, SpawnType kind) =>
        IsSpawnableColumn(slot.Col, kind)
        && (CurLevelData.UseDefaultDirection || IsSpawnableRow(slot.Row, kind))
        && IsAvailableSpawn(kind);

    /// <summary>
    /// Hands out the reserved colours from the front, one per piece. With two reserved, the first
    /// two pieces take them and the third gets Random, for which Remove finds nothing to take out.
    /// </summary>
    private static Elements.Type NextPlainPiece(out ElementColor color)
    {
        color = s_reservedColor.FirstOrDefault(ElementColor.Random);
        s_reservedColor.Remove(color);
        return Elements.Type.Normal;
    }
}
