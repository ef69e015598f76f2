namespace Mirelume.Engine;

public sealed partial class Node
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The component that the node's template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>The first node of that name below this one, depth first.</summary>
    public Node? Find(string name) =>
        m_children.Select(child => child.Name == name ? child : child.Find(name)).FirstOrDefault(node => node is not null);

    private void Gather<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in m_components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in m_children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.Gather(found, includeInactive);
            }
        }
    }
}
