using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace VexoM3;

/// <summary>Refuses a level that would crash or hang the board. Places in its reasons read (column, row).</summary>
public sealed partial class LevelCheck
{
    private readonly LevelData m_level;

    private LevelCheck(LevelData level) => m_level = level;

    private static IEnumerable<Point> Cells => Enumerable.Range(0, LevelData.CELL_COUNT).Select(LevelData.Index2Point);

    private IEnumerable<(Point Cell, PropertyData Property)> Properties =>
        Cells.SelectMany(cell => m_level.ps[LevelData.Point2Index(cell)].lt.Select(property => (cell, property)));

    /// <summary>Parses and checks the text of a level file.</summary>
    public static bool TryRead(string text, [NotNullWhen(true)] out LevelData? level, [NotNullWhen(false)] out string? fault)
    {
        try
        {
            LevelData parsed = Json.Read<LevelData>(text);
            fault = FindFault(parsed);
            level = fault is null ? parsed : null;
        }
        catch (JsonException error)
        {
            (level, fault) = (null, error.Message);
        }

        return level is not null;
    }

    /// <summary>The first reason why the level cannot be played, or null.</summary>
    public static string? FindFault(LevelData level) => new LevelCheck(level).Faults().FirstOrDefault();

    /// <summary>Lazy, and only read up to the first fault: each check relies on those before it having passed.</summary>
    private IEnumerable<string> Faults() => new[]
    {
        ShapeFaults, ValueFaults, EssentialFaults, ParameterFaults, TimeBombFaults, SlimerFaults, BlockFaults, ConveyorFaults,
        WarpFaults, RouteFaults, TutorialFaults,
    }.SelectMany(check => check());

    private bool Holds(Point cell, PropertyType type) => m_level.GetPropertyData(cell, type) is not null;

    private IEnumerable<(Point Cell, PropertyData Property)> PropertiesOf(params PropertyType[] types) =>
        Properties.Where(entry => types.Contains(entry.Property.tp));
}
