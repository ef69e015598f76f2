namespace Mirelume.Engine;

/// <summary>A renderer that shows one sprite, in the world or on a canvas.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
