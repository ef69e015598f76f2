/*
 * Turns the engine's lifecycle and pointer callbacks into text, all through Note, so that tests
 * can compare the order of calls across nodes that share one list.
 */
namespace Mirelume.Tests;

/// <summary>Writes each hook it gets into a shared journal as "name.hook", and can act inside one.</summary>
internal sealed class Probe(List<string> journal) : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler
{
    /// <summary>
    /// Keyed by the bare hook, such as "frame", without the node's name.
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Note("down");

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnPointerEnter(PointerEvent pointer) => Note("enter");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // Added before the action runs, so that an action that throws still leaves its entry.
        journal.Add($"{Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
