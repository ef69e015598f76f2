/*
 * Turns queued presses, moves, releases and wheel turns into handler calls. The host's calls only
 * enqueue; Dispatch, which the stage runs after the fixed steps and before the frame hooks, takes
 * each input through Handle. A press looks up its up, click and enter handlers at once and keeps
 * them, and DragTo and EndPress work from those until the release. Hit tests read a draw list
 * rebuilt from the stage's roots, so they follow what earlier handlers have changed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mirelume.Engine;

/// <summary>
/// The one pointer. The host queues what it does, in screen pixels from the lower left, and each frame hands all of it
/// out in order, so a press and release within one frame is still a click.
/// </summary>
public sealed class Pointer
{
    /// <summary>A drag is followed in steps this short, so that it enters every cell that it crosses.</summary>
    private const float DRAG_STEP = 20;

    private readonly Queue<(Kind Kind, Vector2 Screen, float Notches)> m_queue = [];
    /// <summary>
    /// Hits reads this list as last rebuilt, so callers rebuild it first.
    /// </summary>
    private readonly DrawList m_scene = new();
    private Vector2 m_pressedAt;
    private Node? m_pressed;
    private IPointerUpHandler? m_released;
    private IPointerClickHandler? m_clicked;
    private IPointerEnterHandler? m_entered;
    /// <summary>
    /// Stays null until a press passes the drag threshold over a node with a drag handler.
    /// </summary>
    private IDragHandler? m_dragged;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Pixels that a press may wander before it becomes a drag.</summary>
    public int DragThreshold { get; set; } = 30;

    public void Press(Vector2 screen) => m_queue.Enqueue((Kind.Press, screen, 0));

    public void Move(Vector2 screen) => m_queue.Enqueue((Kind.Move, screen, 0));

    public void Release(Vector2 screen) => m_queue.Enqueue((Kind.Release, screen, 0));

    public void Wheel(Vector2 screen, float notches) => m_queue.Enqueue((Kind.Wheel, screen, notches));

    /// <summary>Everything that the pointer could hit at a screen position, front first.</summary>
    public List<Node> Raycast(Vector2 screen)
    {
        m_scene.Rebuild(Stage.Current.Roots);
        return [.. Hits(screen)];
    }

    /// <summary>What would get an event of this kind if the node were hit.</summary>
    public static T? HandlerOf<T>(Node? node)
        where T : class =>
        node is null ? null : node.Components.OfType<T>().FirstOrDefault(IsLive) ?? HandlerOf<T>(node.Parent);

    internal void Dispatch()
    {
        while (m_queue.TryDequeue(out var input))
        {
            // Caught per input, so a handler that throws does not cost the inputs queued behind
            // it.
            try
            {
                Handle(input.Kind, input.Screen, input.Notches);
            }
            catch (Exception exception)
            {
                App.Report(exception);
            }
        }
    }

    /// <summary>
    /// Checked again before later calls, because a handler kept since the press may have been
    /// disabled or deactivated meanwhile.
    /// </summary>
    private static bool IsLive([NotNullWhen(true)] object? handler) => handler is Component { IsActiveAndEnabled: true };

    private void Handle(Kind kind, Vector2 screen, float notches)
    {
        // Runs before Position changes, since DragTo needs the old place as its start. A release
        // at a new place therefore drags there first.
        if (IsDown && screen != Position)
        {
            DragTo(screen);
        }

        Position = screen;
        switch (kind)
        {
            // A press while already down and a release while up are dropped. A move needs no case,
            // as its work is done above.
            case Kind.Press when !IsDown: BeginPress(); break;
            case Kind.Release when IsDown: EndPress(); break;
            case Kind.Wheel: HandlerOf<IWheelHandler>(Raycast(screen).FirstOrDefault())?.OnWheel(notches); break;
        }
    }

    private void BeginPress()
    {
        (IsDown, m_pressedAt, m_dragged) = (true, Position, null);
        m_pressed = Raycast(Position).FirstOrDefault();
        m_released = HandlerOf<IPointerUpHandler>(m_pressed);
        m_clicked = HandlerOf<IPointerClickHandler>(m_pressed);
        // The pressed handler counts as already entered, so it gets no enter event until the
        // pointer has left it and come back.
        m_entered = HandlerOf<IPointerEnterHandler>(m_pressed);
        HandlerOf<IPointerDownHandler>(m_pressed)?.OnPointerDown(new PointerEvent(Position));
    }

    private void DragTo(Vector2 screen)
    {
        m_scene.Rebuild(Stage.Current.Roots);
        // A move of 50 pixels gives 50 / 20 = 2.5, rounded up to 3 steps, and the last one lands
        // exactly on the target.
        var steps = MathF.Ceiling(Vector2.Distance(Position, screen) / DRAG_STEP);
        for (var step = 1; step <= steps; step++)
        {
            var point = Vector2.Lerp(Position, screen, step / steps);
            var entered = HandlerOf<IPointerEnterHandler>(Hits(point).FirstOrDefault());
            if (entered != m_entered)
            {
                // Null is stored too, so crossing empty space lets the same handler be entered
                // again.
                m_entered = entered;
                entered?.OnPointerEnter(new PointerEvent(point));
            }
        }

        // Measured from the press, not the last move, and exactly the threshold is not yet a drag.
        // Without a drag handler the click stays possible, however far the pointer wanders.
        if (m_dragged is null && Vector2.Distance(m_pressedAt, screen) > DragThreshold && HandlerOf<IDragHandler>(m_pressed) is { } dragged)
        {
            (m_dragged, m_clicked) = (dragged, null);
            // The pressed handler gets its pointer-up before the drag begins, not at the release.
            LetGo();
            dragged.OnBeginDrag(new PointerEvent(Position));
        }

        if (IsLive(m_dragged))
        {
            m_dragged.OnDrag(new PointerEvent(screen));
        }
    }

    private void EndPress()
    {
        IsDown = false;
        LetGo();
        // Starting a drag cleared m_clicked, so a drag whose handler is no longer live ends
        // without a click.
        if (IsLive(m_dragged))
        {
            m_dragged.OnEndDrag(new PointerEvent(Position));
        }
        else if (m_clicked is not null && m_clicked == HandlerOf<IPointerClickHandler>(Raycast(Position).FirstOrDefault()))
        {
            m_clicked.OnPointerClick(new PointerEvent(Position));
        }
    }

    private void LetGo()
    {
        // Cleared before the call, so one press sends at most one pointer-up, even if the handler
        // throws.
        var released = m_released;
        m_released = null;
        if (IsLive(released))
        {
            released.OnPointerUp(new PointerEvent(Position));
        }
    }

    private IEnumerable<Node> Hits(Vector2 screen)
    {
        var world = Camera.ScreenToWorld(screen).XY;
        // Walks from the end of the list to give the front first; being lazy, it stops at the
        // first hit when only that is asked for.
        for (var i = m_scene.Count - 1; i >= 0; i--)
        {
            if (m_scene[i].IsHitAt(world))
            {
                yield return m_scene[i].Renderer.Node;
            }
        }
    }
}
