/*
 * Brings booster pieces onto cells that hold plain ones. At the level's start ApplyBoosterImpl
 * takes the reserved boosters from the player's stock, lines them up, flies them in, adds any
 * reserved extra moves and goes on to Guide. During play DeployBoosterItemImpl waits for the
 * player's turn, closes input and flies in a single piece. Both share PresentBooster and
 * FlyBoosters, which must be used as a pair.
 */
using System.Collections;

namespace VexoM3;

// Boosters are special pieces that fly onto plain ones: those chosen for the level at its start, and single ones won during it.
public sealed partial class Playboard
{
    private const int EXTRA_MOVES = 3;
    private const float BOOSTER_SPACING = 3;
    private const float BOOSTER_ENTRANCE = 0.35f;
    private const float BOOSTER_FLIGHT = 0.75f;

    private static readonly ItemType[] BOOSTERS = [ItemType.LineBombBootster, ItemType.BombBooster, ItemType.RainbowBooster];

    public void DeployBoosterItem(Vector3 startPosition, ItemType itemType, float delay) =>
        DeployBoosterItem(startPosition, PieceOf(itemType), delay);

    /// <summary>Flies the piece in as soon as the board waits for a move, and takes no move meanwhile.</summary>
    public void DeployBoosterItem(Vector3 startPosition, Elements.Type type, float delay) =>
        StartRoutine(DeployBoosterItemImpl(startPosition, type, delay));

    private static Elements.Type RandomLineBomb() => Rng.Value > 0.5f ? Elements.Type.VerLineBomb : Elements.Type.HorLineBomb;

    /// <summary>
    /// Other items give None, for which DeployBoosterItemImpl flies nothing.
    /// </summary>
    private static Elements.Type PieceOf(ItemType booster) => booster switch
    {
        ItemType.LineBombBootster => RandomLineBomb(),
        ItemType.BombBooster => Elements.Type.Bomb,
        ItemType.RainbowBooster => Elements.Type.Rainbow,
        _ => Elements.Type.None,
    };

    /// <summary>Takes from the player's stock only as many as there is room for.</summary>
    private static List<Elements.Type> TakeReservedBoosters(int room)
    {
        List<Elements.Type> pieces = [];
        foreach (var booster in BOOSTERS)
        {
            // Room is checked first, so nothing is consumed without a cell for it. With room for
            // two and three reserved, the third stays in stock.
            if (pieces.Count < room && Player.IsReservedBooster(booster) && Player.ConsumeItem(booster, 1))
            {
                pieces.Add(PieceOf(booster));
            }
        }

        if (pieces.Count > 0)
        {
            Player.ClearReservedBoosters();
            Player.Save();
        }

        return pieces;
    }

    private static IEnumerator PlaceBoosters(List<Elements.Type> pieces, List<Slot> targets)
    {
        List<FlyingPiece> boosters = [];
        // Shuffled once and then read in order, so each piece gets a different random cell. There
        // must be at least as many targets as pieces, which the room limit ensures.
        targets.Shuffle();
        for (var i = 0; i < pieces.Count; i++)
        {
            // Centres the row on zero: three pieces stand at -3, 0 and 3, two at -1.5 and 1.5.
            var x = (i - (pieces.Count - 1) / 2f) * BOOSTER_SPACING;
            boosters.Add(PresentBooster(targets[i], pieces[i], new Vector3(x, 0, -11)));
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(BOOSTER_ENTRANCE + 0.1f * pieces.Count);
        yield return FlyBoosters(boosters, lift: 1);
    }

    private static FlyingPiece PresentBooster(Slot target, Elements.Type type, Vector3 position)
    {
        // The new piece marks its cell as bursting until Land, so a booster that is presented but
        // never flown would leave the cell held.
        var booster = new FlyingPiece(target, type, position);
        booster.Swell(1.5f, BOOSTER_ENTRANCE);
        booster.Spin(BOOSTER_ENTRANCE);
        Play(Contents.m_sfxItemBoosterSpawn);
        return booster;
    }

    private static IEnumerator FlyBoosters(List<FlyingPiece> boosters, float lift)
    {
        foreach (var booster in boosters)
        {
            Play(Contents.m_sfxUIMissionFlying);
            booster.Shrink(BOOSTER_FLIGHT);
            booster.Fly(BOOSTER_FLIGHT, lift);
        }

        // One wait serves all the flights, as they start together. Land destroys the flying piece,
        // so it has to come after.
        yield return Wait.Seconds(BOOSTER_FLIGHT);
        foreach (var booster in boosters)
        {
            booster.Land();
            Play(Contents.m_sfxItemBoosterSpawn);
        }
    }

    private void OnEnterApplyBooster() => StartRoutine(ApplyBoosterImpl());

    private IEnumerator ApplyBoosterImpl()
    {
        var targets = GetNormalElementSlots();
        if (TakeReservedBoosters(targets.Count) is { Count: > 0 } pieces)
        {
            yield return PlaceBoosters(pieces, targets);
        }

        if (Player.IsReservedExtraMoves)
        {
            Player.IsReservedExtraMoves = false;
            // Guide waits for the callback, so it begins only after the extra moves have arrived.
            Missions.AddMoves(EXTRA_MOVES, () => SetState(PlayState.Guide));
        }
        else
        {
            SetState(PlayState.Guide);
        }
    }

    private IEnumerator DeployBoosterItemImpl(Vector3 startPosition, Elements.Type type, float delay)
    {
        yield return Wait.Until(() => IsWaitingForMove && !IsItemMode && !IsTutorialMode);
        // This also makes IsWaitingForMove false, so a second booster keeps waiting until this one
        // is done.
        IsSwitchable = IsStartSwitching = false;
        InactivateSwitchingIndicators();
        yield return Wait.Seconds(delay);

        if (type != Elements.Type.None && GetNormalElementSlots() is { Count: > 0 } targets)
        {
            // Starts 10 in front of the given position and, with a lift of 10, ends as far in
            // front of the cell.
            var booster = PresentBooster(Rng.Pick(targets), type, startPosition - 10 * Vector3.UnitZ);
            yield return Wait.Seconds(BOOSTER_ENTRANCE);
            yield return FlyBoosters([booster], lift: 10);
        }

        // Worked out from the state rather than set to true, since the board may have left
        // Switching during the flight.
        IsSwitchable = CurPlayState == PlayState.Switching;
        ResetHintTime();
    }
}
