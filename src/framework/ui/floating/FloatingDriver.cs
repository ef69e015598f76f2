using VexoFrame.Sys;

namespace VexoFrame.UI;

/// <summary>Hands out floating items of one kind from a pool of its own, and takes back those that have released themselves.</summary>
public abstract class FloatingDriver<T, D> : SingletonBehaviour<T>
    where T : FloatingDriver<T, D>
    where D : Floating
{
    protected int m_depth;

    private readonly Queue<D> m_poolList = [];
    private readonly List<D> m_activeList = [];
    private readonly List<D> m_checkList = [];
    private bool m_enable = true;

    /// <summary>Where the item's template is registered; used when there is no <see cref="BuiltInPrefab"/>.</summary>
    public string PrefabPathName { get; init; } = "";

    public Template? BuiltInPrefab { get; init; }

    /// <summary>The items' parent, if not the driver's own node.</summary>
    public Node? Anchor { get; init; }

    public int StartDepth { get; init; }

    /// <summary>The item that has been idle longest, or a new one; null when there is no template.</summary>
    public virtual D? Activate()
    {
        if ((m_poolList.TryDequeue(out var idle) ? idle : Build()) is not { } item)
        {
            return null;
        }

        item.Node.SetActive(m_enable);
        m_activeList.Add(item);
        return item;
    }

    public virtual void Release(D item)
    {
        if (m_activeList.Remove(item))
        {
            item.Node.SetActive(false);
            m_poolList.Enqueue(item);
        }
    }

    /// <summary>Shows or hides the items, present and future. Their time runs on either way.</summary>
    public void Enable(bool isEnable)
    {
        m_enable = isEnable;
        m_activeList.ForEach(item => item.Node.SetActive(isEnable));
    }

    public void ReleaseAll()
    {
        foreach (var item in m_activeList.ToArray())
        {
            item.ResetStatus();
            Release(item);
        }
    }

    public void DestroyAll()
    {
        foreach (var item in m_activeList.Concat(m_poolList))
        {
            item.Node.Destroy();
        }

        m_activeList.Clear();
        m_poolList.Clear();
    }

    /// <summary>Where a point of the board lies in the interface's plane; zero without the cameras.</summary>
    public Vector3 WorldToScreenPosition(Vector3 worldPosition) =>
        FloatingManager.MainCamera is null || UIManager.Camera is null ? Vector3.Zero : worldPosition with { Z = 0 };

    protected override void OnInitialize() => m_depth = StartDepth;

    protected override void OnLateFrame()
    {
        foreach (var item in m_activeList)
        {
            if (!m_enable)
            {
                item.StepHidden();
            }

            if (!item.IsValid)
            {
                m_checkList.Add(item);
            }
        }

        foreach (var item in m_checkList)
        {
            Release(item);
        }

        m_checkList.Clear();
    }

    private D? Build() => (BuiltInPrefab ?? Resources.LoadTemplate(PrefabPathName))?.Instantiate(Anchor ?? Node).Require<D>();
}
