namespace Mirelume.Engine;

// An event goes to the nearest node, from the one that was hit upward, with an enabled component that handles it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to what was pressed, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Sent only while the button is held.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Pressed and released on the same thing, with no drag taking over in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel turns away from the user.</param>
    void OnWheel(float notches);
}
