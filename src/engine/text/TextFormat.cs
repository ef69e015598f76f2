namespace Mirelume.Engine;

/// <summary>All that decides where a text's glyphs go, besides the text and its box.</summary>
public readonly record struct TextFormat(
    float FontSize,
    float MinFontSize,
    FontWeight Weight = FontWeight.Bold,
    TextAlign Align = TextAlign.Center,
    VerticalAlign VerticalAlign = VerticalAlign.Middle,
    bool Wrap = true,
    float LineSpacing = 1);
