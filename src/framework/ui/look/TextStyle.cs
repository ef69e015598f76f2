namespace VexoFrame.UI;

/// <summary>The game's few ways of writing. Vary one with `with { Size = 90 }`.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Black, Color Outline = default)
{
    /// <summary>Running text on parchment.</summary>
    public static readonly TextStyle BODY = new(62, Palette.WOOD.Deep, FontWeight.Bold);

    /// <summary>Small print on parchment. Nothing should be smaller.</summary>
    public static readonly TextStyle NOTE = new(48, Palette.WOOD.Dark, FontWeight.Bold);

    public static readonly TextStyle HEADING = new(76, Palette.WOOD.Deep);

    /// <summary>Running text on a dark panel.</summary>
    public static readonly TextStyle LIGHT = new(62, Palette.AMBER.Palest, FontWeight.Bold);

    /// <summary>Counts and captions that must read on anything.</summary>
    public static readonly TextStyle OUTLINED = new(66, Color.White, Outline: Palette.NIGHT.Deep);

    public static readonly TextStyle TITLE = new(92, Color.White, Outline: Palette.PURPLE.Deepest);

    /// <summary>Scores and cheers.</summary>
    public static readonly TextStyle GOLD = new(120, Palette.AMBER.Light, Outline: Palette.AMBER.Deepest);

    public TextAlign Align { get; init; } = TextAlign.Center;
}
