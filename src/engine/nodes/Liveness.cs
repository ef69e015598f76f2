using System.Diagnostics.CodeAnalysis;

namespace Mirelume.Engine;

public static class Liveness
{
    /// <summary>Whether the reference points at something that has not been destroyed.</summary>
    public static bool IsLive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <inheritdoc cref="IsLive(Node)"/>
    public static bool IsLive([NotNullWhen(true)] this Component? component) => component is { Node.IsDestroyed: false };
}
