/*
 * Checks a board at rest for leftovers and contradictions that a finished turn must not leave
 * behind. Audit waits for late landings, then collects the broken rules of each cell, of the piece
 * in it and of the board as a whole, and fails with all of them at once. AuditPool is the looser
 * check for a level that is over: it looks only for pooled nodes outside the field. A rule is a
 * pair of a text and a bool, and Broken turns the false ones into messages.
 */
using VexoM3.Elements;

namespace Mirelume.Tests;

/// <summary>What must hold of any board that waits for a move.</summary>
public static class BoardAudit
{
    /// <summary>
    /// The largest distance, in x and y, at which a position or scale still counts as equal.
    /// </summary>
    private const float TOLERANCE = 0.02f;

    /// <summary>Gives the last landings the time that they need, and then fails on whatever is out of order.</summary>
    public static BoardRig Audit(this BoardRig rig)
    {
        // The goals are asked only after the 0.7 seconds, as a late landing may still make them
        // busy. If they stay busy for another second, RunUntil itself fails the test.
        rig.Run(0.7).RunUntil(() => !rig.Goals.IsBusy, limitSeconds: 1);
        List<string> faults = [.. rig.Board.m_slotList.SelectMany(CellFaults), .. BoardFaults(rig)];
        if (faults.Count > 0)
        {
            Assert.Fail($"{string.Join('\n', faults)}\n{rig.Text}");
        }

        return rig;
    }

    /// <summary>Once its effects have faded, nothing is out of the pool but what the cells hold.</summary>
    public static void AuditPool(this BoardRig rig)
    {
        // This query is lazy and reads the pool again at each use. A list made here would keep
        // nodes that have since been returned, and the wait below could not end early.
        var strays = ObjectPoolManager.HandedOut.Where(node => !node.IsWithin(rig.Board.m_fieldAnchor));
        // A timeout is not reported here; the assertion below does that, and names the strays.
        rig.Host.RunUntil(() => !strays.Any(), limitSeconds: 10);
        Assert.True(!strays.Any(), $"Never returned, in {rig.State}: {string.Join(", ", strays.Select(node => node.Name))}");
        Assert.Empty(rig.Host.Errors);
    }

    private static IEnumerable<string> Broken(params (string Rule, bool Holds)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => "Not true: " + rule.Rule);

    private static bool IsNear(Vector3 a, Vector3 b) => Vector2.Distance(a.XY, b.XY) < TOLERANCE;

    /// <summary>
    /// An empty cell is held to the first two rules only. A fault reads like "Not true: nothing is
    /// reserved at (3, 4): r-".
    /// </summary>
    private static IEnumerable<string> CellFaults(Slot slot) => Broken(
        [
            ("the cell is not held", !slot.IsElementBrusting && !slot.IsMatchBrust && !slot.IsBursting),
            ("nothing is reserved", slot.ReservedElementType == VexoM3.Elements.Type.None),
            .. slot.m_element is { } piece ? PieceRules(slot, piece) : [],
        ]).Select(fault => $"{fault} at ({slot.Col}, {slot.Row}): {BoardText.Print(slot)}");

    /// <summary>
    /// These are evaluated on the spot, so the list describes the piece at the moment of the call.
    /// Whole turns count as upright, since 720 % 360 is 0.
    /// </summary>
    private static (string, bool)[] PieceRules(Slot slot, Element piece) =>
    [
        ("the piece is live and knows its cell", piece.Node.ActiveSelf && piece.Slot == slot),
        ("the cell can hold a piece", slot.IsPlaceable),
        ("the piece stands in its cell", !piece.IsMoving && IsNear(piece.Node.Position, slot.Position)),
        ("the piece has its size", IsNear(piece.Node.LocalScale, Vector3.One)),
        ("the piece is upright", piece.Node.LocalRotation % 360 == 0),
        ("the piece's body is on it", piece.m_bodyAnchor.LocalPosition == piece.DefBodyPosition),
        ("the piece is opaque", piece.SpriteRenderer is { Alpha: 1, Enabled: true }),
        ("the piece's burst will show and hit", piece is { EnableBurstFx: true, EnableBurstArround: true, IgnoreTalent: false }),
    ];

    private static IEnumerable<string> BoardFaults(BoardRig rig)
    {
        var slots = rig.Board.m_slotList;
        var pieces = slots.Select(slot => slot.m_element).OfType<Element>().ToList();
        // The set counts a property once even if several cells list it. The pieces stay a list, so
        // that a piece held by two cells counts twice and no longer agrees with the pool.
        var properties = slots.SelectMany(slot => Enumerable.Range(0, slot.PropertyCount).Select(slot.GetProperty)).ToHashSet();
        // Pieces and properties share the spawn types, so both go into the tally that
        // SpawnManager's count must equal for each type.
        var counted = pieces.Select(piece => piece.m_spawnType).Concat(properties.Select(property => property!.m_spawnType)).ToList();
        return Broken(
            ("a move exists", rig.Board.IsMatchable()),
            ("every piece out of the pool is in one cell", HandedOut<Element>() == pieces.Count),
            ("every property out of the pool is in a cell", HandedOut<Property>() == properties.Count),
            ("the spawn rules count what is there", Enumerable.Range(0, (int)SpawnType._MAX).Cast<SpawnType>()
                .All(kind => SpawnManager.GetSpawnCount(kind) == counted.Count(other => other == kind))),
            ("the goals show their counts", Enumerable.Range(0, rig.Goals.Count).All(i => rig.Goals[i].DisplayCount == rig.Goals[i].Count)),
            ("no key or shot flies", Locked.Flying == 0 && !VexoM3.VFx.Projectile.AnyActive),
            ("no effect runs", !rig.Board.IsSpecialBursting && !rig.Board.IsRainbowBursting && !Explosion.IsBursting),
            ("no queue waits", !SlotManager.HasPendingReveals && !Explosion.HasActivated()),
            ("no mechanism is busy", !(Moving.IsMoving || Changeable.IsChanging || ColorChanger.IsChanging || Jumper.IsJumping
                || JumperBase.IsSpawning || CollectiblesBasket.IsBusy || Hidden.IsRevealing)));
    }

    private static int HandedOut<T>()
        where T : class => ObjectPoolManager.HandedOut.Count(node => node.Get<T>() is not null);
}
