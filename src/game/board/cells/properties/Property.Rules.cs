namespace VexoM3.Slots;

public abstract partial class Property
{
    public virtual bool IsBurstable => Has(Traits.Burstable);

    public bool IsDestroyable => Has(Traits.Destroyable);

    public bool IsSensitive => Has(Traits.Sensitive);

    public bool IsMissionable => Has(Traits.Missionable);

    public bool IsMatchableElement => Has(Traits.LetsMatch);

    public bool IsBurstableElement => Has(Traits.LetsBurst);

    public bool IsElementPlaceable => Has(Traits.LetsEnter);

    public bool IsSwitchableElement => Has(Traits.LetsSwap);

    public bool IsDropableElement => Has(Traits.LetsFall);

    protected abstract Traits Traits { get; }

    private bool Has(Traits trait) => (Traits & trait) != 0;
}
