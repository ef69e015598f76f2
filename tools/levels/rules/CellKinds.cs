/*
 * Sorts cell properties into nested groups: a source is permanent, whatever is permanent is solid,
 * and whatever is solid is an obstacle. A type added to an inner group therefore joins the outer
 * ones too. RouteMap builds its paths on the permanent kinds, the generators and the walls, and
 * ShippingRules asks about obstacles.
 */
namespace Mirelume.Levels;

/// <summary>What the rules need to know of the kinds of cell.</summary>
internal static class CellKinds
{
    /// <summary>Holds no piece for now.</summary>
    public static bool IsSolid(PropertyType type) => IsPermanent(type) || type is PropertyType.Tower or PropertyType.Ruins or PropertyType.Breeding
        or PropertyType.Cracker or (>= PropertyType.Explosion1 and <= PropertyType.Explosion4);

    /// <summary>Will never hold a piece.</summary>
    public static bool IsPermanent(PropertyType type) => IsSource(type) || type is PropertyType.None or PropertyType.Block or PropertyType.Tunnel
        or PropertyType.BreedingGenerator or PropertyType.Intruder or PropertyType.IntruderDummy or (>= PropertyType.Factory1 and <= PropertyType.Factory4);

    /// <summary>
    /// Pieces come out of these cells, so none can rest in them.
    /// </summary>
    public static bool IsSource(PropertyType type) => type == PropertyType.Void || type.IsGenerator();

    /// <summary>Keeps a piece from being moved.</summary>
    public static bool IsObstacle(PropertyType type) => IsSolid(type) || type is PropertyType.Cage or PropertyType.Ice or PropertyType.Covered or PropertyType.Locked;

    /// <summary>
    /// The match is by name, so renaming a generator or a spawn kind changes what this returns.
    /// </summary>
    public static bool Generates(PropertyType type, SpawnType kind) =>
        type.IsGenerator() && type.ToString().Contains(kind.ToString(), StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The side's number picks its letter from "TBLR", so Direction must keep that order.
    /// PartitionTB leaves "TB", which has walls at 0 and 1 but not at 2 or 3. PartitionFull names
    /// no side and is tested apart.
    /// </summary>
    public static bool HasWall(PropertyType type, Direction side) =>
        type == PropertyType.PartitionFull || (type is >= PropertyType.PartitionB and <= PropertyType.PartitionTB && type.ToString()["Partition".Length..].Contains("TBLR"[(int)side]));
}
