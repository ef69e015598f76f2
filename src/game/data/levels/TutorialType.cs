namespace VexoM3;

/// <summary>What a tutorial step asks of the player.</summary>
public enum TutorialType
{
    Swipe = 0,
    Text = 1,
    ItemSupply = 2,
    ItemSelect = 3,
    ItemUsing = 4,
}
