/*
 * Takes instances of a small template from the object pool and returns them, checking that a
 * reused one looks new and carries nothing over from its earlier use. The tests call the pool's
 * static methods directly, and the last one spawns a pool of its own to check warm-up and
 * teardown. HandedOutCount rises with each instance taken and falls when it is returned.
 */
using VexoFrame.Sys;
using static VexoFrame.Sys.ObjectPoolManager;

namespace Mirelume.Tests;

public sealed class ObjectPoolTests : HostedTest
{
    private static readonly Template COIN = new("Coin", root => root.AddChild(new SpriteRenderer()));

    [Fact]
    public void TheInstanceReturnedLastIsReusedFirstAndComesBackReset()
    {
        var (first, second) = (InstantiateWithPool(COIN), InstantiateWithPool(COIN, Vector3.One, 45));
        Assert.Equal(("Coin_0", "Coin_1", 2), (first.Name, second.Name, HandedOutCount));

        // Changes scale and parent, so that the checks after the return prove a real reset and not
        // just untouched defaults.
        second.Scaled(3).SetParent(new Node());
        DestroyWithPool(first);
        DestroyWithPool(second);
        Assert.Equal((false, first.Parent, 0), (second.ActiveSelf, second.Parent, HandedOutCount));
        Assert.Equal((Vector3.Zero, Vector3.One, 0), (second.LocalPosition, second.LocalScale, second.LocalRotation));

        // Second was returned last and is therefore the one handed out, now active and at the new
        // position.
        Assert.Same(second, InstantiateWithPool(COIN, Vector3.UnitX));
        Assert.Equal((true, Vector3.UnitX), (second.ActiveInHierarchy, second.Position));
    }

    [Fact]
    public void NoTweenOrRoutineOfAnEarlierUseReachesTheNext()
    {
        var coin = InstantiateWithPool(COIN);
        var face = coin.GetInChildren<SpriteRenderer>()!;
        var calls = 0;
        // Leaves three things pending at 0.5 seconds: a tween on the root, a sequence on the child
        // and a delayed call on the child. Returning the coin has to stop them all, or they would
        // act on its next use.
        coin.MoveTo(Vector3.One, 0.5f).OnComplete(() => calls++);
        new Sequence().Append(face.FadeTo(0, 0.5f)).OnComplete(() => calls++);
        face.Delay(0.5f, () => calls++);

        DestroyWithPool(coin);
        InstantiateWithPool(COIN);
        Host.Run(1);
        Assert.Equal((0, Vector3.Zero, 1), (calls, coin.Position, face.Alpha));
    }

    /// <summary>
    /// Without a pause the next instance is taken before the host has stepped, so a coin already
    /// marked for destruction must not be picked.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnInstanceReturnedTwiceIsDestroyedAndNeverHandedOutAgain(double pause)
    {
        var coin = InstantiateWithPool(COIN);
        DestroyWithPool(coin);
        DestroyWithPool(coin);
        Assert.EndsWith("Not managed object - Coin_0", Assert.Single(TakeErrors()));

        Host.Run(pause);
        var next = InstantiateWithPool(COIN);
        Host.Step();
        Assert.Equal((false, true), (coin.IsLive(), next.IsLive()));
    }

    [Fact]
    public void ThePoolWarmsUpWithItsSceneAndTakesEveryInstanceWithIt()
    {
        var pool = Spawn(new ObjectPoolManager { PreInstantiates = [COIN, null, COIN] });
        Spawn(new Scene());
        Host.Step();
        // The null entry is reported once and skipped. Listing COIN twice still warms up a single
        // instance.
        Assert.Single(TakeErrors());
        var warm = Assert.Single(pool.Node.Find("Coin")!.Children);

        Assert.Same(warm, InstantiateWithPool(COIN));
        // Detached from the pool's node, the instance can no longer die as its child, so the pool
        // has to keep track of it by itself.
        warm.SetParent(null);
        pool.Node.Destroy();
        Host.Step();
        Assert.False(warm.IsLive());
    }
}
