/*
 * Moves the jumpers once a turn. DoJump first checks the goal: when no jumpers remain to be
 * collected it turns them all plain, otherwise it sends each movable one through Climb. Climb
 * either swaps the jumper with the piece above by JumpTo, turns it plain at the top, or leaves it
 * where it is. EffetedJumper counts the swaps still in flight, and IsJumping reads it.
 */
namespace VexoM3.Elements;

/// <summary>Climbs one cell against gravity every turn, and turns plain at the top. Only a burst one counts for the goal.</summary>
public sealed class Jumper : Colorable
{
    public const string JUMP_TRIGGER = "Jumping";
    public const float JUMP_DURATION = 0.5f;

    private Animator m_animator = null!;

    /// <summary>Jumps still running.</summary>
    public static int EffetedJumper { get; set; }

    public static bool IsJumping => EffetedJumper > 0;

    /// <summary>The turn's jumps; false when no jumper was there to move.</summary>
    public static bool DoJump(Playboard playBoard)
    {
        EffetedJumper = 0;
        // Without a MissionManager the comparison with null is false, so the jumpers go on
        // climbing.
        if (playBoard.LevelData.HasMission(MissionType.Jumper) && MissionManager.Instance?.GetRamainedCount(MissionType.Jumper) <= 0)
        {
            Clear(playBoard);
            return false;
        }

        var jumpers = playBoard.FindElements<Jumper>(Type.Jumper);
        // The filter runs lazily, just before each climb, so it sees the swaps that earlier
        // jumpers have already made.
        foreach (var jumper in jumpers.Where(jumper => CanLeave(jumper.Slot)))
        {
            Climb(jumper.Slot);
        }

        // True even if every jumper was blocked or has just turned plain.
        return jumpers.Count > 0;
    }

    /// <summary>The cells exchange their pieces at once; the pieces then catch up.</summary>
    public static void JumpTo(Slot srcSlot, Slot dstSlot, Action? completeCallback)
    {
        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementJumperJump);
        // Both cells must hold a piece, and the source a Jumper. Both are read before either cell
        // is written, so the exchange loses neither.
        var (jumper, other) = ((Jumper)srcSlot.m_element!, dstSlot.m_element!);
        (dstSlot.m_element, jumper.Slot) = (jumper, dstSlot);
        (srcSlot.m_element, other.Slot) = (other, srcSlot);

        jumper.DoJump();
        new Sequence()
            .Append(other.MoveTo(srcSlot.Position, JUMP_DURATION, Ease.OutQuart))
            .Join(jumper.MoveTo(dstSlot.Position, JUMP_DURATION, Ease.InOutBack))
            .OnComplete(() =>
            {
                // Set only on landing, so that these flags don't ask for a match scan while the
                // pieces are still in flight.
                srcSlot.IsMatchingCheck = dstSlot.IsMatchingCheck = true;
                completeCallback?.Invoke();
            });
        jumper.Node.Position -= Vector3.UnitZ * 0.3f;
    }

    /// <summary>Turns every jumper on the board plain.</summary>
    public static void Clear(Playboard playBoard) =>
        TurnPlain([.. playBoard.FindElements<Jumper>(Type.Jumper).Select(jumper => jumper.Slot)]);

    public void DoJump() => m_animator.SetTrigger(JUMP_TRIGGER);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_animator = Node.Require<Animator>();
    }

    protected override void ReportGoals() => Report(MissionType.Jumper, SpriteRenderer?.Sprite);

    private static bool CanLeave(Slot slot) => slot.HasElement && slot.IsMovable;

    private static void Climb(Slot from)
    {
        // A warp exit counts as the top even when a cell precedes it. At either kind of top, a
        // jumper on a Moving cell keeps its kind.
        if (from.VerifiedPrevSlot is not { } above || from.IsExistProperty(PropertyType.WarpExit))
        {
            if (!from.IsExistProperty(PropertyType.Moving))
            {
                TurnPlain([from]);
            }
        }
        else if (CanLeave(above) && above.m_element is not Jumper)
        {
            // A jumper directly below another one waits, unless the upper one has already swapped
            // away in this pass. The count goes up before the jump, whose completion takes it down
            // again.
            EffetedJumper++;
            JumpTo(from, above, static () => EffetedJumper--);
        }
    }

    private static void TurnPlain(List<Slot> slots)
    {
        // Takes cells, not jumpers, because the change replaces the piece in the cell. One sound
        // serves the whole list, and an empty list is silent.
        slots.ForEach(slot => slot.ChangeElement(Type.Normal, true));
        if (slots.Count > 0)
        {
            SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxElementJumperDisappear);
        }
    }
}
