/*
 * Keeps a piece's colour and picture in step: SetColor stores the colour, then picks the sprite
 * through SetSprite.
 */
namespace VexoM3.Elements;

/// <summary>A piece of one of the six colours.</summary>
public abstract class Colorable : Element
{
    /// <summary>One for each colour, from red to orange.</summary>
    public Sprite?[] m_sprites = new Sprite?[6];

    public override void Initialize(Slot slot, Type type, ElementColor color)
    {
        base.Initialize(slot, type, color);
        // Random is resolved first, so that the piece stores a real colour that matches can
        // compare.
        SetColor(color == ElementColor.Random ? GetRandomColor() : color);
    }

    public override void SetColor(ElementColor color)
    {
        base.SetColor(color);
        // Colours count from 1 and sprites from 0, so colour 1 shows sprite 0.
        SetSprite((int)color - 1);
    }

    public override void SetSprite(int index)
    {
        // An index outside the array leaves the present picture as it is.
        if (index >= 0 && index < m_sprites.Length)
        {
            SetSprite(m_sprites[index]);
        }
    }

    public void SetRandomColor() => SetColor(GetRandomColor());

    public ElementColor GetRandomColor() => SpawnManager.GetRandomColor();
}
