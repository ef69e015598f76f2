/*
 * Recycles the nodes built from one template. GetAvailableObject moves an instance into the used
 * set, preferring an idle one to a new build, and Restore resets it and pushes it on the idle
 * stack. ObjectPoolManager keeps a cache for each template, places and activates what it takes,
 * and calls Clear when it is destroyed.
 */
namespace VexoFrame.Internal;

/// <summary>The instances of one template, in use and idle.</summary>
internal sealed class ObjectCache
{
    private readonly Template m_template;
    private readonly HashSet<Node> m_usedList = [];
    private readonly Stack<Node> m_availableList = [];
    private int m_cacheIndex;

    public ObjectCache(Template template, Node? parent)
    {
        m_template = template;
        Group = new Node(template.Name);
        Group.SetParent(parent);
        Group.SetActive(true);
    }

    /// <summary>What instances hang under while idle, and in use too unless their user moves them.</summary>
    public Node Group { get; }

    /// <summary>The instance returned last, or a new one. It is inactive.</summary>
    public Node GetAvailableObject()
    {
        var instance = TakeIdle() ?? Build();
        m_usedList.Add(instance);
        return instance;
    }

    public void Restore(Node instance)
    {
        instance.SetActive(false);
        instance.KillTweensInTree();
        instance.SetParent(Group, keepWorld: false);
        instance.LocalPosition = Vector3.Zero;
        instance.LocalScale = Vector3.One;
        instance.LocalRotation = 0;
        m_usedList.Remove(instance);
        m_availableList.Push(instance);
    }

    public void Clear()
    {
        // Instances in use may hang outside Group, so destroying Group alone could miss them.
        foreach (var instance in m_usedList.Concat(m_availableList))
        {
            instance.Destroy();
        }

        m_usedList.Clear();
        m_availableList.Clear();
        Group.Destroy();
    }

    private Node? TakeIdle()
    {
        // An idle node may have been destroyed meanwhile. With a dead node on top of a live one,
        // the first is dropped for good and the second returned.
        while (m_availableList.TryPop(out var instance))
        {
            if (instance is { IsDestroyed: false, IsDoomed: false })
            {
                return instance;
            }
        }

        return null;
    }

    private Node Build()
    {
        var instance = m_template.Build();
        // The helper lets the pool find this cache again from the node alone.
        instance.Add<ObjectCacheHelper>().Initialize(this, m_cacheIndex++);
        return instance;
    }
}
