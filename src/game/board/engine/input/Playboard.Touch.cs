namespace VexoM3;

// The pieces hand their pointer events to the board, which decides what they mean.
public sealed partial class Playboard
{
    public TouchState TouchState { get; private set; }

    /// <summary>When set, the only piece that a swap may start from.</summary>
    public Element? DesignatedElement { get; set; }

    /// <summary>The piece that was pressed for the latest swap.</summary>
    public Element? Swap1stElement { get; set; }

    /// <summary>The piece that it was dragged onto.</summary>
    public Element? Swap2ndElement { get; set; }

    /// <summary>A press is being held and may still become a swap.</summary>
    public bool IsStartSwitching { get; set; }

    /// <summary>It is the player's turn, and nothing is moving.</summary>
    public bool IsWaitingForMove => IsSwitchable && !IsSwitching;

    public void SetTouchState(TouchState state) => TouchState = state;

    public bool IsElementTouchable(Element piece) => IsWaitingForMove && (DesignatedElement is null || DesignatedElement == piece);

    public void OnElementTouchDown(Element piece)
    {
        PauseSwitchingIndicators();
        if (TouchState == TouchState.ItemUse)
        {
            SelectItemTarget(piece.Slot);
            return;
        }

        IsStartSwitching = TouchState == TouchState.Switching && IsElementTouchable(piece);
        if (IsStartSwitching)
        {
            Swap1stElement = piece;
        }
    }

    public void OnElementTouchDrag(Element piece)
    {
        if (IsWaitingForMove && TouchState == TouchState.Switching && IsStartSwitching && Swap1stElement!.IsNeighbor(piece))
        {
            IsStartSwitching = false;
            Swap2ndElement = piece;
            Switching(Swap1stElement, piece);
        }
    }

    /// <param name="piece">The piece that the press began on.</param>
    public void OnElementTouchUp(Element piece)
    {
        ResumeSwitchingIndicators();
        IsStartSwitching = false;
        if (CurPlayState == PlayState.Slimer)
        {
            ThrowSlimer(piece.Slot);
        }
        else if (TouchState == TouchState.Switching && IsWaitingForMove && IsActivatableSlimer(piece))
        {
            SetState(PlayState.Slimer);
        }
    }
}
