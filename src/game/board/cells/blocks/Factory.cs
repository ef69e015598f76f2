/*
 * Builds the factory's body and its lights, and puts both back to idle whenever the property is
 * initialized. Production itself is driven from outside through IsInProduction and ProductCount,
 * which this class does no more than reset.
 */
namespace VexoM3.Slots;

/// <summary>A stump house over 2 by 2 cells, which share this one object. Every hit scores, and none harms it.</summary>
public sealed class Factory : Property
{
    public const int MAX_PRODUCTS = 4;

    public static readonly Template TEMPLATE = new("Factory", root =>
    {
        var factory = root.Add(new Factory { m_depth = Depth.SOLID, m_size = new(2, 2), m_scoreAtDestory = 20 });
        factory.AddPicture("cells/factory");
        factory.m_productSprites = [.. Enumerable.Range(1, MAX_PRODUCTS).Select(i => factory.AddPicture($"cells/factory_light_{i}").Node)];
        factory.AddHitArea();
    });

    /// <summary>
    /// Filled by TEMPLATE in picture order, so index 0 holds factory_light_1.
    /// </summary>
    private Node[] m_productSprites = [];

    public bool IsInProduction { get; set; }

    public int ProductCount { get; set; }

    public override bool IsBurstable => true;

    protected override Traits Traits => Traits.Sensitive;

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        (IsInProduction, ProductCount) = (false, 0);
        // The lights go out together with the reset of ProductCount, so that a reused object shows
        // no products left from before.
        Array.ForEach(m_productSprites, static light => light.SetActive(false));
    }
}
