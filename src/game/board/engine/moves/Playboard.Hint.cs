/*
 * Counts down while the board waits for a move, then puts the focus on the pieces that
 * GetHintSlots finds. ResetHintTime arms the countdown, and m_switchingTargets holds the pieces
 * shown until InactivateSwitchingIndicators empties it.
 */
namespace VexoM3;

// After a few idle seconds the pieces of a possible move hop.
public sealed partial class Playboard
{
    private readonly List<Element> m_switchingTargets = [];
    private bool m_isPausedSwitchingIndicator;
    private float m_hintDisplayTime;

    public IReadOnlyList<Element> HintedElements => m_switchingTargets;

    private bool IsActivatedSwitchingIndicators => m_switchingTargets.Count > 0;

    private void ResetHintTime() => m_hintDisplayTime = Contents.m_hintDisplayTime;

    private void UpdateHint()
    {
        if (IsActivatedSwitchingIndicators || !IsWaitingForMove || m_hintDisplayTime <= 0)
        {
            return;
        }

        m_hintDisplayTime -= Time.Delta;
        // If ActivateHint shows nothing, the time stays at or below zero and the search is not
        // repeated until ResetHintTime is called.
        if (m_hintDisplayTime <= 0)
        {
            ActivateHint();
        }
    }

    private void ActivateHint()
    {
        if (!IsItemMode && !IsTutorialMode && GetHintSlots() is { Count: > 0 } slots)
        {
            ActivateSwitchingIndicators(slots.Select(slot => slot.m_element!));
            ResetHintTime();
        }
    }

    private void ActivateSwitchingIndicators(IEnumerable<Element> pieces)
    {
        // This leaves the paused flag raised, which ResumeSwitchingIndicators needs in order to
        // focus the new pieces. It also empties the list before the sequence is read, so a lazy
        // sequence over that same list would come out empty.
        InactivateSwitchingIndicators();
        m_switchingTargets.AddRange(pieces);
        ResumeSwitchingIndicators();
    }

    private void ResumeSwitchingIndicators()
    {
        if (m_isPausedSwitchingIndicator)
        {
            m_isPausedSwitchingIndicator = false;
            m_switchingTargets.ForEach(piece => piece.SetFocus());
        }
    }

    private void PauseSwitchingIndicators()
    {
        if (!m_isPausedSwitchingIndicator)
        {
            m_isPausedSwitchingIndicator = true;
            m_switchingTargets.ForEach(piece => piece.ResetFocus());
        }
    }

    private void InactivateSwitchingIndicators()
    {
        PauseSwitchingIndicators();
        m_switchingTargets.Clear();
    }
}
