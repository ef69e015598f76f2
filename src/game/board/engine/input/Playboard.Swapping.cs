/*
 * Carries out the player's swap of two neighbouring pieces. Switching picks a bounce if a wall
 * lies between them, and otherwise SwitchingImpl combines the pieces or exchanges them.
 * HoldInputDuring wraps each of these motions and keeps IsSwitching set, which refuses further
 * swaps. A combination or a matching exchange ends in SpendMove; a bounce or a failed exchange
 * costs nothing.
 */
using System.Collections;

namespace VexoM3;

public sealed partial class Playboard
{
    /// <summary>Seconds that a piece takes to change places.</summary>
    public const float SWITCHING_SPEED = 0.15f;

    /// <summary>Seconds of each half of a bounce off a wall.</summary>
    public const float BLOCKING_SPEED = 0.1f;

    /// <summary>A swap or a bounce is running.</summary>
    public bool IsSwitching { get; private set; }

    /// <summary>The side of one cell on which another lies.</summary>
    public static Direction GetDirection(Slot src, Slot dst) => SIDES.FirstOrDefault(side => src[side] == dst, Direction._UNKNOWN);

    public static Direction GetDirection(Element src, Element dst) => GetDirection(src.Slot, dst.Slot);

    public static bool IsSwichable(Element first, Element second) => !IsWallBetween(first.Slot, second.Slot);

    public void Switching(Element first, Element second)
    {
        if (!IsSwitching && first.Slot.IsSwitchable && second.Slot.IsSwitchable)
        {
            StartRoutine(HoldInputDuring(IsSwichable(first, second) ? SwitchingImpl(first, second) : BLockigImpl(first, second)));
        }
    }

    private static bool IsWallBetween(Slot a, Slot b) => HasWallToward(a, b) || HasWallToward(b, a);

    /// <summary>
    /// A partition knows just the sides of its own cell, which is why IsWallBetween asks both
    /// cells. A cell without one has no wall.
    /// </summary>
    private static bool HasWallToward(Slot src, Slot dst) =>
        src.GetProperty<Partition>()?.IsBlocked(GetDirection(src, dst)) ?? false;

    private static IEnumerator BLockigImpl(Element first, Element second)
    {
        // Normalizing makes the nudge 0.2 units long, whatever the distance between the cells.
        var toWall = (second.Slot.Position - first.Slot.Position).Normalized * 0.2f;
        first.MoveTo(first.Slot.Position + toWall, BLOCKING_SPEED, Ease.OutBack);
        yield return Wait.Seconds(BLOCKING_SPEED);

        Play(Contents.m_sfxBoardSwapFailed);
        first.MoveTo(first.Slot.Position, BLOCKING_SPEED, Ease.OutBack);
        yield return Wait.Seconds(BLOCKING_SPEED);
    }

    /// <summary>
    /// Changes what the cells hold but not each piece's Slot, so calling it again undoes it
    /// completely.
    /// </summary>
    private static void ExchangePieces(Slot a, Slot b) => (a.m_element, b.m_element) = (b.m_element, a.m_element);

    /// <summary>Lets the two cells' pieces glide to their places.</summary>
    private static IEnumerator SlideHome(Slot a, Slot b)
    {
        a.m_element!.MoveTo(a.Position, SWITCHING_SPEED, Ease.OutQuad);
        b.m_element!.MoveTo(b.Position, SWITCHING_SPEED, Ease.OutQuad);
        yield return Wait.Seconds(SWITCHING_SPEED);
    }

    private IEnumerator HoldInputDuring(IEnumerator motion)
    {
        IsSwitching = true;
        InactivateSwitchingIndicators();
        yield return motion;
        // The flag outlasts the motion by a frame, so SpendMove has run before IsWaitingForMove
        // can be true again.
        yield return Wait.EndOfFrame;
        IsSwitching = false;
        ResetHintTime();
    }

    private IEnumerator SwitchingImpl(Element first, Element second)
    {
        Play(Contents.m_sfxBoardSwapBegin);

        // A quick player catches pieces that are still growing or pulsing.
        first.Node.KillTweens(complete: true);
        second.Node.KillTweens(complete: true);
        // The first piece is asked first, so it leads when either could combine with the other.
        yield return first.IsCombinable(second.m_type) ? CombinePieces(first, second, leader: first)
            : second.IsCombinable(first.m_type) ? CombinePieces(first, second, leader: second)
            : SwapPieces(first, second);
    }

    /// <param name="leader">The piece whose effect the combination has. It is shown in front.</param>
    private IEnumerator CombinePieces(Element first, Element second, Element leader)
    {
        var partner = leader == first ? second : first;
        second.ResetAction();
        // Smaller z is nearer the viewer. If first leads, second is pushed back to +0.1; if second
        // leads, it comes forward to -0.1.
        second.Node.Position = second.Slot.Position + (leader == first ? 0.1f : -0.1f) * Vector3.UnitZ;
        first.MoveTo(second.Slot.Position, SWITCHING_SPEED, Ease.OutQuad);
        yield return Wait.Seconds(SWITCHING_SPEED);
        yield return Wait.EndOfFrame;

        if (first is Slimer)
        {
            first.Node.Position = first.Slot.Position;
        }

        IncCombo(playSfx: false);
        first.EnableBurstFx = false;
        first.EnableBurstArround = false;
        // Nothing was exchanged on this path, so leader.Slot is still the cell where the leader
        // stood before the swap.
        leader.Slot.Combine(partner.m_type);
        SpendMove();
    }

    private IEnumerator SwapPieces(Element first, Element second)
    {
        var (from, to) = (first.Slot, second.Slot);
        ExchangePieces(from, to);
        // Asked after the exchange, so the cells are judged by their new pieces, and before the
        // slide, which plays whatever the answer.
        var isMatch = IsInRun(from) || IsInRun(to);
        yield return SlideHome(from, to);
        yield return Wait.EndOfFrame;

        // Only now do the pieces take over their new Slots. A failed swap never touches them, so
        // restoring the cells is enough.
        if (isMatch)
        {
            (first.Slot, second.Slot) = (to, from);
            from.IsMatchingCheck = to.IsMatchingCheck = true;
            SpendMove();
            yield break;
        }

        Play(Contents.m_sfxBoardSwapFailed);
        first.Node.PunchScale(0.2f, 0.2f);
        second.Node.PunchScale(0.2f, 0.2f);
        // A failed swap takes about 0.15 + 0.2 + 0.15 = 0.5 seconds in all.
        yield return Wait.Seconds(0.2f);

        ExchangePieces(from, to);
        yield return SlideHome(from, to);
    }

    private void SpendMove()
    {
        Missions.UPDATE_MOVES();
        SpawnManager.UPDATE();
        SetMatchingState(PlayState.Moving);
    }
}
