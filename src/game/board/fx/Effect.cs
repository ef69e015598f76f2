namespace VexoM3.VFx;

/// <summary>Makes pooled effect templates out of <see cref="EffectParts"/>. An effect goes back to the pool by itself.</summary>
public static class Effect
{
    /// <summary>For <see cref="ObjectPoolManager.InstantiateVfx"/>.</summary>
    public static Template Of(string name, Action<Node> dress) => new(name, root =>
    {
        dress(root);
        root.Add<ParticleSystemPlayer>();
    });

    /// <summary>An <see cref="ElementBurst"/>: the parts that its recipe gives back take the colour it is played with.</summary>
    public static Template Tinted(string name, Func<Node, ParticleSystem[]> dress, string? sound = null) => new(name, root =>
    {
        root.Add(new ParticleSystemPlayer { ColoringTargets = dress(root), SfxClipName = sound });
        root.Add<ElementBurst>();
    });

    /// <summary>Something solid breaking: a flash, dust and tumbling bits.</summary>
    public static Template Shatter(string name, string debris, int count = 8) => Of(name, root => Shatter(root, debris, count));

    public static void Shatter(Node root, string debris, int count, Color? dust = null)
    {
        root.Smoke(5, 0.9f, (dust ?? Palette.WOOD.Palest).WithAlpha(0.5f));
        root.Flash(2.6f, (dust ?? Palette.AMBER.Pale).WithAlpha(0.8f));
        root.Debris(debris, count, size: 0.6f);
        root.Sparks(4, 1.1f, Palette.AMBER.Palest);
    }
}
