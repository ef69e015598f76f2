/*
 * Runs the cascade as states, where an OnEnter method does the work and its OnUpdate method
 * decides when to move on. Matching leads through Combine, if special pieces are being made, to
 * Bursting, ApplyChange, Explosion and Drop, which asks for matching again. The waits share a
 * pattern: a time limit covers the animation, but IsSpecialBursting holds the state for as long as
 * a special effect runs.
 */
namespace VexoM3;

// One round of a cascade: match, combine, burst, reveal, explode, drop. It repeats until matching finds nothing.
public sealed partial class Playboard
{
    /// <summary>A warp that leads back up and a slide past an obstacle can keep pieces falling in a loop.</summary>
    private const double MAX_DROP_DURATION = 20;

    private float m_explosionDuration;

    // Something may have burst since the mystery pieces were last revealed.
    private bool m_hasLateBursts;

    private bool HasBurstableElements { get; set; }

    private bool HasObscured { get; set; }

    private void OnEnterMatching()
    {
        Element.ResetCombinePresent();
        Slot.ResetElementChanging();
    }

    private void OnUpdateMatching(double elapsed)
    {
        // While a special effect is still running, matching and the combo count are skipped, and
        // the state goes on to wait for the effect to end.
        if (!IsSpecialBursting)
        {
            if (!DoMatching(m_slotList))
            {
                SetState(IsClear ? PlayState.BurstBombs : StateAfterMatching);
                return;
            }

            IncCombo(playSfx: true);
        }

        SetState(IsSpecialMatching ? PlayState.Combine : PlayState.Bursting);
    }

    private void OnUpdateCombine(double elapsed)
    {
        if (!IsSpecialBursting && (!Element.IsCombinePresent || elapsed >= 0.2))
        {
            Element.ResetCombinePresent();
            SetState(PlayState.Bursting);
        }
    }

    private void OnEnterBursting()
    {
        HasBurstableElements = BurstSlots(m_slotList);
        // The compound assignment doesn't short-circuit, so CombinedProcess runs even when
        // BurstSlots has already found something.
        HasBurstableElements |= SlotManager.CombinedProcess();
        OfferSkipOnceEarned();
    }

    private void OnUpdateBursting(double elapsed)
    {
        if (!IsSpecialBursting && (!HasBurstableElements || elapsed >= 0.15))
        {
            SetState(PlayState.ApplyChange);
        }
    }

    private void OnLeaveBursting() => SlotManager.ResetCombinedProcess();

    private void OnEnterApplyChange()
    {
        HasObscured = RevealMysteries();
        // An effect still running here may uncover more after this reveal, so Explosion will send
        // the round back for another.
        m_hasLateBursts = IsSpecialBursting;
    }

    private bool RevealMysteries()
    {
        // Both calls are stored first; joined directly by ||, the second would be skipped whenever
        // the first returned true.
        var hasPlacedObstacles = SlotManager.RunObscuredProperties(IsClear);
        var hasMadePieces = SlotManager.ObscurableProcess(IsClear);
        return hasPlacedObstacles || hasMadePieces;
    }

    private void OnUpdateApplyChange(double elapsed)
    {
        if (!HasObscured || elapsed >= 0.25)
        {
            SetState(PlayState.Explosion);
        }
    }

    private void OnEnterExplosion()
    {
        var hasFired = Explosion.ActivateExplosions();
        // If explosions fire, the state lasts at least 1 and returns to ApplyChange. Once a pass
        // fires none and no effect was running at its reveal, the duration is 0 and Drop follows.
        m_explosionDuration = hasFired ? 1 : 0;
        m_hasLateBursts |= hasFired;
    }

    /// <summary>Nothing falls before the last effect has ended and what it uncovered is in place.</summary>
    private void OnUpdateExplosion(double elapsed)
    {
        if (elapsed >= m_explosionDuration && !IsSpecialBursting)
        {
            SetState(m_hasLateBursts ? PlayState.ApplyChange : PlayState.Drop);
        }
    }

    private void OnUpdateDrop(double elapsed)
    {
        // Past the limit no new gravity step is started, but pieces already falling may finish.
        var isFalling = elapsed < MAX_DROP_DURATION ? DoDropElements() : IsAnyPieceFalling;
        if (isFalling || Locked.IsBusy)
        {
            return;
        }

        // Collecting leads back to Drop, so matching waits until DoCollect has nothing more to
        // take.
        if (CollectiblesBasket.DoCollect())
        {
            SetState(PlayState.Collect);
        }
        else if (IsClear && IsSkip)
        {
            SetState(PlayState.LevelClear);
        }
        else
        {
            SetMatchingState(PlayState.Moving);
        }
    }

    private void OnUpdateCollect(double elapsed) => GoOnUnless(CollectiblesBasket.IsBusy, PlayState.Drop);
}
