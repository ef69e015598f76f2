/*
 * Runs the end of a lost level, from the offer to continue to what follows the answer. Entering
 * MissionFailed resets party time and combo, then opens the offer with OnContinue and OnGiveUp as
 * its callbacks. Accepting goes through the mission manager, and Continue then eases the time
 * bombs, delivers any gift pieces and begins the next turn. Giving up leads to a finishing state,
 * which broadcasts the result.
 */
using System.Collections;

namespace VexoM3;

// A lost level: the offer to continue, and what follows either answer.
public sealed partial class Playboard
{
    /// <summary>The turns that a continue gives a time bomb.</summary>
    private const int TIME_BOMB_GRACE = 5;

    /// <summary>How many continues this level has offered.</summary>
    public int Countine { get; private set; }

    public void OnContinue(ContinueType type, int amount)
    {
        if (CurPlayState == PlayState.MissionFailed)
        {
            // The intruder sits this turn out.
            SetStateProcessed(PlayState.Intruder);
            Missions.ContinueBonus(type, amount);
        }
    }

    public void OnGiveUp()
    {
        // An answer that comes in any other state is dropped.
        if (CurPlayState == PlayState.MissionFailed)
        {
            SetState(IsArcade ? PlayState.ArcadeFinish : PlayState.LevelFailed);
        }
    }

    /// <summary>Gives the board its share of a continue, once the moves have been added.</summary>
    public void Continue(ContinueType type) => StartRoutine(ContinueImpl(type));

    private void OnEnterMissionFailed()
    {
        ResetPartyTime();
        ResetCombo();
        StartRoutine(AskContinueImpl());
    }

    private IEnumerator AskContinueImpl()
    {
        yield return Wait.Seconds(0.5f);
        // A board lost to shuffling gets no offer: it gives up here, and Countine stays as it was.
        if (Missions.FailReason == FailReason.ShufflingOver)
        {
            OnGiveUp();
            yield break;
        }

        var firstOffer = Missions.FailReason == FailReason.Limit_Move ? ContinueType.Moves : ContinueType.Times;
        // Relies on the order of ContinueType: with Countine at 0, 1 and 2 a move limit offers
        // Moves, MovesItem1 and MovesItem2, and later offers stay at the last.
        var offer = UIContinue.OPEN(LevelMode, CurLevel, firstOffer + Math.Min(Countine, 2), Countine + 1);
        offer.OnContinueCallback = OnContinue;
        offer.OnGiveUpCallback = OnGiveUp;
        Countine++;
    }

    private IEnumerator ContinueImpl(ContinueType type)
    {
        ResetTimeBombCounter(type < ContinueType.Times ? TIME_BOMB_GRACE : 0);
        if (type is not (ContinueType.Moves or ContinueType.Times) && GetRandomNormalElementSlot() is { } bombSlot)
        {
            yield return SpawnElement(bombSlot, Elements.Type.Bomb, bombSlot.m_element!.ElementColor);
        }

        // Drawn after the bomb has landed, so the choice sees the board as it is then.
        if (type is ContinueType.MovesItem2 or ContinueType.TimesItem2 && GetRandomNormalElementSlot() is { } rainbowSlot)
        {
            yield return SpawnElement(rainbowSlot, Elements.Type.Rainbow, ElementColor.None);
        }

        BeginNextTurn();
    }

    /// <summary>Lifts the time bombs to a least count or, without one, gives each of them more time.</summary>
    private void ResetTimeBombCounter(int minValue)
    {
        foreach (var bomb in FindElements<TimeBomb>(Elements.Type.TimeBomb))
        {
            // With a least count of 5, a bomb at 3 goes to 5 and one at 8 stays; without one, 3
            // becomes 8.
            bomb.SetTime(minValue > 0 ? Math.Max(bomb.Time, minValue) : bomb.Time + TIME_BOMB_GRACE);
        }
    }

    private static IEnumerator SpawnElement(Slot slot, Elements.Type type, ElementColor color)
    {
        // Each wait matches the duration given to the step before it, so the piece lands after one
        // second in all.
        var gift = new FlyingPiece(slot, type, color, -Vector3.UnitZ);
        gift.Swell(2, 0.25f);
        Play(Contents.m_sfxItemBoosterSpawn);
        yield return Wait.Seconds(0.25f);

        gift.Shrink(0.25f);
        yield return Wait.Seconds(0.25f);

        Play(Contents.m_sfxUIMissionFlying);
        gift.Fly(0.5f);
        yield return Wait.Seconds(0.5f);

        gift.Land();
        Play(Contents.m_sfxItemBoosterSpawn);
    }

    private void OnEnterArcadeFinish() => Broadcast(Message.ArcadeFinish);

    private void OnEnterLevelFailed() => StartRoutine(LevelFailedImpl());

    private IEnumerator LevelFailedImpl()
    {
        // An exploded bomb holds the message back 2.5 seconds for its blast and the shake.
        if (Missions.ExplodedTimeBomb is { } bomb)
        {
            bomb.DoExplosion();
            yield return Wait.Seconds(1.5f);
            Shake(HEAVY_SHAKE);
            yield return Wait.Seconds(1);
        }

        Broadcast(Message.LevelFailed);
    }
}
