/*
 * Sets up a solid picture with the LetsMatch trait; bursting and spawning are left as Property has
 * them.
 */
namespace VexoM3.Slots;

/// <summary>The cauldron from which ooze keeps spreading.</summary>
public sealed class BreedingGenerator : Property
{
    public static readonly Template TEMPLATE = new("BreedingGenerator", root =>
        root.Add(new BreedingGenerator { m_depth = Depth.SOLID }).AddPicture("cells/breeding_generator"));

    protected override Traits Traits => Traits.LetsMatch;
}
