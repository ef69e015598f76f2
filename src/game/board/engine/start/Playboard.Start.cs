using System.Collections;

namespace VexoM3;

public sealed partial class Playboard
{
    /// <summary>With few colours no recolouring may be free of matches, and the level has to start all the same.</summary>
    private const int MAX_START_RECOLORINGS = 50;

    /// <summary>
    /// Ends the level in play and builds the next one, at once. The routine that it gives makes the pieces playable; after it
    /// the caller sets <see cref="PlayState.Briefing"/>, where a level that cannot be loaded or offers no move fails.
    /// </summary>
    public IEnumerator StartImpl(int level, LevelData.Mode mode)
    {
        AbandonLevel();
        CurLevel = level;
        LevelMode = mode;
        var loaded = LevelManager.Instance.LoadLevel(level, mode);
        LevelData = loaded ?? new LevelData();
        ResetCounters();
        if (loaded is not null)
        {
            BuildLevel(loaded);
        }
        else
        {
            Missions.Initialize(LevelData, mode);
        }

        return MakePlayable();
    }

    /// <summary>One pass against the matches that a level would start with. Tells whether it recoloured a piece.</summary>
    public bool MatchsCheckAndChange(LevelData level)
    {
        var hasChanged = false;
        foreach (var slot in m_slotList)
        {
            if (level.Colors.ElementAtOrDefault(slot.Index) == ElementColor.Random && IsInRun(slot))
            {
                hasChanged |= Recolor(slot.m_element!);
            }

            if (slot.GetProperty<Tunnel>() is { } tunnel)
            {
                foreach (var piece in slot.Drops.Select(source => source?.m_element).OfType<Element>())
                {
                    hasChanged |= piece.ElementColor == tunnel.Color && Recolor(piece);
                }
            }
        }

        return hasChanged;
    }

    private static bool IsInRun(Slot slot) => slot.FindMatchesAround(2).Count > 0;

    /// <summary>False when the level has no other colour.</summary>
    private static bool Recolor(Element piece)
    {
        var before = piece.ElementColor;
        piece.SetColorRandomOther();
        return piece.ElementColor != before;
    }

    private void ResetCounters()
    {
        Moves = MaxMoves = LevelData.Moves * (IsArcade ? MissionManager.ARCADE_MOVE_COST : 1);
        IsClear = false;
        Countine = 0;
        Intruder = null;
        m_isClearAnnounced = false;
        ResetStates();
        ResetCombo();
        PrepareScore();
        PrepareTutorial();
    }

    private void BuildLevel(LevelData level)
    {
        if (level.UseDefaultDirection)
        {
            level.CreateGravity();
        }

        SpawnManager.Init(level);
        m_fieldAnchor.SetActive(true);
        BuildSlots(level);
        Missions.Initialize(level, LevelMode);
        RecalcBoardPosion();
        DeployElements(level);
    }

    private IEnumerator MakePlayable()
    {
        yield return Wait.FixedStep;
        for (var pass = 0; pass < MAX_START_RECOLORINGS && MatchsCheckAndChange(LevelData); pass++)
        {
            yield return Wait.FixedStep;
        }

        if (!ShufflingImpl(isForced: false))
        {
            Missions.FailReason = FailReason.ShufflingOver;
        }
        else if (IsSpawnablePiggyCoin)
        {
            SpawnPiggyCoin();
        }
    }
}
