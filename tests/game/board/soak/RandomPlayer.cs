/*
 * Plays one random game from a seed, by choosing an action that suits the board's state each time
 * it comes to rest. PlayGame may first abandon a level halfway, then plays another and checks the
 * pool and the clear messages. Play loads a level and repeats Act, which takes a turn, feeds a tap
 * to the slimer state, answers a failure or waits for the state to pass. The level and the player
 * draw from the same dice, so one more draw anywhere changes the rest of that seed's game.
 */
using VexoFrame.UI;
using VexoM3.Elements;

namespace Mirelume.Tests;

/// <summary>Plays random levels with everything that a player can do, and audits the board as it goes.</summary>
public sealed class RandomPlayer(long seed)
{
    /// <summary>
    /// Bounds a game that neither clears nor fails.
    /// </summary>
    private const int MAX_ACTIONS = 40;

    /// <summary>
    /// The complement gives the player other numbers than the rig, which gets the seed itself, and
    /// still repeats from run to run: seed 1 becomes -2.
    /// </summary>
    private readonly RandomStream m_dice = new(~seed);
    private readonly BoardRig m_rig = new(seed);

    private Playboard Board => m_rig.Board;

    /// <summary>Plays a level to its end; every other game first leaves another level in the middle of a turn.</summary>
    public void PlayGame()
    {
        if (OneIn(2))
        {
            Play(m_dice.Range(1, 6));
            m_rig.Run(m_dice.Range(0f, 3f));
            Abandon();
        }

        // Counting starts after the abandoned level and before the new one, so only messages sent
        // from here on are counted.
        var clears = m_rig.Count(Message.LevelClear);
        Play(MAX_ACTIONS);
        m_rig.Settle().Run(1).Settle().AuditPool();
        // A cleared level must have announced it exactly once. In any other state one message is
        // allowed but not required.
        Assert.InRange(clears(), m_rig.State == PlayState.LevelClear ? 1 : 0, 1);
    }

    private bool OneIn(int n) => m_dice.Range(0, n) == 0;

    private void Abandon()
    {
        // The game switches the board off between levels, but a level start must not depend on that.
        Board.Node.SetActive(OneIn(2));
        m_rig.Run(0.3);
        UIManager.Instance.OpenLayers.ForEach(layer => layer.Close());
        Board.Node.SetActive(true);
    }

    private void Play(int actions)
    {
        var booster = ItemType.LineBombBootster + m_dice.Range(0, 3);
        // The amount may be 0, so a booster can be reserved without any being added here.
        Player.AddItem(booster, m_dice.Range(0, 2));
        Player.ReserveBooster(booster);
        Player.IsReservedExtraMoves = OneIn(8);
        m_rig.Load(new RandomLevel(m_dice).Deal(), m_dice.Range(1, 3), OneIn(8) ? LevelData.Mode.Arcade : LevelData.Mode.Normal);
        Board.SpawnPiggyCoin();
        // The actions are tested first, so the board is not settled after the last one and the
        // caller may leave it in mid-turn.
        for (; actions > 0 && !m_rig.Settle().HasEnded; actions--)
        {
            Act();
        }
    }

    private void Act()
    {
        switch (m_rig.State)
        {
            case PlayState.Switching:
                TakeTurn();
                break;
            case PlayState.Slimer:
                Tap(m_dice.Pick(Board.m_slotList));
                break;
            case PlayState.MissionFailed:
                AnswerFailure();
                break;
            case PlayState.Clear when OneIn(3):
                LeaveState();
                m_rig.Run(m_dice.Range(2f, 7f));
                Board.SkipBonusTime();
                break;
            default:
                LeaveState();
                break;
        }
    }

    private void LeaveState()
    {
        // Settle would return at once in states such as Clear and Shuffling, which count as rest,
        // so this waits for the state itself to change.
        var state = m_rig.State;
        m_rig.RunUntil(() => m_rig.State != state);
    }

    private void TakeTurn()
    {
        // A quick player moves while the last pieces are still landing.
        if (!OneIn(3))
        {
            m_rig.Audit();
        }

        var slot = m_dice.Pick(Board.m_slotList);
        // Of 16 equal chances, 2 use an item, 1 deploys a booster, 1 drags at random and 3 tap a
        // full slimer. The other 9 make a proper move, as do those 3 when no slimer is full.
        switch (m_dice.Range(0, 16))
        {
            case 0 or 1:
                Board.SetItemMode(ItemType.SingleBurster + m_dice.Range(0, 3), null, null);
                Tap(slot);
                // If the tap did not activate the item, its mode is reset so that the next turn
                // begins without it.
                if (!Board.IsItemActivated)
                {
                    Board.ResetItemMode();
                }

                break;
            case 2:
                Board.DeployBoosterItem(default, ItemType.LineBombBootster + m_dice.Range(0, 3), 0);
                break;
            case 3:
                // Where there is no neighbour the slot is dragged onto itself, which is a tap.
                // Nothing is asserted, since this need not be a legal move.
                Drag(slot, slot[(Direction)m_dice.Range(0, 4)] ?? slot);
                break;
            case 4 or 5 or 6 when Board.m_slotList.Find(cell => cell.m_element is Slimer { IsFull: true }) is { } slimer:
                Tap(slimer);
                break;
            default:
                var (from, to) = m_dice.Pick(m_rig.Moves);
                Drag(from, to);
                // Moves holds only drags that the board accepts as moves, so the swap must have
                // begun within the frame that Drag steps.
                Assert.True(Board.IsSwitching, $"The swap from ({from.Col}, {from.Row}) was not taken:\n{m_rig.Text}");
                break;
        }
    }

    private void AnswerFailure()
    {
        // A failed mission may end without an offer. AnswerOffer waits for one, so it is called
        // only if the level goes on.
        m_rig.RunUntil(() => m_rig.HasEnded || m_rig.Offer is not null);
        if (!m_rig.HasEnded)
        {
            m_rig.AnswerOffer(accept: OneIn(2));
        }
    }

    private void Tap(Slot slot) => Drag(slot, slot);

    private void Drag(Slot from, Slot to) => m_rig.Drag(from.Col, from.Row, to.Col, to.Row);
}
