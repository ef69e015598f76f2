/*
 * Checks how Log stamps and filters lines, as seen through Host.Logged.
 */
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class LogTests : HostedTest
{
    [Fact]
    public void LinesAreStampedFilteredAndNeverFormatted()
    {
        List<(LogKind, string)> lines = [];
        Host.Logged += (kind, line) => lines.Add((kind, line));
        // The hour does not appear in the stamp: 14:3:27 is minute, second and millisecond,
        // without leading zeros.
        Host.Clock.Now = new DateTime(2026, 1, 1, 9, 14, 3, 27);

        // The braces must come out as they are, with the argument unused.
        Log.Trace("{0}", 1);
        Log.SetLevel(Log.Level.Warn);
        Log.Info("dropped");
        Log.Warning("careful");
        Log.Fatal("over");

        Assert.Equal(
            [
                (LogKind.Info, "[TROVIK] [14:3:27 - TRACE] {0}"),
                (LogKind.Warning, "[TROVIK] [14:3:27 - WARN] careful"),
                (LogKind.Error, "[TROVIK] [14:3:27 - FATAL] over"),
            ],
            lines);
        TakeErrors();
    }
}
