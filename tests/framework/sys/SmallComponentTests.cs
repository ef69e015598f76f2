/*
 * Checks a list shuffle, a row that activates its targets over time and a tilter that turns
 * between two angles, each independently of the others. The shuffle is judged by the random
 * numbers it consumes, the other two by their state after Host.Run has moved time on.
 */
using VexoFrame.Generic;
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class SmallComponentTests : HostedTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    public void AShuffleKeepsTheItemsAndDrawsTwiceForEach(int count)
    {
        Rng.Reseed(5);
        // Records two draws per item plus one. With count 9 that is 19 numbers, so the draw after
        // the shuffle equals draws[^1] only if shuffling used exactly 18.
        var draws = Enumerable.Range(0, 2 * count + 1).Select(_ => Rng.Range(0, 1000)).ToList();

        Rng.Reseed(5);
        var items = Enumerable.Range(0, count).ToList();
        items.Shuffle();
        Assert.Equal(draws[^1], Rng.Range(0, 1000));
        Assert.Equal(Enumerable.Range(0, count), items.Order());
        Assert.Equal(count < 2, items.SequenceEqual(items.Order()));
    }

    /// <summary>
    /// A limit of 1 stops at two targets, while -1 and 7 both let all three come on.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(1, new[] { 0, 1, 2, 2, 2 })]
    [InlineData(7, new[] { 0, 1, 2, 3, 3 })]
    public void TargetsComeOnOneASecondUpToTheLimit(int limit, int[] counts)
    {
        Node[] targets = [new(), new(), new()];
        var row = Spawn(new DelayedActive { m_targetObjects = targets, m_delayAtStart = 0.5f });
        row.Activate(limit);
        foreach (var count in counts)
        {
            Host.Run(1);
            Assert.Equal(count, targets.Count(target => target.ActiveSelf));
        }

        row.Enabled = false;
        Assert.DoesNotContain(targets, target => target.ActiveSelf);
    }

    [Fact]
    public void ATilterTurnsTheShortWayFromItsReadyPoseToItsOffset()
    {
        // 340 degrees is the same angle as -20, so the short way from 10 is 30 degrees down.
        // Turning upwards would leave the range checked halfway.
        var tilter = Spawn(new MobileTilter { m_readyOffset = new(0, 0, 10), m_offset = new(30, 0, 340) });
        tilter.Reset();
        Assert.Equal(10, tilter.Node.Rotation, 0.01);

        Host.Run(0.1);
        Assert.InRange(tilter.Node.Rotation, -19, 9);
        Host.Run(2);
        Assert.Equal(-20, tilter.Node.Rotation, 0.01);
    }
}
