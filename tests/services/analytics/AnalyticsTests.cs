/*
 * Checks the event log that the local analytics service keeps as one JSON object per line. Tests
 * send events through the manager, step the host, and read the file back from the in-memory disk.
 */
using System.Text.Json.Nodes;
using VexoFrame;
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    private static readonly string FILE = Path.Combine("data", LocalAnalytics.FILE_NAME);

    public AnalyticsTests() => Spawn(new SystemConfigure { Analytics = LocalServices.Get<LocalAnalytics>() }).Initialize();

    private static AnalyticsManagecr Analytics => AnalyticsManagecr.Instance;

    private string[] Events =>
    [
        .. from line in Disk.Files[FILE].TrimEnd().Split('\n')
           let entry = JsonNode.Parse(line)!
           select $"{entry["name"]} {entry["parameters"]!["level"]}",
    ];

    [Fact]
    public void EventsNameTheBlockAndTheLevel()
    {
        // The block is the level divided by 100, with at least two digits, and the level is padded
        // to four: 99 gives 00 and 0099, 12345 gives 123 and 12345.
        Analytics.LEVEL_START(99);
        Analytics.LEVEL_CLEAR(100);
        Analytics.LEVEL_FAILED(12345);
        Host.Step();

        Assert.Equal(["level_start_00 0099", "level_clear_01 0100", "level_fail_123 12345"], Events);
    }

    [Fact]
    public void TheOldestLinesGiveWayWhole()
    {
        for (var level = 1; level <= 1000; level++)
        {
            Analytics.LEVEL_START(level);
            Host.Step();
        }

        // Old lines are dropped from the front. Events parses each line left, so a line cut in
        // half would throw.
        Assert.InRange(Disk.Files[FILE].Length, LocalAnalytics.MAX_LENGTH - 200, LocalAnalytics.MAX_LENGTH);
        Assert.Equal("level_start_10 1000", Events[^1]);
    }
}
