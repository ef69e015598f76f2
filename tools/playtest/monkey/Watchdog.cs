namespace Mirelume.Playtest;

/// <summary>Notices a frame that never ends, which no limit in game time can.</summary>
public static class Watchdog
{
    public const string COMPLAINT = "A frame never ends.";

    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(60);

    /// <summary>Runs the work on a thread of its own. False when the game's frames stood still: the process is then of no more use.</summary>
    public static bool Run(Action work)
    {
        var task = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        for (var seen = Pulse(); Task.WaitAny([task], PATIENCE) < 0; seen = Pulse())
        {
            if (seen == Pulse())
            {
                return false;
            }
        }

        task.GetAwaiter().GetResult();
        return true;
    }

    private static (Stage?, long) Pulse() => Stage.Current is { } stage ? (stage, Time.Frame) : default;
}
