using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>A sprite, or a plain block of colour, in its node's rectangle. A sprite with slices stretches between its borders.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, ISpriteHolder
{
    private static readonly SKPaint MULTIPLY = new() { Color = SKColors.White, BlendMode = SKBlendMode.Modulate };

    public Image(string sprite)
        : this(Sprite.Load(sprite))
    {
    }

    public enum Fill
    {
        /// <summary>From the left. A sliced sprite grows with both its ends intact.</summary>
        Horizontal,

        /// <summary>From the bottom.</summary>
        Vertical,
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits an unsliced sprite inside the rectangle rather than stretching it.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Scales a sliced sprite's borders.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Shows nothing while there is no sprite, rather than a block of colour.</summary>
    public bool HidesWithoutSprite { get; init; }

    public bool Additive { get; set; }

    public Fill FillMethod { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public Vector2 PreferredSize => Sprite?.Size ?? default;

    internal override bool IsOpaque => Sprite is null && !HidesWithoutSprite && FillAmount == 1 && ShownColor.A >= 1;

    internal override void Draw(Painter painter)
    {
        // A node without a size shows its sprite at the natural one.
        var size = Node.Size == default ? PreferredSize : Node.Size;
        if (FillAmount == 0 || size.X <= 0 || size.Y <= 0 || (Sprite is null && HidesWithoutSprite))
        {
            return;
        }

        var area = Centered(size);
        ReadOnlySpan<SKPoint> corners =
            [new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom)];
        if (Effect?.Tints(corners, Color) is not { } tints)
        {
            DrawPicture(painter, size);
            return;
        }

        var saved = painter.Canvas.SaveLayer(area, null);
        painter.Canvas.Save();
        DrawPicture(painter, size);
        painter.Canvas.Restore();
        painter.Canvas.DrawVertices(tints, SKBlendMode.Dst, MULTIPLY);
        painter.Canvas.RestoreToCount(saved);
    }

    private void DrawPicture(Painter painter, Vector2 size)
    {
        if (Sprite is null)
        {
            painter.Canvas.DrawRect(Filled(Centered(size)), painter.Solid(ShownColor));
        }
        else if (Sprite.Slices != default)
        {
            DrawSliced(painter, Sprite, Filled(Centered(size)));
        }
        else
        {
            DrawWhole(painter, Sprite, PreserveAspect ? Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y) : size);
        }
    }

    private SKRect Filled(SKRect area) => FillMethod == Fill.Horizontal
        ? area with { Right = area.Left + area.Width * FillAmount }
        : area with { Top = area.Bottom - area.Height * FillAmount };

    private void DrawWhole(Painter painter, Sprite sprite, Vector2 size)
    {
        var saved = painter.Canvas.Save();
        if (FillAmount < 1)
        {
            painter.Canvas.ClipRect(Filled(Centered(size)));
        }

        painter.DrawSprite(sprite, Centered(size), Canvas.UNIT, painter.Tinted(ShownColor, Additive));
        painter.Canvas.RestoreToCount(saved);
    }

    private void DrawSliced(Painter painter, Sprite sprite, SKRect area)
    {
        // A sprite sliced only sideways scales with its height; any other only shrinks when its borders do not fit.
        var (left, top, right, bottom) = sprite.Slices;
        var scale = top + bottom == 0 ? Node.Size.Y / sprite.Size.Y : Math.Min(SliceScale, Node.Size.Y / (top + bottom));
        scale = scale > 0 ? scale : 1;
        if (painter.Canvas.QuickReject(area) || RasterCache.Get(sprite, scale * painter.Detail(Canvas.UNIT)) is not { } image)
        {
            return;
        }

        var pixels = new Vector2(image.Width, image.Height) / sprite.Size;
        var (x, y) = ((int)(left * pixels.X), (int)(top * pixels.Y));
        var middle = new SKRectI(x, y, Math.Max(image.Width - (int)(right * pixels.X), x + 1), Math.Max(image.Height - (int)(bottom * pixels.Y), y + 1));
        var perUnit = pixels / scale;
        var target = new SKRect(area.Left * perUnit.X, area.Top * perUnit.Y, area.Right * perUnit.X, area.Bottom * perUnit.Y);
        painter.Canvas.Scale(1 / perUnit.X, 1 / perUnit.Y);
        painter.Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, painter.Tinted(ShownColor, Additive));
    }
}
