/*
 * Checks the values inside a level's properties, its time bomb and slimer settings, and the
 * targets of its tutorial steps. ParameterFault judges a single property and returns null when it
 * finds nothing, and ParameterFaults runs it over the level and adds the kind and the cell to the
 * message. The sequences are lazy: the checks run while a caller enumerates them, and an empty
 * sequence means no fault was found.
 */
using System.Text.Json;
using VexoM3.Slots;

namespace VexoM3;

public sealed partial class LevelCheck
{
    /// <summary>
    /// Kinds that count as a source of time bombs even when the spawn masks are zero. A generator
    /// missing here is overlooked by TimeBombFaults.
    /// </summary>
    private static readonly PropertyType[] TIME_BOMB_GENERATORS =
        [PropertyType.GenTimeBomb, PropertyType.GenTimeBombObstacle, PropertyType.GenCollectionTimeBomb, PropertyType.GenTimebombKey];

    private static string? ParameterFault(PropertyData property)
    {
        // Parsing a "pm" text can throw. Catching it here makes it a fault of this one property,
        // so the remaining ones are still checked.
        try
        {
            // The first arm that fits wins, so a property reports one fault at most, and a kind
            // whose guard is false moves on to the later arms. The "is not" patterns also match
            // null, so a missing intruder or conveyor record is reported just like a bad one.
            return property.tp switch
            {
                PropertyType.Cracker or PropertyType.Tunnel when property.ip is < 1 or > (int)ElementColor.Random =>
                    $"has the colour {property.ip}",
                PropertyType.WarpEntrance or PropertyType.WarpExit when property.ip < 0 => $"has the pair number {property.ip}",
                PropertyType.Locked when property.ip <= 0 => $"needs {property.ip} keys, so it never opens",
                // The lotus blasts at its eighth hit, and each quarter draws two petals: with fewer hits some never
                // fall, with more it can blast while some still show.
                >= PropertyType.Explosion1 and <= PropertyType.Explosion4 when property.ip < Explosion.FULL_QUARTER =>
                    $"has {property.ip - 1} petals where a quarter holds two, so not all of its petals can fall",
                >= PropertyType.Explosion1 and <= PropertyType.Explosion4 when property.ip > Explosion.FULL_QUARTER =>
                    $"has {property.ip - 1} petals where a quarter holds two, so the lotus can blast with petals still on it",
                _ when Slots.Layered.IsHitOnlyWhileLayered(property.tp) && property.ip <= 0 =>
                    $"has {property.ip} layers, so it never breaks",
                PropertyType.Intruder when IntruderData.ToObject(property.pm) is not { hp: > 0 } => "has no hit points",
                PropertyType.Moving when MovingData.ToObject(property.pm) is not { IsValid: true } => "has no valid way in and out",
                _ when property.tp.IsGenerator() => Outside("st", GeneratorData.ToObject(property.pm)?.st ?? [], SpawnType._MAX - 1)
                    .Select(fault => "has a text whose " + fault).FirstOrDefault(),
                _ => null,
            };
        }
        catch (JsonException)
        {
            return "has a \"pm\" text that does not parse";
        }
    }

    private IEnumerable<string> ParameterFaults() =>
        from entry in Properties
        let fault = ParameterFault(entry.Property)
        where fault is not null
        select $"the {entry.Property.tp} at ({entry.Cell}) {fault}";

    private IEnumerable<string> TimeBombFaults()
    {
        SpawnInfo? rule = m_level.GetSpawnInfo(SpawnType.TimeBomb);
        // One set bit in either mask is enough to make the level a source.
        bool hasSource = m_level.sd.ElementAtOrDefault((int)SpawnType.TimeBomb) is { c: not 0 } or { r: not 0 }
            || m_level.IsExist(TIME_BOMB_GENERATORS);
        bool isPlaced = m_level.IsExistElement(Elements.Type.TimeBomb) || m_level.ot.Contains(ObscurableType.TimeBomb);
        // A bomb already placed, or hidden in a piece, needs a start count in any case. A mere
        // source needs one only if mt lets bombs appear: with a column mask of 1 and it at 0, an
        // mt of 2 is a fault and an mt of 0 is not. A missing rule also counts as having no start
        // count.
        if ((isPlaced || (hasSource && rule?.mt > 0)) && rule is not { it: > 0 })
        {
            yield return "time bombs have no start count";
        }
    }

    private IEnumerable<string> SlimerFaults()
    {
        if (m_level.sv < 0)
        {
            yield return $"slimers start having eaten {m_level.sv} pieces";
        }
    }

    /// <summary>
    /// Steps are numbered from 1 in the message, though Index counts from 0.
    /// </summary>
    private IEnumerable<string> TutorialFaults() =>
        m_level.tt.Index().Where(step => !HasTarget(step.Item)).Select(step => $"tutorial step {step.Index + 1} points at nothing");

    private bool HasTarget(Tutorial step)
    {
        // For the item steps id is an item, not a cell. The conversion is plain arithmetic that
        // cannot fail, and only the swipe and item-using arms look at its result.
        Point cell = LevelData.Index2Point(step.id);
        // Guides are checked for every type of step, even plain text, and an empty list passes. A
        // swipe needs a Default property both on its own cell and on the neighbour it moves
        // towards.
        return step.gd.TrueForAll(index => index is >= 0 and < LevelData.CELL_COUNT) && step.tt switch
        {
            TutorialType.Swipe =>
                step.dr != Direction._UNKNOWN && Holds(cell, PropertyType.Default) && Holds(cell.Step(step.dr), PropertyType.Default),
            TutorialType.ItemUsing => Holds(cell, PropertyType.Default),
            TutorialType.ItemSupply or TutorialType.ItemSelect => ItemDef.IsItem((ItemType)step.id),
            _ => true,
        };
    }
}
