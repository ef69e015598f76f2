using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>A sprite in the world, centred on its node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, ISpriteHolder
{
    /// <summary>128 units of a view box span one board cell.</summary>
    public const float WORLD_UNITS_PER_ART_UNIT = 1.5f / 128;

    public SpriteRenderer(string sprite)
        : this(Sprite.Load(sprite))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>A box in world units that the sprite is fitted into, in place of its natural size.</summary>
    public Vector2? Fit { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            var scale = Fit is { } box ? Math.Min(box.X / Sprite.Size.X, box.Y / Sprite.Size.Y) : WORLD_UNITS_PER_ART_UNIT;
            var half = Sprite.Size * scale / 2;
            painter.DrawSprite(Sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), restScale: 1, painter.Tinted(Color, Additive));
        }
    }
}
