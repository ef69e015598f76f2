namespace VexoM3;

/// <summary>What a touch on the board does.</summary>
public enum TouchState
{
    Switching,
    ItemUse,
    ThrowSlimer,
    NotTouch,
}
