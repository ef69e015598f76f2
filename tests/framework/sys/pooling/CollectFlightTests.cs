/*
 * Times the flights that a CollectManager sends from START to DEST and checks that each calls back
 * once, or not at all when cancelled. IsEmpty tells that no flight is left, and a HandedOutCount
 * of 0 that the pooled objects went back. Both matter because a collector is reused, and a
 * leftover callback would hit a later flight.
 */
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class CollectFlightTests : HostedTest
{
    private static readonly Vector2 START = new(-2, -3);
    private static readonly Vector2 DEST = new(4, 9);

    private readonly CollectManager m_manager;

    public CollectFlightTests() => m_manager = Spawn(new CollectManager());

    /// <summary>
    /// The delay is not simply added to the pop-in: none gives a start at 0.3 seconds, and 0.3
    /// gives one at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3)]
    [InlineData(0.3, 0.5)]
    public void AFlightPopsInWaitsAndArrivesOnce(float delay, double setsOffAt)
    {
        List<double> times = [];
        // Both callbacks append to one list. The last argument fires at set-off and fills
        // times[0], the earlier one fires on arrival and fills times[1].
        m_manager.DelayedCollect(null, START, DEST, 1, () => times.Add(Time.Now), delay, () => times.Add(Time.Now));
        var collector = m_manager.Node.Children[0];
        var place = collector.Position;
        Host.RunUntil(() => times.Count == 1);
        Assert.Equal(START.WithZ(-10), collector.Position);

        Host.RunUntil(() =>
        {
            // Keeps the last position seen in flight, because the collector goes back to the pool
            // on arrival and its position then says nothing about the destination.
            place = m_manager.IsEmpty ? place : collector.Position;
            return m_manager.IsEmpty;
        });
        // Runs on for a second so that a repeated callback would show up in the count.
        Host.Run(1);
        Assert.Equal(DEST, place.XY);
        Assert.Equal(2, times.Count);
        Assert.InRange(times[0], setsOffAt - 0.001, setsOffAt + 0.04);
        Assert.InRange(times[1] - times[0], 0.56, 0.66);
        Assert.Equal(0, ObjectPoolManager.HandedOutCount);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.25)]
    [InlineData(0.6)]
    public void CancelledFlightsNeverCallBack(double after)
    {
        var arrivals = "";
        m_manager.Collect(null, START, DEST, 1, () => arrivals += "old");
        m_manager.Collect(null, START, DEST, 1, () => arrivals += "old");
        Host.Run(after);
        m_manager.CancelAll();
        Assert.Equal(0, ObjectPoolManager.HandedOutCount);

        m_manager.Collect(null, START, DEST, 1, () =>
        {
            arrivals += "new";
            // Cancelling from within an arrival callback must work while the manager is still
            // finishing that flight, and must not call back again.
            m_manager.CancelAll();
        });
        Host.Run(2);
        Assert.Equal("new", arrivals);
    }

    [Fact]
    public void TheManagerOutlivesASceneButItsFlightsDoNot()
    {
        var hasArrived = false;
        // The delay of 1 second keeps the flight waiting while the next scene loads, so the load
        // has to drop it.
        m_manager.DelayedCollect(null, START, DEST, 1, () => hasArrived = true, delay: 1);
        SceneLoad.Begin(new Template("Next", _ => { }));
        Host.Run(3);
        Assert.Equal((true, true, false), (m_manager.IsLive(), m_manager.IsEmpty, hasArrived));
    }

    [Fact]
    public void ACarriedObjectIsSetDownAtItsDestination()
    {
        var carried = new Node("key") { Position = START.WithZ(0) };
        carried.SetActive(true);
        Node? delivered = null;

        m_manager.CollectObject(carried, DEST, node => delivered = node);
        Host.Run(0.7);

        Assert.Same(carried, delivered);
        // The caller gets back the same node, detached from whatever carried it, while the pooled
        // carrier is returned separately.
        Assert.Null(carried.Parent);
        Assert.Equal(DEST, carried.Position.XY);
        Assert.Equal(0, ObjectPoolManager.HandedOutCount);
    }

    [Fact]
    public void AFastFlightSkipsThePopInAndTheWait()
    {
        var arrivals = 0;
        m_manager.FastCollect(null, START, DEST, 1, () => arrivals++);
        Host.Run(0.5);
        Assert.Equal(0, arrivals);
        // The flight itself takes about 0.6 seconds. Arriving between 0.5 and 0.7 therefore leaves
        // no room for the 0.3 second pop-in.
        Host.Run(0.2);
        Assert.Equal((1, true), (arrivals, m_manager.IsEmpty));
    }
}
