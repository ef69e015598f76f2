using VexoM3.Elements;
using VexoM3.Slots;

namespace Mirelume.Playtest;

/// <summary>
/// Plays like a thoughtful player who looks one move ahead: it foresees what each move clears, and takes the move that is
/// worth most to the goals. It knows nothing of the pieces that have yet to fall.
/// </summary>
public sealed class GoalBot : IBot
{
    public Move Choose(Playboard board)
    {
        var worth = new Worth(board);

        // A throw costs no move, so a full slimer never waits.
        var throws =
            from slot in board.m_slotList
            where slot.m_element is Slimer { IsFull: true } && slot.IsSwitchable
            from target in board.m_slotList
            where target is { HasBurstableElement: true, IsSwitchable: true }
            select new Move(slot, target, IsThrow: true);
        var moves = throws.ToList() is { Count: > 0 } free ? free : Move.Swaps(board).SelectMany(BothWays).ToList();
        return moves.Count > 0 ? moves.MaxBy(move => worth.Of(new Foresight(board, move))) : throw new DriverException("The board waits, but has no move.");
    }

    /// <summary>A combination goes off where it is dragged to, so its direction matters.</summary>
    private static Move[] BothWays(Move swap) => Foresight.IsCombination(swap) ? [swap, new Move(swap.To, swap.From)] : [swap];
}
