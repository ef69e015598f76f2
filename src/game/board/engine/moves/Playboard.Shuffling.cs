/*
 * Recolours the plain, unlocked pieces when the board needs a new move. The Shuffling routine
 * shrinks them, lets ShufflingImpl change the colours while they are out of sight, and grows them
 * back. It then returns to play with the combo reset, or fails the mission if no move was found.
 */
using System.Collections;

namespace VexoM3;

// A shuffle moves nothing: it gives the plain pieces new colours until a move exists.
public sealed partial class Playboard
{
    public const int SHUFFLE_MAX_TRY = 999;

    private const int MAX_DRAWS_PER_PIECE = 101;

    private void OnEnterShuffling() => StartRoutine(Shuffling());

    private IEnumerator Shuffling()
    {
        UIShuffling.OPEN();
        yield return Wait.Seconds(0.5f);

        Play(Contents.m_sfxUIShuffle);
        ScaleShuffledPieces(0, Ease.InBack);
        yield return Wait.Seconds(0.5f);

        var hasMove = ShufflingImpl(isForced: false);
        ScaleShuffledPieces(1, Ease.OutBack);
        yield return Wait.Seconds(0.3f);

        UIShuffling.CLOSE();
        yield return Wait.Seconds(0.2f);

        if (hasMove)
        {
            ResetCombo();
            SetMatchingState(PlayState.Moving);
        }
        else
        {
            Missions.FailReason = FailReason.ShufflingOver;
            SetState(PlayState.MissionFailed);
        }
    }

    /// <summary>Tells whether a move exists afterwards.</summary>
    private bool ShufflingImpl(bool isForced)
    {
        // Unless forced, a board that already has a move keeps its colours. Otherwise up to 1000
        // passes run, 0 to 999, without a pause between them.
        var hasMove = !isForced && IsMatchable();
        var slots = GetShuffledSlots();
        for (var pass = 0; pass <= SHUFFLE_MAX_TRY && !hasMove; pass++)
        {
            slots.ForEach(RecolorOutOfRuns);
            hasMove = IsMatchable();
        }

        return hasMove;
    }

    private static void RecolorOutOfRuns(Slot slot)
    {
        for (var draw = 0; draw < MAX_DRAWS_PER_PIECE; draw++)
        {
            // Stops at the first colour that leaves the cell outside a run, or when Recolor
            // reports false. After 101 draws the last colour stays, even within a run.
            if (!Recolor(slot.m_element!) || !IsInRun(slot))
            {
                return;
            }
        }
    }

    private List<Slot> GetShuffledSlots() => m_slotList.FindAll(slot => slot.m_element is Normal && !slot.IsLocked);

    private void ScaleShuffledPieces(float scale, Ease ease)
    {
        foreach (var piece in GetShuffledSlots().Select(slot => slot.m_element!))
        {
            piece.ResetAction();
            piece.Node.ScaleTo(scale, 0.35f).SetEase(ease);
        }
    }
}
