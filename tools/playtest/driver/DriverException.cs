namespace Mirelume.Playtest;

/// <summary>A step that could not be done. The game is left as it stands, and can be driven on.</summary>
public sealed class DriverException(string reason) : Exception(reason);
