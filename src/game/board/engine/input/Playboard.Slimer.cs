using System.Collections;

namespace VexoM3;

// A full slimer is picked with one tap and thrown with the next. The throw costs no move.
public sealed partial class Playboard
{
    public bool IsThrowingSlimer { get; private set; }

    public Slimer? ActiveSlimer { get; set; }

    /// <summary>Makes a slimer the active one, and tells whether it can be thrown.</summary>
    public bool IsActivatableSlimer(Element piece)
    {
        if (piece is not Slimer slimer)
        {
            return false;
        }

        ActiveSlimer = slimer;
        return slimer.IsFull;
    }

    /// <summary>Aiming at the slimer itself calls the throw off.</summary>
    public void ThrowSlimer(Slot target)
    {
        if (IsThrowingSlimer)
        {
            return;
        }

        if (ActiveSlimer is { } slimer && slimer.Slot != target)
        {
            StartRoutine(ThrowSlimerImpl(target, slimer));
        }
        else
        {
            SetState(PlayState.Switching);
        }
    }

    private void OnEnterSlimer() => ActiveSlimer?.SetFocused(true);

    private void OnLeaveSlimer()
    {
        ActiveSlimer?.SetFocused(false);
        ActiveSlimer = null;
    }

    private IEnumerator ThrowSlimerImpl(Slot target, Slimer predator)
    {
        IsThrowingSlimer = true;
        var origin = predator.Slot;
        yield return Wait.Seconds(predator.Throw(target));

        target.Burst(true, 0);
        ActivateBomb(target, null);
        origin.DestroyElement();
        yield return Wait.Seconds(0.5f);

        // A mystery piece at the target shows what it hid first, or that would land on the new slimer.
        RevealMysteries();
        var landing = target.IsPlaceable ? target : origin;
        landing.SpawnElement(Elements.Type.Slimer, SpawnManager.GetRandomColor(), false)?.DoSpawnAction();
        landing.IsMatchingCheck = true;
        IsThrowingSlimer = false;
        SetTouchState(TouchState.Switching);
        SetState(PlayState.ApplyChange);
    }
}
