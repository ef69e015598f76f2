/*
 * The monkey's pointer gestures: clicks, drags, scrolling and moves on the board, picked at
 * random. Each gesture boils down to text commands with whole pixels that go through Do, mostly by
 * way of Poke, Press and Release. AimAtControl finds targets in the open layers, while MakeMove
 * and FumbleOnBoard take theirs from the board's slots and need a board to be there.
 */
using VexoM3.Slots;

namespace Mirelume.Playtest;

public sealed partial class Monkey
{
    private static Vector2 PixelOf(Vector3 world) => Camera.WorldToScreen(world);

    private Vector2 Anywhere() => new(m_random.Range(0, Screen.WIDTH), m_random.Range(0, Screen.HEIGHT));

    private void Poke(Vector2 at) => Do($"poke {at.X:0} {at.Y:0}");

    private void Press(Vector2 at) => Do($"press {at.X:0} {at.Y:0}");

    private void Release(Vector2 at) => Do($"release {at.X:0} {at.Y:0}");

    /// <summary>Mostly one of the top layer, whether or not it can be clicked just now. All the map's stones count as one.</summary>
    private Vector2 AimAtControl()
    {
        var layers = Game.Layers.Where(view => view.Controls.Any()).ToList();
        if (layers.Count == 0)
        {
            return Anywhere();
        }

        // The other 15 % may pick the top layer as well: with three layers it gets 85 + 5 = 90 %
        // of the aims.
        var layer = Chance(0.85f) ? layers[^1] : m_random.Pick(layers);
        // Picks a kind first, by the name before the colon, and then one of that kind. With "a:1",
        // "a:2" and "b", b is chosen half the time, so a crowd of like controls can't drown out a
        // single one.
        var kind = m_random.Pick(layer.Controls.GroupBy(control => control.Name.Split(':')[0]).ToList());
        var control = m_random.Pick(kind.ToList());
        Outing.Note($"{layer.Name} {control.Name}");
        return PixelOf(control.Node.Position);
    }

    /// <summary>Sometimes twice, or with a second control at once.</summary>
    private void ClickControl()
    {
        var target = AimAtControl();
        // The second target is found before the first click, so it may be gone or covered when its
        // own click comes.
        var second = Chance(0.1f) ? AimAtControl() : target;
        Poke(target);
        if (second != target || Chance(0.15f))
        {
            Do($"wait {m_random.Pick([0, 0.05f, 0.15f, 0.3f])}");
            Poke(second);
        }
    }

    /// <summary>Something else happens between the press and the release.</summary>
    private void ClickWhileHeld()
    {
        // With a board open, half the presses land on a slot instead of a control.
        var target = Game.Board is { } board && Chance(0.5f) ? PixelOf(m_random.Pick(board.m_slotList).Position) : AimAtControl();
        Press(target);
        m_random.Pick<Action>([() => Do($"back"), Minimise, JumpDate]).Invoke();
        Do($"wait {m_random.Range(0f, 2):0.00}");
        // Four in ten releases are moved by up to about 200 pixels each way, so they may miss what
        // was pressed.
        Release(Chance(0.6f) ? target : target + new Vector2(m_random.Range(-200, 200), m_random.Range(-200, 200)));
    }

    private void Drag()
    {
        Press(Anywhere());
        Release(Anywhere());
    }

    private void Scroll()
    {
        var at = Anywhere();
        Do($"wheel {at.X:0} {at.Y:0} {m_random.Range(-20, 21)}");
    }

    /// <summary>The move that the tutorial shows or any that is allowed, without waiting for the board to rest.</summary>
    private void MakeMove()
    {
        var board = Game.Board!;
        // A tutorial step goes first, since it names the slot, and for a swipe the direction, that
        // it wants. Without one, an allowed swap is made if the board waits for a move; otherwise
        // three times in ten a blind swipe is tried.
        if (board.CurTutorial is { Type: TutorialType.Swipe } step)
        {
            Swipe(board.m_slotList[step.id], board.m_slotList[step.id][step.dr]!);
        }
        else if (board.CurTutorial is { Type: TutorialType.ItemUsing } aim)
        {
            Poke(PixelOf(board.m_slotList[aim.id].Position));
        }
        else if (board.IsWaitingForMove && Move.Swaps(board) is { Count: > 0 } swaps)
        {
            var move = m_random.Pick(swaps);
            Swipe(move.From, move.To);
        }
        else if (Chance(0.3f))
        {
            FumbleOnBoard();
        }
    }

    private void FumbleOnBoard()
    {
        var cell = m_random.Pick(Game.Board!.m_slotList);
        // At the right or bottom edge the neighbour is null and the cell itself takes its place,
        // which makes the swipe a press and release on one spot.
        Swipe(cell, m_random.Pick([cell, cell.Right, cell.Bottom]) ?? cell);
    }

    private void Swipe(Slot from, Slot to)
    {
        Press(PixelOf(from.Position));
        Release(PixelOf(to.Position));
    }

    private void PlayOut()
    {
        Do($"audit");
        Do($"bot");
    }
}
