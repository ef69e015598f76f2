namespace Mirelume.Playtest;

/// <summary>What one process measured of its window.</summary>
/// <param name="FirstFrameMs">From the start of the process.</param>
internal sealed record WindowFigures(double FirstFrameMs, double MedianMs, double P99Ms, double WorstMs, long MemoryBytes, double IdleBytesPerFrame)
{
    public static WindowFigures Of(double firstFrameMs, List<double> frameMs, double idleBytesPerFrame = 0)
    {
        frameMs.Sort();
        return new(firstFrameMs, frameMs[frameMs.Count / 2], frameMs[frameMs.Count * 99 / 100], frameMs[^1], Environment.WorkingSet, idleBytesPerFrame);
    }
}
