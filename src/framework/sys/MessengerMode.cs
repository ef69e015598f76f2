namespace VexoFrame.Sys;

/// <summary>Whether a broadcast that nobody hears is an error.</summary>
public enum MessengerMode
{
    DontRequireListener = 0,
    RequireListener = 1,
}
