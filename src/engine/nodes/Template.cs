namespace Mirelume.Engine;

/// <summary>A recipe for a node tree. Its function dresses an inactive root, so no hook sees a half-built object.</summary>
public sealed class Template(string name, Action<Node> dress)
{
    public string Name => name;

    /// <summary>Builds a copy and leaves it inactive.</summary>
    public Node Build(Node? parent = null)
    {
        var node = new Node(name);
        dress(node);
        node.SetParent(parent, keepWorld: false);
        return node;
    }

    /// <summary>Builds a copy and activates it.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build(parent);
        node.SetActive(true);
        return node;
    }
}
