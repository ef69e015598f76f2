namespace VexoFrame.Sys;

/// <summary>The player's answer to a platform's question about tracking.</summary>
public enum TrackingStatus
{
    NOT_DETERMINED = 0,
    RESTRICTED = 1,
    DENIED = 2,
    AUTHORIZED = 3,
}
