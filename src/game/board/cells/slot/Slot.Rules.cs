using System.Diagnostics.CodeAnalysis;

namespace VexoM3.Slots;

// Every property has a veto on what the piece may do, so a cell without properties allows everything.
public sealed partial class Slot
{
    [MemberNotNullWhen(true, nameof(m_element))]
    public bool HasElement => m_element.IsLive();

    public bool IsPlaceable => All(static property => property.IsElementPlaceable);

    /// <summary>Holds no piece, but could.</summary>
    public bool IsEmpty => !HasElement && IsPlaceable;

    public bool IsSwitchable => HasElement && All(static property => property.IsSwitchableElement);

    public bool IsMatchable => HasElement && m_element.IsMatchable && All(static property => property.IsMatchableElement);

    public bool IsMovable => All(static property => property.IsDropableElement);

    /// <summary>No property shields the piece from a burst.</summary>
    public bool IsPanelItemBrust => All(static property => property.IsBurstableElement);

    /// <summary>Will never hold a piece.</summary>
    public bool IsBlocked => Any(static property => !property.IsElementPlaceable && !property.IsDestroyable);

    public bool IsLocked => IsExistProperty(PropertyType.Locked);

    public bool IsSensitive => Any(static property => property.IsSensitive);

    public bool IsDestroyable => All(static property => property.IsDestroyable || property.m_type == PropertyType.Default);

    public bool IsSpecialDestroyable => !IsExistProperty(PropertyType.Covered);

    public bool IsMissionable => All(static property => property.IsMissionable || property.IsDestroyable);

    public bool IsFillable => !IsBlocked && IsPlaceable && IsPanelItemBrust && (IsMissionable || IsDestroyable);

    /// <summary>The piece could start to fall this instant.</summary>
    public bool IsNowItemDrop => !IsElementBrusting && HasDropableElement && !IsElementMoving && IsMovable;

    /// <summary>Pieces can fall through here, now or once the present one has gone.</summary>
    public bool IsCondItemDrop => (!HasElement || m_element.IsDropable) && IsPlaceable && IsMovable;

    [MemberNotNullWhen(true, nameof(m_element))]
    public bool HasBurstableElement => HasElement && m_element.IsBurstable && IsPanelItemBrust && !IsElementBrusting;

    public bool HasDropableElement => HasElement && m_element.IsDropable;

    public bool HasSensitiveElement => HasElement && m_element.IsSensitive;

    public bool HasChangeableElement => HasElement && m_element.IsChangaeble;

    public bool IsElementMoving => HasElement && m_element.IsMoving;

    public bool IsBurstableProperty() => Any(static property => property.IsBurstable);

    private bool All(Predicate<Property> test) => m_managedProperties.TrueForAll(test);

    private bool Any(Predicate<Property> test) => m_managedProperties.Exists(test);
}
