using System.Runtime.InteropServices;

namespace Mirelume.Tests;

public sealed class QuitSignalsTests
{
    /// <summary>
    /// Signals, each as NAME@SECONDS since the first, and what the game did with each: q asked for the quit, e ended it at
    /// once (after which the real game hears no more).
    /// </summary>
    [Theory]
    [InlineData("HUP@0 HUP@0", "qq")]
    [InlineData("TERM@0 TERM@4.999", "qq")]
    [InlineData("TERM@0 TERM@5", "qe")]
    [InlineData("INT@0 INT@1 INT@5", "qqe")]
    [InlineData("HUP@0 TERM@5", "qe")]
    [InlineData("INT@0 HUP@5 HUP@60", "qqq")]
    [InlineData("HUP@0 HUP@0 INT@4 TERM@7", "qqqe")]
    public void OnlyASigintOrSigtermThatComesOnceAnEarlierSignalHadFiveSecondsEndsTheGameAtOnce(string signals, string deeds)
    {
        var clock = new StepClock();
        string done = "";
        List<PosixSignal> ended = [];
        using var quitSignals = new QuitSignals(() => done += "q", clock, signal => (done, ended) = (done + "e", [.. ended, signal]));

        PosixSignal last = default;
        foreach (string[] signal in signals.Split(' ').Select(signal => signal.Split('@')))
        {
            clock.Seconds = double.Parse(signal[1], System.Globalization.CultureInfo.InvariantCulture);
            last = Enum.Parse<PosixSignal>($"SIG{signal[0]}");
            quitSignals.Take(last);
        }

        Assert.Equal(deeds, done);
        Assert.Equal(deeds.EndsWith('e') ? [last] : [], ended);
    }

    private sealed class StepClock : TimeProvider
    {
        public double Seconds { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        // Far from zero, as a real clock's count is.
        public override long GetTimestamp() => TimeSpan.FromDays(100).Ticks + TimeSpan.FromSeconds(Seconds).Ticks;
    }
}
