namespace VexoM3;

/// <summary>One step of a level's tutorial.</summary>
public sealed class Tutorial
{
    public TutorialType tt;
    public string ds = "";
    public bool tp;
    public bool at;

    /// <summary>The target's cell index, or the <see cref="ItemType"/> to supply or select; negative for none.</summary>
    public int id;

    /// <summary>The direction of the swipe that the step asks for.</summary>
    public Direction dr;
    public List<int> gd = [];

    public TutorialType Type { get => tt; set => tt = value; }

    /// <summary>The text id of the explanation.</summary>
    public string Description { get => ds; set => ds = value; }

    /// <summary>Whether the explanation stands at the top of the screen.</summary>
    public bool IsTop { get => tp; set => tp = value; }
    public bool IsActivated { get => at; set => at = value; }

    /// <summary>The indices of the cells that stay uncovered and outlined.</summary>
    public List<int> Guides { get => gd; set => gd = value; }
}
