namespace VexoM3.Elements;

/// <summary>A mystery piece. It matches by its colour, and its cell then reveals something from the level's list.</summary>
public sealed class Obscured : Colorable
{
    public static ObscurableType GetRandom(LevelData levelData) => Draw(levelData.ot);

    /// <summary>Draws among the pieces only, for a cell on which no obstacle may stand.</summary>
    public static ObscurableType GetRandomElement(LevelData levelData) =>
        Draw(levelData.ot.FindAll(type => type is >= ObscurableType.ElementStart and <= ObscurableType.ElementEnd));

    /// <summary>The piece that is revealed. Where there is none, the colour stays as it is.</summary>
    public static Type GetElementType(ObscurableType type, ref ElementColor color)
    {
        var kind = type switch
        {
            ObscurableType.Normal or ObscurableType.IcedNormal or ObscurableType.Cage => Type.Normal,
            ObscurableType.LineBomb or ObscurableType.IcedLineBomb => Type.RandomLineBomb(),
            ObscurableType.Bomb or ObscurableType.IcedBomb => Type.Bomb,
            ObscurableType.Rainbow or ObscurableType.IcedRainbow => Type.Rainbow,
            ObscurableType.Changeable => Type.Changeable,
            ObscurableType.Jumper => Type.Jumper,
            ObscurableType.Obstacle => Type.Obstacle,
            ObscurableType.TimeBomb => Type.TimeBomb,
            _ => Type.None,
        };
        color = kind switch
        {
            Type.None => color,
            Type.Rainbow or Type.Obstacle => ElementColor.None,
            _ => ElementColor.Random,
        };
        return kind;
    }

    /// <summary>The obstacle that is revealed, with its layers.</summary>
    public static PropertyType GetPropertyType(ObscurableType type, out int intParam)
    {
        (var property, intParam) = type switch
        {
            >= ObscurableType.IcedNormal and <= ObscurableType.IcedRainbow => (PropertyType.Ice, 1),
            >= ObscurableType.Tower1 and <= ObscurableType.Tower5 => (PropertyType.Tower, type - ObscurableType.Tower1 + 1),
            ObscurableType.Breeding => (PropertyType.Breeding, 1),
            ObscurableType.Cage => (PropertyType.Cage, 1),
            _ => (PropertyType.Unknown, 0),
        };
        return property;
    }

    private static ObscurableType Draw(List<ObscurableType> choices) => choices.Count == 0 ? ObscurableType.Normal : Rng.Pick(choices);
}
