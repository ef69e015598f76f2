namespace VexoM3.Slots;

public abstract partial class Property
{
    /// <summary>Takes a hit when its cell bursts: a kind says so itself, and a layered one while it has layers left.</summary>
    public virtual bool IsBurstable => false;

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
