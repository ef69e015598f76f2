/*
 * Reads the designs of a folder into one ordered and checked list, and turns it into a JSON file
 * for each level plus levels.json, which lists them. Read is the way to get a campaign, as the
 * constructor is private. It throws at the first level that breaks a rule, so a faulty set never
 * reaches Save.
 */
namespace Mirelume.Levels;

/// <summary>All the designs, and the content files that they compile to.</summary>
public sealed class Campaign
{
    public const string DESIGNS = "tools/levels/designs";
    public const int EPISODE_LENGTH = 20;

    private Campaign(List<Design> designs) => Designs = designs;

    /// <summary>The normal levels in order, then the arcade's.</summary>
    public IReadOnlyList<Design> Designs { get; }

    /// <summary>The text of each file, by its path under content/.</summary>
    public IEnumerable<(string Path, string Text)> Files =>
        Designs.Select(design => ($"{FolderOf(design)}/{FileOf(design)}.json", Json.Write(design.Level) + "\n")).Append(("levels.json", ListText()));

    public static Campaign Read(string folder)
    {
        // False sorts before true, so the normal levels come first and the arcade's after them,
        // both by number. FaultAmong needs this order, because it finds neighbours by looking at
        // the last earlier design.
        List<Design> designs =
        [
            .. Directory.GetFiles(folder, "*.txt")
                .SelectMany(file => Design.ReadAll(file, File.ReadAllText(file)))
                .OrderBy(design => (IsArcade(design), design.Number)),
        ];
        // Compares each design only with those before it, so a clash is reported at the later of
        // the two levels.
        foreach (var (i, design) in designs.Index())
        {
            if (FaultAmong(designs[..i], design) is { } fault)
            {
                throw design.Header.Fault($"level {design.Number} {fault}");
            }
        }

        return new Campaign(designs);
    }

    /// <summary>Writes the files that have changed into content/, below the working folder.</summary>
    public void Save()
    {
        foreach (var (path, text) in Files)
        {
            var file = Path.Combine("content", path);
            // A file whose text is unchanged is not touched and keeps its time stamp.
            if (!File.Exists(file) || File.ReadAllText(file) != text)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, text);
            }
        }
    }

    /// <summary>
    /// Gives the first rule that the design breaks, or null. The order of the cases decides the
    /// message: a level that is an exact copy under the same number is reported for its layout.
    /// Hard levels 7 and 8 clash, while 7 and 9 do not.
    /// </summary>
    private static string? FaultAmong(List<Design> earlier, Design design)
    {
        // Kept in a local because the property builds its string anew at each reading.
        var layout = design.Layout;
        return design switch
        {
            _ when earlier.Find(other => other.Layout == layout) is { } twin => $"has the layout of level {twin.Number}",
            _ when earlier is [.., var last] && last.Number == design.Number && IsArcade(last) == IsArcade(design) => "is designed twice",
            { Kind: Design.Role.Hard } when earlier is [.., { Kind: Design.Role.Hard } last] && last.Number == design.Number - 1 =>
                "is the second hard level in a row",
            _ when EndsEpisode(design) && !design.Level.IsIntruderMode => "ends an episode, so it needs an intruder",
            _ => null,
        };
    }

    private static bool IsArcade(Design design) => design.Kind == Design.Role.Arcade;

    /// <summary>
    /// Normal levels 20 and 40 end an episode and 21 does not; an arcade level never does.
    /// </summary>
    private static bool EndsEpisode(Design design) => !IsArcade(design) && design.Number % EPISODE_LENGTH == 0;

    private static string FolderOf(Design design) => IsArcade(design) ? "Arcade" : "Level";

    private static string FileOf(Design design) => $"{design.Number:0000}";

    /// <summary>
    /// The mission is Intruder in that mode, otherwise the type of the level's first mission, or
    /// None if it has no missions.
    /// </summary>
    private static LevelManager.LevelInfo EntryOf(Design design) => new(design.Number)
    {
        m_file = FileOf(design),
        m_episodeGoal = EndsEpisode(design),
        m_mission = design.Level.IsIntruderMode ? MissionType.Intruder : design.Level.ms.FirstOrDefault()?.tp ?? MissionType.None,
    };

    /// <summary>One level a line, so that a change reads well.</summary>
    private string ListText() => Json.Write(new LevelManager
    {
        m_levelList = [.. Designs.Where(design => !IsArcade(design)).Select(EntryOf)],
        m_arcadeList = [.. Designs.Where(IsArcade).Select(EntryOf)],
    }).Replace("{\"m_level\"", "\n{\"m_level\"") + "\n";
}
