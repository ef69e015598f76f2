using System.Diagnostics.CodeAnalysis;
using VexoFrame.Internal;

namespace VexoFrame.Sys;

/// <summary>
/// Hands out instances of templates and takes them back for reuse. Return each hand-out exactly once.
/// The pool is made on first use when the scene has none, and everything it built ends with it.
/// </summary>
public sealed class ObjectPoolManager : SingletonBehaviour<ObjectPoolManager>
{
    private readonly HashSet<Node> m_activatedObjects = [];
    private readonly Dictionary<Template, ObjectCache> m_cacheTable = [];
    private Node? m_rootTransform;

    /// <summary>The live objects that have not been returned yet. Between levels, whatever is here has leaked.</summary>
    public static IEnumerable<Node> HandedOut => IsValidInstance ? Instance.m_activatedObjects.Where(node => node.IsLive()) : [];

    public static int HandedOutCount => HandedOut.Count();

    /// <summary>Templates that get one idle instance when the scene starts.</summary>
    public IReadOnlyList<Template?> PreInstantiates { get; init; } = [];

    public static ObjectPoolManager CreateInstance()
    {
        var pool = new Node("[[[ PELLUN_OBJECT_POOL_MANAGER ]]]").Add<ObjectPoolManager>();
        pool.Node.SetActive(true);
        return pool;
    }

    /// <summary>An instance, placed in the world before it is activated.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? InstantiateWithPool(Template? template, Vector3 position = default, float rotation = 0) =>
        template is null ? null : (Instance.IsLive() ? Instance : CreateInstance()).SpawnImpl(template, position, rotation);

    /// <summary>An instance's component. Should the template carry none, the result is null and the instance stays out.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static T? InstantiateWithPool<T>(Template? template, Vector3 position = default, float rotation = 0)
        where T : class => InstantiateWithPool(template, position, rotation)?.Get<T>();

    /// <summary>An effect that is already playing, and returns by itself.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static VfxPlayer? InstantiateVfx(Template? template, Vector3 position, float scale = 1)
    {
        var player = InstantiateWithPool(template, position)?.Scaled(scale).Require<VfxPlayer>();
        player?.Play();
        return player;
    }

    /// <summary>An effect that the caller sets up and plays.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static T? InstantiateVfx<T>(Template? template, Vector3 position)
        where T : class => InstantiateWithPool<T>(template, position);

    /// <summary>Puts the object away, which ends every routine and tween on it or below it without their callbacks.</summary>
    public static void DestroyWithPool(Node node)
    {
        if (IsValidInstance)
        {
            Instance.DestroyImpl(node);
        }
    }

    /// <inheritdoc cref="DestroyWithPool(Node)"/>
    public static void DestroyWithPool(Component component) => DestroyWithPool(component.Node);

    protected override void OnInitialize()
    {
        m_rootTransform = Node;
        foreach (var template in PreInstantiates)
        {
            if (template is null)
            {
                Log.Error("The template to spawn is invalid.");
            }
            else
            {
                DestroyImpl(SpawnImpl(template, Vector3.Zero, 0));
            }
        }
    }

    protected override void OnDestroySingleton()
    {
        foreach (var cache in m_cacheTable.Values)
        {
            cache.Clear();
        }

        m_cacheTable.Clear();
        base.OnDestroySingleton();
    }

    private Node SpawnImpl(Template template, Vector3 position, float rotation)
    {
        if (!m_cacheTable.TryGetValue(template, out var cache))
        {
            m_cacheTable[template] = cache = new ObjectCache(template, m_rootTransform);
        }

        var instance = cache.GetAvailableObject();
        m_activatedObjects.Add(instance);
        instance.Position = position;
        instance.Rotation = rotation;
        instance.SetActive(true);
        return instance;
    }

    private void DestroyImpl(Node node)
    {
        if (m_activatedObjects.Remove(node))
        {
            node.Require<ObjectCacheHelper>().Cache.Restore(node);
        }
        else
        {
            Log.Error($"Not managed object - {node.Name}");
            node.Destroy();
        }
    }
}
