namespace Mirelume.Playtest;

/// <summary>Makes any swap that is allowed: the measure of what a level gives away without thought.</summary>
public sealed class RandomBot(long seed) : IBot
{
    private readonly RandomStream m_random = new(seed);

    public Move Choose(Playboard board) =>
        Move.Swaps(board) is { Count: > 0 } swaps ? m_random.Pick(swaps) : throw new DriverException("The board waits, but has no move.");
}
