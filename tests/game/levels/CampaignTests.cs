/*
 * Reads the campaign's designs once and checks them against the content that ships with the game.
 * CAMPAIGN holds all the designs, while LEVELS leaves out the arcade ones and feeds the checks on
 * variety and lesson texts. The tutorial check reads the shipped files instead, arcade included.
 * Most checks gather the offenders into a list and assert that it is empty, so a failure names
 * them all.
 */
using Mirelume.Levels;
using VexoFrame.Table;
using Piece = VexoM3.Elements.Type;

namespace Mirelume.Tests;

public sealed class CampaignTests
{
    private static readonly Campaign CAMPAIGN = Campaign.Read(Path.Combine(AppContext.BaseDirectory, "designs"));
    private static readonly List<LevelData> LEVELS = [.. CAMPAIGN.Designs.Where(design => design.Kind != Design.Role.Arcade).Select(design => design.Level)];

    [Fact]
    public void TheShippedFilesAreWhatTheirDesignsCompileTo()
    {
        // Listed in ordinal order to match the sorted design paths: capital A comes before capital
        // L, and both before the small l of levels.json.
        string[] shipped = [.. Content.List("Arcade"), .. Content.List("Level"), "levels.json"];

        Assert.Equal(CAMPAIGN.Files.Select(file => file.Path).Order(StringComparer.Ordinal), shipped);
        // Line endings are evened out first, so a checkout with CRLF files still compares equal.
        Assert.All(CAMPAIGN.Files, file => Assert.Equal(file.Text, Content.ReadText(file.Path).ReplaceLineEndings("\n")));
        // The designs must come in order from 1 to 200 without a gap or a repeat, followed by one
        // more that is numbered 1.
        Assert.Equal([.. Enumerable.Range(1, 200), 1], CAMPAIGN.Designs.Select(design => design.Number));
    }

    [Fact]
    public void EveryKindOfCellAndGoalIsUsed()
    {
        var cells = Enum.GetValues<PropertyType>().Except([PropertyType.Unknown, PropertyType._MAX]);
        var goals = Enum.GetValues<MissionType>().Except([MissionType.None, MissionType.Intruder]).Where(goal => !goal.ToString().StartsWith('_'));

        Assert.Empty(cells.Where(type => !LEVELS.Exists(level => level.IsExist(type))).ToList());
        Assert.Empty(goals.Where(goal => !LEVELS.Exists(level => level.HasMission(goal))).ToList());
    }

    [Fact]
    public void EachMechanismReturnsInAtLeastFiveLevels()
    {
        // The shapes of wall, the sizes of carp and the kinds of generator are each one mechanism.
        static string MechanismOf(PropertyType type) =>
            ((string[])["Partition", "Hidden", "Gen"]).FirstOrDefault(type.ToString().StartsWith) ?? type.ToString();
        // A piece counts as used if it stands on the board or may spawn, and Prop also through
        // intruder mode. Each piece passed in needs a SpawnType of the same name, or Enum.Parse
        // throws.
        static bool Uses(LevelData level, Piece piece) => level.IsExistElement(piece)
            || level.GetSpawnInfo(Enum.Parse<SpawnType>(piece.ToString()))!.mt > 0
            || (piece == Piece.Prop && level.IsIntruderMode);

        Piece[] spawning = [Piece.Jumper, Piece.TimeBomb, Piece.Obscured, Piece.Changeable, Piece.Key, Piece.Prop, Piece.Obstacle, Piece.Layered];
        // Distinct works within one level, so a level with three kinds of Partition adds 1 to that
        // mechanism, not 3. CountBy leaves out a cell type that no level has;
        // EveryKindOfCellAndGoalIsUsed catches that case.
        var uses = LEVELS.SelectMany(level => level.ps.SelectMany(cell => cell.lt).Select(property => MechanismOf(property.tp)).Distinct())
            .CountBy(mechanism => mechanism)
            .Concat(spawning.Select(piece => KeyValuePair.Create(piece.ToString(), LEVELS.Count(level => Uses(level, piece)))))
            .Append(KeyValuePair.Create("Slimer", LEVELS.Count(level => level.IsExistElement(Piece.Slimer))));

        Assert.Empty(uses.Where(use => use.Value < 5).ToList());
    }

    [Fact]
    public void EveryShippedTutorialLightsOnlyCellsOfTheBoardAndBothCellsOfASwipe()
    {
        var faults = new List<string>();
        foreach (var path in Content.List("Level").Concat(Content.List("Arcade")))
        {
            LevelData level = Json.Read<LevelData>(Content.ReadText(path));
            foreach (var (i, step) in level.tt.Index())
            {
                var gaps = step.gd.Where(cell => level.ps[cell].IsExist(PropertyType.None, PropertyType.Void));
                faults.AddRange(gaps.Select(cell => $"{path} step {i + 1} lights the gap at {LevelData.Index2Point(cell)}"));
                // Worked out for every step, but it matters only for a Swipe, which must light
                // both the starting cell and this neighbour.
                var swiped = LevelData.Point2Index(LevelData.Index2Point(step.id).Step(step.dr));
                if (step.tt == TutorialType.Swipe && !(step.gd.Contains(step.id) && step.gd.Contains(swiped)))
                {
                    faults.Add($"{path} step {i + 1} does not light both cells of its swipe");
                }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void EveryLessonHasItsWords()
    {
        var known = TextFiles.Read(SystemLanguage.English).Select(line => line.Id).Append("");

        // Except also drops repeats, so each missing text id is reported once, however many
        // lessons use it. Only the English texts are searched.
        Assert.Empty(LEVELS.SelectMany(level => level.tt).Select(step => step.ds).Except(known));
    }
}
