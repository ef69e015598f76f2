/*
 * Looks at one open layer through a player's eyes. It gathers the controls and texts under the
 * layer's roots, keeps those that are active and whose position lies in the camera's view, and
 * casts a ray to learn what a click would hit. All of it is worked out anew on each call, so a
 * result holds only until the game moves on.
 */
namespace Mirelume.Playtest;

/// <summary>What a player sees of one open layer. The level map counts as part of the lobby's HUD.</summary>
public sealed class LayerView(UILayer layer)
{
    public UILayer Layer => layer;

    public string Name => layer.Name;

    public bool IsSettled => !layer.IsOpening && !layer.IsClosing;

    /// <summary>The controls on the screen, whether or not they can be clicked.</summary>
    public IEnumerable<Control> Controls => Roots.SelectMany(root => root.GetAllInChildren<Control>()).Where(IsShown);

    public IEnumerable<string> Texts => layer.Node.GetAllInChildren<Text>().Where(IsShown).Select(text => text.Value).Where(text => text != "");

    private IEnumerable<Node> Roots => layer is UILobby && SubsceneManager.Instance.Node.GetInChildren<MapController>() is { } map
        ? [layer.Node, map.Node]
        : [layer.Node];

    /// <summary>
    /// Being usable is not enough: the frontmost node at the control's position must lead to this
    /// very control as its click handler, so a covered control fails.
    /// </summary>
    public static bool CanBeClicked(Control control) => control.CanBeUsed && Pointer.HandlerOf<IPointerClickHandler>(FrontOf(control)) == control;

    public Control? FindClickable(string name) => Controls.FirstOrDefault(control => control.Name == name && CanBeClicked(control));

    /// <summary>
    /// Explains the first control of that name, even where FindClickable would pass over it for a
    /// later one that can be clicked.
    /// </summary>
    public string WhyNotClickable(string name) => Controls.FirstOrDefault(control => control.Name == name) switch
    {
        null => $"{Name} shows no control {name}, only: {string.Join(", ", Controls.Select(control => control.Name))}",
        { CanBeUsed: false } => $"{name} of {Name} is switched off",
        var control => $"a click on {name} of {Name} would go to {FrontOf(control)?.ToString() ?? "nothing"}",
    };

    private static Node? FrontOf(Control control) => Input.Pointer.Raycast(Camera.WorldToScreen(control.Node.Position)).FirstOrDefault();

    private static bool IsShown(Component part) => part.IsActiveAndEnabled && Camera.View.Contains(part.Node.Position.XY);
}
