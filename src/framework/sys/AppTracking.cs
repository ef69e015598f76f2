namespace VexoFrame.Sys;

/// <summary>The platform's consent to tracking. A desktop has no such question and tracks nothing, so asking means no.</summary>
public static class AppTracking
{
    public static TrackingStatus Status { get; private set; }

    public static void Request(Action<TrackingStatus> onAnswer)
    {
        Status = TrackingStatus.DENIED;
        onAnswer(Status);
    }
}
