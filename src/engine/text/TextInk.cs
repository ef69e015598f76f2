using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>The colours of a text. The outline reaches its width beyond the letters; the shadow's offset has y down.</summary>
internal readonly record struct TextInk(
    SKColor Fill, SKColor Outline, float OutlineWidth, SKColor Shadow, SKPoint ShadowOffset, float Opacity)
{
    public bool HasOutline => OutlineWidth > 0 && Outline.Alpha > 0;

    public bool HasShadow => !ShadowOffset.IsEmpty && Shadow.Alpha > 0;
}
