/*
 * Turns a piece on one of the pads into a jumper. DoSpawn gathers the pads with a replaceable
 * piece, asks IsJumperDue whether the level wants one, records the spawn and lets a random pad
 * hatch. Hatch swaps the piece and raises SpawnCount until the jumper has grown in, and IsSpawning
 * reports that.
 */
namespace VexoM3.Slots;

/// <summary>A lily pad. Once a turn, as far as the level's spawn rule allows, the piece on one of them turns into a jumper.</summary>
public sealed class JumperBase : Property
{
    public static readonly Template TEMPLATE = new("JumperBase", root =>
        root.Add(new JumperBase { m_depth = Depth.PAD, m_burstFxPrefab = CellEffects.SPLASH }).AddPicture("cells/jumper_base"));

    /// <summary>New jumpers that are still popping in.</summary>
    public static int SpawnCount { get; set; }

    public static bool IsSpawning => SpawnCount > 0;

    protected override Traits Traits => Traits.Open;

    /// <summary>
    /// An empty cell does not match the pattern, and special pieces and existing jumpers are
    /// spared.
    /// </summary>
    private bool HoldsExpendablePiece =>
        Slot.m_element is { m_category: not (Category.LineBomb or Category.Bomb or Category.Rainbow) } and not Jumper;

    /// <summary>Tells whether a jumper was made.</summary>
    public static bool DoSpawn(Playboard board)
    {
        SpawnCount = 0;
        var pads = SlotManager.GetAll<JumperBase>(PropertyType.JumperBase).FindAll(static pad => pad.HoldsExpendablePiece);
        // Leaving here keeps the spawn filter's record untouched, so a turn without a jumper does
        // not count as a spawn.
        if (pads.Count == 0 || !IsJumperDue(board.LevelData))
        {
            return false;
        }

        SpawnManager.GetSpawnFilter(SpawnType.Jumper).RecordSpawn();
        Rng.Pick(pads).Hatch();
        return true;
    }

    private static bool IsJumperDue(LevelData level)
    {
        // Without a jumper mission the goal is never met, and the spawn rule alone decides. A
        // level with no rule gets no jumpers.
        var isGoalMet = level.HasMission(MissionType.Jumper) && MissionManager.Instance.GetRamainedCount(MissionType.Jumper) <= 0;
        return !isGoalMet && level.GetSpawnInfo(SpawnType.Jumper) is { } rule && SpawnManager.GetSpawnFilter(SpawnType.Jumper).IsWithin(rule);
    }

    private void Hatch()
    {
        SoundManager.Instance.Play(Contents.m_sfxElementJumperSpawn);
        Jolt(SpriteRenderer?.Node);
        PlayBrustFx();
        // Counted only if a new piece came back, since its tween is what lowers the count again.
        if (Slot.ChangeElement(Elements.Type.Jumper, ElementColor.Random, resetBurstingFlag: true) is { } jumper)
        {
            SpawnCount++;
            jumper.Node.Scaled(0).ScaleTo(1, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
            {
                // Matching is asked for once the jumper is full size, not while it pops in.
                Slot.IsMatchingCheck = true;
                SpawnCount--;
            });
        }
    }
}
