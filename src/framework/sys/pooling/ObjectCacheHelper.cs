namespace VexoFrame.Internal;

/// <summary>Ties a pooled instance to the cache that made it.</summary>
internal sealed class ObjectCacheHelper : Component
{
    public ObjectCache Cache { get; private set; } = null!;

    public void Initialize(ObjectCache cache, int index)
    {
        Cache = cache;
        Node.SetParent(cache.Group, keepWorld: false);
        Node.Name = $"{cache.Group.Name}_{index}";
    }
}
