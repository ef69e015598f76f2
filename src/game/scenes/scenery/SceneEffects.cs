using VexoM3.VFx;

namespace VexoM3;

/// <summary>The pooled effects of the title and the map.</summary>
internal static class SceneEffects
{
    /// <summary>Plays in the world, in front of the interface.</summary>
    public static readonly Template BAT_POOF = Effect.Of("BatPoof", root =>
    {
        root.Smoke(7, 1.5f, Palette.NIGHT.Palest.WithAlpha(0.8f));
        root.Flash(4, Palette.PURPLE.Pale);
        root.Sparks(8, 2, Palette.AMBER.Pale);
        root.GetAllInChildren<Renderer>().ForEach(part => (part.SortingLayer, part.SortingOrder) = (SortingLayer.UI, 1));
    });

    /// <summary>Plays below a canvas.</summary>
    public static readonly Template LEVEL_UNLOCK = Effect.Of("LevelUnlock", root => root.AddChild().Scaled(1 / Canvas.UNIT).With(burst =>
    {
        burst.Rays(6, Palette.AMBER.Light, seconds: 0.9f);
        burst.Flash(5, Palette.AMBER.Palest);
        burst.Ring(4.5f, Palette.AMBER.Pale, seconds: 0.6f);
        burst.Debris("fx/star", 10, Palette.YELLOW.Light);
        burst.Sparks(14, 2.4f, Palette.AMBER.Palest, seconds: 0.9f);
    }));
}
