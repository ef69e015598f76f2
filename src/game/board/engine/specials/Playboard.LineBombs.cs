/*
 * Sweeps rows and columns for line bombs: alone, two crossed, or joined with a bomb. The routines
 * build on Sweep and SweepBeside, which call ActivateLineBombImpl once for each direction; it
 * bursts cells, passes fill along and notes rainbows in a list that the routine shares between its
 * sweeps. The runs that come back feed PushBackElements, and the noted rainbows burst when the
 * sweeps are over. Axis lets the same code serve rows and columns.
 */
using System.Collections;

namespace VexoM3;

public sealed partial class Playboard
{
    /// <summary>
    /// Does nothing if the cell is not live or the type is not a line bomb; past that test,
    /// whatever is not vertical is horizontal.
    /// </summary>
    public void ActivateLineBomb(Slot pivot, Elements.Type elementType, ElementColor color)
    {
        if (pivot.IsLive() && elementType.IsLineBomb())
        {
            StartRoutine(elementType == Elements.Type.VerLineBomb
                ? ActivateVerLineBombImpl(pivot, color)
                : ActivateHorLineBombImpl(pivot, color));
        }
    }

    /// <summary>Two line bombs: a row and a column through the cell that was swapped onto.</summary>
    public void ActivateCrossedLineBomb() => StartRoutine(ActivateCrossedLineBombImpl());

    /// <summary>A bomb and a line bomb: three rows, then three columns, about the cell that was swapped onto.</summary>
    public void ActivateNormalAndLineBombs(Slot pivot) => StartRoutine(ActivateNormalAndLineBombsImpl());

    /// <summary>
    /// Bursts the cells from <paramref name="start"/> on, until a snail or ruins stop it. Rainbows are only noted.
    /// Gives the whole run to the board's edge, even when it was stopped.
    /// </summary>
    public List<Slot>? ActivateLineBombImpl(Slot? start, Dir dir, bool isFilled, List<Slot> rainbowSlots)
    {
        // A null start, as beside the board's edge, gives a null run: the loop is skipped and
        // Sweep turns the null into an empty list.
        var run = start?.GetSlots(dir, 0);
        foreach (var slot in run ?? [])
        {
            isFilled = slot.TryFill(isFilled);
            // Read before the burst, which may take the piece away. A locked obstacle does not
            // stop the line.
            var isSnail = slot.m_element is Obstacle && !slot.IsLocked;
            if (slot.m_element is Rainbow)
            {
                rainbowSlots.Add(slot);
            }
            else
            {
                BurstWithoutNeighbors(slot);
            }

            // Tested after the burst, so the cell that stops the line is hit too.
            if (isSnail || slot.IsExistProperty(PropertyType.Ruins))
            {
                break;
            }
        }

        return run;
    }

    private static void ShowSweep(Slot? slot, Axis axis, ElementColor color)
    {
        if (slot is not null)
        {
            Play(Contents.m_sfxElementLBombBurst);
            var beam = axis.IsVertical ? Contents.m_fxVLineBombBurstPrefab : Contents.m_fxHLineBombBurstPrefab;
            Element.PlayElementBurstFx(beam, slot, color);
        }
    }

    /// <summary>Sweeps backward from one cell and forward from another, and gives both runs.</summary>
    private List<Slot> Sweep(Axis axis, Slot? backFrom, Slot? forthFrom, bool isFilled, List<Slot> rainbows) =>
    [
        .. ActivateLineBombImpl(backFrom, axis.Back, isFilled, rainbows) ?? [],
        .. ActivateLineBombImpl(forthFrom, axis.Forth, isFilled, rainbows) ?? [],
    ];

    /// <summary>
    /// The pivot itself is not burst: each half starts on the cell next to it.
    /// </summary>
    private List<Slot> SweepBeside(Slot pivot, Axis axis, bool isFilled, List<Slot> rainbows) =>
        Sweep(axis, pivot[axis.Back], pivot[axis.Forth], isFilled, rainbows);

    private IEnumerator ActivateHorLineBombImpl(Slot pivot, ElementColor color) => SingleLineBombImpl(pivot, Axis.ROW, color);

    private IEnumerator ActivateVerLineBombImpl(Slot pivot, ElementColor color) => SingleLineBombImpl(pivot, Axis.COLUMN, color);

    private IEnumerator SingleLineBombImpl(Slot pivot, Axis axis, ElementColor color)
    {
        IncSpecialBursting();
        ShowSweep(pivot, axis, color);
        Shake(LIGHT_SHAKE);
        yield return Wait.Seconds(FUSE_DURATION);

        List<Slot> rainbows = [];
        // The sweeps run first, as the argument is built; the pieces beside the line are pushed
        // after. The delay grows with the place in the list: with 3 cells back and 4 forth, the
        // pivot is 0, the back run 1 to 3 and the forth run 4 to 7.
        PushBackElements(axis.IsVertical, [pivot, .. SweepBeside(pivot, axis, CarriesFill(pivot), rainbows)]);
        ActivateReservedRainbows(rainbows);
        yield return Wait.Seconds(BOMBS_LINE_DURATION);
        DecSpecialBursting();
    }

    private IEnumerator ActivateCrossedLineBombImpl()
    {
        IncSpecialBursting();
        // Only the beams' colours depend on this. Two bombs of the same direction still give one
        // row and one column.
        var (row, column) = Swap1stElement is HorLineBomb ? (Swap1stElement, Swap2ndElement!) : (Swap2ndElement!, Swap1stElement!);
        var (pressed, center) = ConsumeSwappedPieces();
        ShowSweep(center, Axis.ROW, row.ElementColor);
        ShowSweep(center, Axis.COLUMN, column.ElementColor);
        yield return Wait.Seconds(FUSE_DURATION);

        Shake(HEAVY_SHAKE);
        pressed.ApplyScore();
        center.ApplyScore();
        List<Slot> rainbows = [];
        PushBackElements(false, SweepBeside(center, Axis.ROW, CarriesFill(center), rainbows));
        PushBackElements(true, SweepBeside(center, Axis.COLUMN, CarriesFill(center), rainbows));
        ActivateReservedRainbows(rainbows);
        yield return Wait.Seconds(BOMBS_LINE_DURATION);
        DecSpecialBursting();
    }

    private IEnumerator ActivateNormalAndLineBombsImpl()
    {
        IncSpecialBursting();
        var isFill = CarriesFill(Swap2ndElement!.Slot);
        var (bomb, line) = Swap1stElement is Bomb ? (Swap1stElement, Swap2ndElement) : (Swap2ndElement, Swap1stElement!);
        var (bombColor, lineColor) = (bomb.ElementColor, line.ElementColor);
        var (pressed, center) = ConsumeSwappedPieces();
        List<Slot> rainbows = [];

        SweepBand(Axis.ROW, bombColor, lineColor, scored: pressed);
        yield return Wait.Seconds(BOMBS_LINE_DURATION);

        // The colours change places: the bomb's was in the middle for the rows and is at the sides
        // for the columns.
        SweepBand(Axis.COLUMN, lineColor, bombColor, scored: center);
        ActivateReservedRainbows(rainbows);
        yield return Wait.Seconds(BOMBS_LINE_DURATION);
        DecSpecialBursting();

        void SweepBand(Axis axis, ElementColor middleColor, ElementColor sideColor, Slot scored)
        {
            // For a row band, Across is the column axis, so these are the cells above and below
            // the centre. At the edge one is null, and its line shows and bursts nothing.
            var (before, after) = (center[axis.Across.Back], center[axis.Across.Forth]);
            Play(Contents.m_sfxElementNBombBurst);
            ShowSweep(center, axis, middleColor);
            ShowSweep(before, axis, sideColor);
            ShowSweep(after, axis, sideColor);
            Shake(HEAVY_SHAKE);
            scored.ApplyScore();

            // Both halves of a side line start on the centre's neighbour, which is therefore hit twice.
            PushBackElements(axis.IsVertical, Sweep(axis, before, before, isFill, rainbows));
            // The middle line's run is dropped: only the two outer lines push pieces away.
            SweepBeside(center, axis, isFill, rainbows);
            PushBackElements(axis.IsVertical, Sweep(axis, after, after, isFill, rainbows));
        }
    }

    private readonly record struct Axis(Dir Back, Dir Forth)
    {
        public static readonly Axis ROW = new(Dir.L, Dir.R);
        public static readonly Axis COLUMN = new(Dir.T, Dir.B);

        public bool IsVertical => this == COLUMN;

        public Axis Across => IsVertical ? ROW : COLUMN;
    }
}
