/*
 * Sets up layered turf that is open to pieces yet destroyable. Hidden looks for it on each of its
 * cells, and is exposed once none remains.
 */
namespace VexoM3.Slots;

/// <summary>Turf under the pieces, which may hide something.</summary>
public sealed class HiddenCover : Layered
{
    public static readonly Template TEMPLATE = new("HiddenCover", root => root
        .Add(new HiddenCover { m_depth = Depth.HIDDEN_COVER, m_scoreAtDestory = 50 })
        .Dress("cells/hidden_cover", looks: 3, CellEffects.TURF, Contents.m_sfxPropertyWaferBurst));

    protected override Traits Traits => Traits.Open | Traits.Destroyable;
}
