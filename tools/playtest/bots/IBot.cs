namespace Mirelume.Playtest;

/// <summary>Picks a move on a board that waits for one. It sees what a player sees, and never touches the game's random numbers.</summary>
public interface IBot
{
    Move Choose(Playboard board);
}
