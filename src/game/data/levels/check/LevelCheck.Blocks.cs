/*
 * Reports factory, explosion and intruder parts that do not belong to a complete 2 by 2 block.
 */
namespace VexoM3;

public sealed partial class LevelCheck
{
    /// <summary>
    /// Offsets from the block's root. Each row of BLOCKS must keep this order, as the two are
    /// matched by index.
    /// </summary>
    private static readonly Point[] QUARTERS = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>What each 2 by 2 block holds in its <see cref="QUARTERS"/>.</summary>
    private static readonly PropertyType[][] BLOCKS =
    [
        [PropertyType.Factory1, PropertyType.Factory2, PropertyType.Factory3, PropertyType.Factory4],
        [PropertyType.Explosion1, PropertyType.Explosion2, PropertyType.Explosion3, PropertyType.Explosion4],
        [PropertyType.Intruder, PropertyType.IntruderDummy, PropertyType.IntruderDummy, PropertyType.IntruderDummy],
    ];

    /// <summary>
    /// A dummy at (5, 5) may be any of three quarters, so the roots (4, 5), (5, 4) and (4, 4) are
    /// tried, and one whole block suffices.
    /// </summary>
    private IEnumerable<string> BlockFaults() =>
        from block in BLOCKS
        from entry in PropertiesOf(block)
        where !QUARTERS.Where((_, quarter) => block[quarter] == entry.Property.tp).Any(offset => IsWhole(block, entry.Cell - offset))
        select $"the block of the {entry.Property.tp} at ({entry.Cell}) is incomplete or off the board";

    private bool IsWhole(PropertyType[] block, Point root) => QUARTERS.Zip(block).All(part => Holds(root + part.First, part.Second));
}
