/*
 * Pairs a cloud user's id with the name to show for them.
 */
namespace VexoFrame;

public sealed record CloudUser(string UserId, string DisplayName);
