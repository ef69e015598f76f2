namespace VexoM3.Slots;

public sealed partial class Slot
{
    /// <summary>While set, hits on the properties are ignored.</summary>
    public bool IsBursting { get; set; }

    /// <summary>Hits the frontmost property that can take it.</summary>
    /// <param name="slot">The neighbour that the hit comes from, or null for a hit on the cell itself.</param>
    public void OnBurst(Slot? slot)
    {
        if (IsBursting)
        {
            return;
        }

        if (FindHitTarget(fromSide: slot is not null) is { } target)
        {
            var stays = target.Burst(slot, out var isUpdated);
            m_scoreEarned += stays ? 0 : target.m_scoreAtDestory;
            OnPropertyBrust(target, isUpdated, isDestroy: !stays);
        }

        ApplyScore();
    }

    /// <param name="isBrusted">The hit changed the property.</param>
    /// <param name="isDestroy">The hit used it up.</param>
    public void OnPropertyBrust(Property property, bool isBrusted, bool isDestroy)
    {
        if (isBrusted && isDestroy)
        {
            property.UpdateMission();
            property.SetVisible(false);
            DestroyProperty(property);
        }

        IsBursting = false;
        IsMatchingCheck |= isBrusted;
        ApplyScore();
    }

    /// <summary>A sensitive piece shields whatever lies under it.</summary>
    private Property? FindHitTarget(bool fromSide)
    {
        var target = m_managedProperties.FindLast(property => property.IsBurstable && (property.IsSensitive || !fromSide));
        return target is { m_depth: > 0 } && HasSensitiveElement ? null : target;
    }
}
