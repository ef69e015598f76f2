namespace VexoFrame.UI;

public enum ButtonColor
{
    /// <summary>Goes on.</summary>
    Green,

    /// <summary>Costs coins, or is the second choice.</summary>
    Amber,

    /// <summary>Plays a video.</summary>
    Blue,

    /// <summary>Gives something up.</summary>
    Red,

    Grey,

    /// <summary>Round buttons only.</summary>
    Violet,
}
