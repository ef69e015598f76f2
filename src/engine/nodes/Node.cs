namespace Mirelume.Engine;

/// <summary>
/// One object of the tree: a name, a place, children and the components that give it behaviour.
/// A node is born inactive, so that its authored values are in place before any hook runs.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> m_children = [];
    private readonly List<Component> m_components = [];

    /// <summary>Makes an inactive node at the top of the scene. It wakes at <see cref="SetActive"/>.</summary>
    public Node(string name = "")
    {
        Name = name;
        Stage.Current.Roots.Add(this);
    }

    private Node(string name, Node parent)
    {
        Name = name;
        Parent = parent;
        ActiveSelf = true;
        ActiveInHierarchy = parent.ActiveInHierarchy;
        parent.m_children.Add(this);
    }

    public string Name { get; set; }

    /// <summary>A free grouping number. Drawing does not read it.</summary>
    public int Layer { get; set; }

    /// <summary>Keeps a top-level node alive when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => m_children;

    public IReadOnlyList<Component> Components => m_components;

    private List<Node> Siblings => Parent?.m_children ?? Stage.Current.Roots;

    /// <summary>Adds an empty child that is active whenever this node is.</summary>
    public Node AddChild(string name = "") => new(name, this);

    /// <summary>Adds a component with its authored values. On an active node it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        m_components.Add(component);
        component.Wake();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes this node the last child of another, or a top-level node.</summary>
    /// <param name="keepWorld">Keeps position, rotation and scale as seen in the world, rather than the local values.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorld)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        Siblings.Remove(this);
        Siblings.Insert(Math.Clamp(index, 0, Siblings.Count), this);
    }

    /// <summary>Puts the node last among its siblings, which on a canvas is in front.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
