/*
 * Turns a property's integer parameter into a colour, drawn by SpawnManager when the parameter
 * asks for a random one, and shows the matching picture.
 */
namespace VexoM3.Slots;

/// <summary>A property of one of the pieces' colours.</summary>
public abstract class Colorable : Property
{
    private Sprite[] m_sprites = [];

    public ElementColor Color { get; set; }

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        SetColor(intParam);
    }

    public void SetColor(int colorIndex)
    {
        Color = colorIndex == (int)ElementColor.Random ? SpawnManager.GetRandomColor() : (ElementColor)colorIndex;
        // Colour 1 takes the first sprite, so the order in Dress must follow ElementColor. A
        // colour outside 1 to 6 finds no sprite and leaves the picture as it was.
        if (m_sprites.ElementAtOrDefault((int)Color - 1) is { } sprite)
        {
            SetSprite(sprite);
        }
    }

    /// <summary>For templates: the pictures "stem_red" to "stem_orange".</summary>
    protected void Dress(string stem)
    {
        m_sprites = LoadSprites(stem, "red", "yellow", "green", "blue", "purple", "orange");
        AddPicture(stem + "_random");
        AddHitArea();
    }
}
