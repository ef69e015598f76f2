namespace VexoFrame;

/// <summary>How a sign-in ended: with a user, with an error, or called off.</summary>
public readonly record struct CloudSignIn(CloudUser? User = null, string? Error = null, bool IsCancelled = false);
