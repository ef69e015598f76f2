/*
 * Runs the use of an item from aiming to effect. SetItemMode or SetItemUnlockMode stores the item
 * with two callbacks and turns touches into aiming. SelectItemTarget then starts the ActivateItem
 * routine, which plays the effects, bursts the target or its line, puts the board into ApplyChange
 * and finishes through ResetItemMode. ReservedItem, IsItemActivated and the callbacks carry the
 * state between these steps, and the reset clears them together.
 */
using System.Collections;

namespace VexoM3;

// An item is picked in the HUD and aimed with a tap. It costs no move.
public sealed partial class Playboard
{
    /// <summary>The item that is being aimed.</summary>
    public ItemType ReservedItem { get; private set; }

    public bool IsItemMode => ReservedItem != ItemType.None;

    /// <summary>The item has its target and is acting.</summary>
    public bool IsItemActivated { get; private set; }

    /// <summary>
    /// Called with the chosen cell when the routine starts, before its first effect or wait.
    /// </summary>
    public Action<Slot>? OnItemTargetedCallback { get; set; }

    public Action<ItemType>? OnItemActivatedCallback { get; set; }

    /// <summary>Starts aiming, and covers the cells where the item would be wasted.</summary>
    public void SetItemMode(ItemType item, Action<Slot>? onTargeted, Action<ItemType>? onActivated)
    {
        PrepareItemMode(item, onTargeted, onActivated);
        // A locked cell is covered even if its piece could burst. An unlocked cell stays open if
        // either its piece or its property can burst, so an empty cell with a burstable property
        // is still a target.
        foreach (var slot in m_slotList.Where(slot => slot.IsLocked || !(slot.HasBurstableElement || slot.IsBurstableProperty())))
        {
            slot.ActivateCover(true);
        }
    }

    /// <summary>Starts aiming in an item's lesson, which has covers of its own.</summary>
    public void SetItemUnlockMode(ItemType item, Action<Slot>? onTargeted, Action<ItemType>? onActivated) =>
        PrepareItemMode(item, onTargeted, onActivated);

    /// <summary>
    /// Uncovers the whole board, including covers that a lesson has set, and starts the hint
    /// countdown afresh so that no hint follows at once.
    /// </summary>
    public void ResetItemMode()
    {
        ResetHintTime();
        ReservedItem = ItemType.None;
        OnItemTargetedCallback = null;
        OnItemActivatedCallback = null;
        IsItemActivated = false;
        TouchState = TouchState.Switching;
        CoverAll(false);
        Broadcast(Message.EndConcentrationMode);
    }

    public void SelectItemTarget(Slot target)
    {
        // IsItemActivated lets one target through: further taps are ignored until ResetItemMode
        // lowers it. In a tutorial a target is accepted even while no item is reserved.
        if ((IsItemMode || IsTutorialMode) && !IsItemActivated)
        {
            IsItemActivated = true;
            StartRoutine(ActivateItem(target, ReservedItem));
        }
    }

    /// <summary>
    /// Gives null for an item without sounds of its own, so callers read the pair with a null
    /// check.
    /// </summary>
    private static (Sfx Ready, Sfx Burst)? SoundsOf(ItemType item) => item switch
    {
        ItemType.SingleBurster => (Contents.m_sfxItemSingleBursterReady, Contents.m_sfxItemSingleBurster),
        ItemType.VerLineBurster => (Contents.m_sfxItemVerLineBursterReady, Contents.m_sfxItemVerLineBurster),
        ItemType.HorLineBurster => (Contents.m_sfxItemHorLineBursterReady, Contents.m_sfxItemHorLineBurster),
        _ => null,
    };

    private void PrepareItemMode(ItemType item, Action<Slot>? onTargeted, Action<ItemType>? onActivated)
    {
        ReservedItem = item;
        OnItemTargetedCallback = onTargeted;
        OnItemActivatedCallback = onActivated;
        InactivateSwitchingIndicators();
        TouchState = TouchState.ItemUse;
        Broadcast(Message.StartConcentrationMode);
    }

    private void CoverAll(bool isCovered) => m_slotList.ForEach(slot => slot.ActivateCover(isCovered));

    private IEnumerator ActivateItem(Slot target, ItemType item)
    {
        var sounds = SoundsOf(item);
        OnItemTargetedCallback?.Invoke(target);
        ObjectPoolManager.InstantiateVfx(Contents.m_fxItemUsingActivate, target.Position, 1);
        SoundManager.Instance.Play(sounds?.Ready);
        yield return Wait.Seconds(0.5f);

        ObjectPoolManager.InstantiateVfx(Contents.m_fxItemUsingBurst, target.Position, 1.5f);
        SoundManager.Instance.Play(sounds?.Burst);
        Shake(HEAVY_SHAKE);
        if (item == ItemType.SingleBurster)
        {
            yield return ActivateSingleBurster(target);
        }
        else if (item is ItemType.VerLineBurster or ItemType.HorLineBurster)
        {
            yield return ActivateLineBurster(target, isVertical: item == ItemType.VerLineBurster);
        }

        SetState(PlayState.ApplyChange);
        // This has to come before the reset, which clears both the callback and ReservedItem.
        OnItemActivatedCallback?.Invoke(ReservedItem);
        ResetItemMode();
    }

    private IEnumerator ActivateSingleBurster(Slot target)
    {
        // The count stays raised during the wait, so each raise needs its matching
        // DecSpecialBursting at the end of the routine.
        IncSpecialBursting();
        target.Burst(true, 0);
        yield return Wait.Seconds(0.15f);
        DecSpecialBursting();
    }

    private IEnumerator ActivateLineBurster(Slot target, bool isVertical)
    {
        IncSpecialBursting();
        var axis = isVertical ? Axis.COLUMN : Axis.ROW;
        // A cell without a piece counts as None. None and Random give the sweep no colour to show,
        // so a random one is drawn for it.
        var color = target.m_element?.ElementColor ?? ElementColor.None;
        var lineBomb = target.m_element as LineBomb;
        // Raised before the sweep and lowered only after the target's own Burst, so the flag
        // covers both.
        lineBomb?.IgnoreTalent = true;
        target.IsElementBrusting = true;
        ShowSweep(target, axis, color is ElementColor.None or ElementColor.Random ? SpawnManager.GetRandomColor() : color);
        yield return Wait.Seconds(0.1f);

        List<Slot> rainbows = [];
        // CarriesFill is read while the target is still whole, because its own burst comes only
        // after the sweep. The rainbows that the sweep gathers are set off after that burst.
        SweepBeside(target, axis, CarriesFill(target), rainbows);
        target.IsElementBrusting = false;
        target.Burst(true, 0);
        // Behind bars or ice it has survived, and must still work later.
        lineBomb?.IgnoreTalent = false;
        ActivateReservedRainbows(rainbows);
        yield return Wait.Seconds(BOMBS_LINE_DURATION);
        DecSpecialBursting();
    }
}
