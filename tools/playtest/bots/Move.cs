using VexoM3.Slots;

namespace Mirelume.Playtest;

/// <summary>A swap of two neighbours, or the throw of a full slimer at a cell.</summary>
public readonly record struct Move(Slot From, Slot To, bool IsThrow = false)
{
    /// <summary>Every swap that would spend a move, each pair of cells once.</summary>
    public static List<Move> Swaps(Playboard board) =>
    [
        .. from slot in board.m_slotList
           from other in new[] { slot.Right, slot.Bottom }
           where other is not null && board.IsMove(slot, other)
           select new Move(slot, other),
    ];
}
