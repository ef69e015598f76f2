using System.Collections;

namespace VexoM3;

// The moves left over become special pieces, and then every special piece on the board goes off.
public sealed partial class Playboard
{
    public const float BONUS_FIRE_INTERVAL = 0.03f;

    private const float MIN_BONUS_VOLLEY = 1.5f;

    /// <summary>Bonus time began with moves left. It stays set until the next level.</summary>
    private bool IsBonusTime { get; set; }

    private void OnEnterBonusTime()
    {
        Combo = 1;
        BonusTimeScore = CalcBonusScore();
    }

    private void OnUpdateBonusTime(double elapsed)
    {
        // A beaten intruder gets a second to leave.
        if (!IsBonusTime && !IsVisibleComboNoti && (elapsed > 1 || !LevelData.IsIntruderMode))
        {
            StartRoutine(BonusTime());
        }
    }

    private IEnumerator BonusTime()
    {
        IsBonusTime = Moves > 0;
        if (IsBonusTime)
        {
            yield return FireMovesLeft();
            yield return Wait.While(() => Slot.IsElementChanging);
            yield return Wait.Seconds(0.3f);
        }

        SetState(PlayState.BurstBombs);
    }

    private IEnumerator FireMovesLeft()
    {
        var targets = GetNormalElementSlots();
        targets.Shuffle();
        var elapsed = 0f;
        for (var i = targets.Count - 1; i >= 0 && Moves > 0; i--)
        {
            Moves--;
            Broadcast(Message.UpdateMoves);
            Play(Contents.m_sfxBoardBonusSpawn);
            Play(Contents.m_sfxElementRainbowFire);
            Shoot(Contents.m_fxBonusProjectilePrefab, Missions.MovesPosition, targets[i], PlaceBonusPiece);
            elapsed += BONUS_FIRE_INTERVAL;
            yield return Wait.Seconds(BONUS_FIRE_INTERVAL);
        }

        if (elapsed < MIN_BONUS_VOLLEY)
        {
            yield return Wait.Seconds(MIN_BONUS_VOLLEY - elapsed);
        }

        // The last shots of a long volley are still in the air.
        yield return new Projectile.WaitForComplete();
    }

    private void PlaceBonusPiece(Slot slot)
    {
        var type = CurLevel % 2 == 0 ? Elements.Type.Bomb : RandomLineBomb();
        if (slot.ChangeElement(type, SpawnManager.GetRandomColor(), true) is { } piece)
        {
            AddScore(BonusTimeScore, slot, piece.ElementColor);
        }
    }

    private void OnEnterBurstBombs() => StartRoutine(BurstBonusBombs());

    private IEnumerator BurstBonusBombs()
    {
        if (IsVisibleComboNoti)
        {
            yield return Wait.Seconds(0.5f);
        }

        var rainbows = GetRaninbowElementSlots();
        yield return BurstOneByOne(rainbows);
        var bombs = GetBombElementSlots();
        yield return BurstOneByOne(bombs);
        SetState(rainbows.Count + bombs.Count > 0 ? PlayState.Bursting : PlayState.MissionClear);
    }

    /// <summary>Each cell is held until its turn, so that the blasts before it pass it by.</summary>
    private static IEnumerator BurstOneByOne(List<Slot> slots)
    {
        slots.ForEach(slot => slot.IsElementBrusting = true);
        return SetOffInTurn(slots, BONUS_FIRE_INTERVAL);
    }
}
