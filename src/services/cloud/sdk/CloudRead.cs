namespace VexoFrame;

/// <summary>How a read ended. A node that does not exist is read successfully, with no text.</summary>
public readonly record struct CloudRead(bool IsSuccess, string? Json = null);
