namespace Mirelume.Engine;

public sealed partial class Node
{
    public bool ActiveSelf { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary><see cref="Destroy"/> has been called on this very node, so it is gone by the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its owner was switched off since it began.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Runs the creation and enable hooks, or the disable hooks, of the whole subtree inside this call.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active && !IsDestroyed;
        RefreshActive();
    }

    /// <summary>Destroys the node and its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Stage.Current.Doomed.Enqueue(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        Siblings.Remove(this);
        var components = GetAllInChildren<Component>(includeInactive: true);
        MarkDestroyed();
        components.ForEach(component => component.Destroyed());
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        m_children.ForEach(child => child.MarkDestroyed());
    }

    private void RefreshActive()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        // Hooks may change the tree, and may get here again, so each call works on its own stretch of a shared list.
        var waking = Stage.Current.Waking;
        var start = waking.Count;
        Spread(active, waking);
        var end = waking.Count;
        for (var i = start; i < end; i++)
        {
            waking[i].CreateOnce();
        }

        for (var i = start; i < end; i++)
        {
            waking[i].Wake();
        }

        waking.RemoveRange(start, end - start);
    }

    private void Spread(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        Deactivations += active ? 0 : 1;
        affected.AddRange(m_components);
        foreach (var child in m_children)
        {
            if (child.ActiveSelf)
            {
                child.Spread(active, affected);
            }
        }
    }
}
