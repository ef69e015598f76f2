/*
 * Checks how LevelManager reads its list of levels and loads single ones. Resources.Override
 * supplies the files, so no test depends on shipped levels. A load that fails has to return null
 * and log exactly one error that tells which stage failed.
 */
using static VexoM3.LevelData;

namespace Mirelume.Tests;

public sealed class LevelManagerTests : HostedTest
{
    [Fact]
    public void TheListComesFromItsFileAndItsCapsLimitOnlyPlay()
    {
        // The override has to be in place before LevelManager.Instance is first used, since the
        // list is read from that file.
        Resources.Override(
            "levels.json", """{"m_serviceLevel":120,"m_levelList":[{"m_level":130,"m_episodeGoal":true},{"m_level":240}]}""");
        LevelManager levels = LevelManager.Instance;

        Assert.Equal([120, 0, 0, 0], Enum.GetValues<Mode>().Select(levels.GetServiceLevel));
        // The highest level is the number in the last entry, 240, not the count of two entries,
        // and the service level of 120 does not cap it.
        Assert.Equal(240, levels.GetMaxLevel(Mode.Normal));
        Assert.True(levels.IsEpisodeGoal(130, Mode.Normal));
        Assert.Null(levels.GetLevelInfo(-1, Mode.Normal));
    }

    [Fact]
    public void EachLoadGivesAFreshRecordFromTheModesFolder()
    {
        Resources.Override("Arcade/first.json", Json.Write(LevelFixture.Plain()));
        LevelManager levels = new() { m_arcadeList = [new(1) { m_file = "first" }] };
        // The change is made to the loaded record only. If the manager kept that record, the
        // second load would return 1 instead of the 20 in the file.
        levels.LoadLevel(1, Mode.Arcade)!.Moves = 1;
        Assert.Equal(20, levels.LoadLevel(1, Mode.Arcade)!.Moves);
    }

    [Theory]
    [InlineData(1, Mode.Normal, "Invalid level file path - level: 1")]
    [InlineData(2, Mode.Gravity, "Invalid level file path - level: 2")]
    [InlineData(2, Mode.Normal, "Invalid level file path - path: Level/absent")]
    [InlineData(3, Mode.Normal, "Level/garbled, reason: ")]
    [InlineData(4, Mode.Normal, "Level/blank, reason: \"ps\" has 0 entries")]
    public void AFailedLoadGivesNullAndSaysWhy(int level, Mode mode, string message)
    {
        // The two files fail at different stages: the first is cut off and does not parse, the
        // second parses but is refused by the level check.
        Resources.Override("Level/garbled.json", "{\"lm\":");
        Resources.Override("Level/blank.json", "{}");
        LevelManager levels = new()
        {
            m_levelList = [new(1), new(2) { m_file = "absent" }, new(3) { m_file = "garbled" }, new(4) { m_file = "blank" }],
        };
        // Both modes share one list, so level 2 shows that the mode alone changes the outcome:
        // Normal gets as far as a path, Gravity does not.
        levels.m_gravityList = levels.m_levelList;

        Assert.Null(levels.LoadLevel(level, mode));
        Assert.Contains(message, Assert.Single(TakeErrors()));
    }
}
