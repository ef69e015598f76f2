/*
 * Checks the raw contents of a level before other checks index into it. ShapeFaults establishes
 * full-length arrays without null records, which ValueFaults needs to read every record's enum
 * values, and EssentialFaults then asks for the minimum a level needs to be played. Each yields
 * its reasons as text, of which FindFault reports the first.
 */
namespace VexoM3;

public sealed partial class LevelCheck
{
    private const int COLOR_COUNT = (int)ElementColor.Orange;

    /// <summary>The drop records that the board will use: none of the file's under plain gravity.</summary>
    private List<DropData> Drops => m_level.ud ? [] : m_level.ds;

    /// <summary>
    /// Being defined is not enough: a bound such as _MAX - 1 also refuses the named end marker
    /// _MAX, which is no usable value.
    /// </summary>
    private static IEnumerable<string> Outside<T>(string key, IEnumerable<T> values, T last) where T : struct, Enum =>
        values.Where(value => !Enum.IsDefined(value) || value.CompareTo(last) > 0)
            .Select(value => $"\"{key}\" holds {value:D}, which is no {typeof(T).Name}");

    /// <summary>
    /// Under plain gravity the length of "ds" is taken as correct, because the file's drop records
    /// go unread.
    /// </summary>
    private IEnumerable<string> ShapeFaults()
    {
        (string Key, int Length)[] arrays =
        [
            ("ps", m_level.ps.Length),
            ("es", m_level.es.Length),
            ("cs", m_level.cs.Length),
            ("ds", m_level.ud ? LevelData.CELL_COUNT : m_level.ds.Count),
        ];
        foreach ((string key, int length) in arrays.Where(array => array.Length != LevelData.CELL_COUNT))
        {
            yield return $"\"{key}\" has {length} entries instead of {LevelData.CELL_COUNT}";
        }

        // A null cell is already caught as an entry of "ps", so its missing property list may
        // count as empty here instead of throwing.
        IEnumerable<object?> records =
        [
            .. m_level.ps, .. m_level.ps.SelectMany(cell => cell?.lt ?? []), .. Drops,
            .. m_level.sd, .. m_level.ms, .. m_level.si, .. m_level.tt,
        ];
        if (records.Contains(null))
        {
            yield return "a list holds null in place of a record";
        }
    }

    /// <summary>
    /// The whole list is built as soon as this is called, so a null record would throw here even if
    /// an earlier entry had a fault.
    /// </summary>
    private IEnumerable<string> ValueFaults() =>
    [
        .. Outside("ps", Properties.Select(entry => entry.Property.tp), PropertyType._MAX - 1),
        .. Outside("es", m_level.es, Elements.Type._MAX - 1),
        .. Outside("cs", m_level.cs, ElementColor.Random),
        .. Outside("ds", Drops.SelectMany(drop => drop.d), Direction._UNKNOWN),
        .. Outside("ms", m_level.ms.Select(mission => mission.tp), MissionType._Max - 1),
        .. Outside("si", m_level.si.Select(info => info.tp), SpawnType._MAX - 1),
        .. Outside("fe", m_level.fe, Elements.Type._MAX - 1),
        .. Outside("fc", m_level.fc, ElementColor.Random),
        .. Outside("tt", m_level.tt.Select(step => step.tt), TutorialType.ItemUsing),
        .. Outside("tt", m_level.tt.Select(step => step.dr), Direction._UNKNOWN),
        .. Outside("rsc", m_level.rsc, ElementColor.Random),
        .. Outside("ot", m_level.ot, ObscurableType._MAX - 1),
    ];

    private IEnumerable<string> EssentialFaults()
    {
        if (!m_level.IsExist(PropertyType.Default))
        {
            yield return "the level has no floor";
        }

        if (m_level.IsExist(PropertyType.Unknown))
        {
            yield return "a cell is of an unknown kind";
        }

        if (m_level.lm <= 0)
        {
            yield return "the level has no moves";
        }

        if (!m_level.sw.Any(weight => weight > 0))
        {
            yield return "the level has no spawnable colour";
        }

        // The position in "sw" stands for the colour, so only the first COLOR_COUNT entries may
        // have a positive weight; zeros beyond them are accepted.
        if (m_level.sw.Skip(COLOR_COUNT).Any(weight => weight > 0))
        {
            yield return $"\"sw\" names more than {COLOR_COUNT} colours";
        }
    }
}
