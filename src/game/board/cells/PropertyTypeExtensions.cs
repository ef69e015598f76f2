/*
 * Tests two inclusive ranges of PropertyType, so the enum's order decides the answer.
 */
namespace VexoM3.Slots;

public static class PropertyTypeExtensions
{
    public static bool IsGenerator(this PropertyType type) =>
        type is (>= PropertyType.GenObstacle and <= PropertyType.GenCollectionTimeBomb)
            or (>= PropertyType.GenKey and <= PropertyType.GenTimebombKey);
}
