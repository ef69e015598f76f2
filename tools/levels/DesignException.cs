namespace Mirelume.Levels;

/// <summary>Something wrong in a design. Once it has passed the line at fault, its message begins with that place.</summary>
public sealed class DesignException(string message) : Exception(message);
