/*
 * Checks the tweeners for position, scale, alpha, rotation and whole transforms: their curves,
 * timing, reuse and end state. Most tests spawn a tweener, start it with a call such as Play,
 * Begin or MoveTo, and then advance the host's clock by hand before reading Value and Enabled. A
 * tween that has finished is expected to have switched itself off. Tolerances allow for the frame
 * steps in which the host runs.
 */
using VexoFrame.Tween;
using Type = VexoFrame.Tween.Type;

namespace Mirelume.Tests;

public sealed class TweenerTests : HostedTest
{
    /// <summary>
    /// With To at one unit, X equals the eased factor. EaseIn at 0.5 is 1 - sin(45°) = 0.29289, and
    /// steeper squares it to 0.08579. EaseInOut at 0.25 is 0.25 - 1/(2π) = 0.09085. BounceIn at
    /// 0.25 is 7.5625 * 0.0625 = 0.47266, which the steeper flag leaves alone.
    /// </summary>
    [Theory]
    [InlineData(Type.EaseIn, false, 0.5, 0.29289)]
    [InlineData(Type.EaseIn, true, 0.5, 0.08579)]
    [InlineData(Type.EaseOut, true, 0.5, 0.91421)]
    [InlineData(Type.EaseInOut, false, 0.25, 0.09085)]
    [InlineData(Type.EaseInOut, true, 0.25, 0.01651)]
    [InlineData(Type.BounceIn, true, 0.25, 0.47266)]
    [InlineData(Type.BounceOut, false, 0.5, 0.23438)]
    public void Eases(Type ease, bool isSteeper, float factor, double expected)
    {
        var tweener = Spawn(new PositionTweener { To = Vector3.UnitX, EaseType = ease, SteeperCurves = isSteeper });
        tweener.Sample(factor, false);
        Assert.Equal(expected, tweener.Value.X, tolerance: 1e-4);
    }

    /// <summary>
    /// Samples fall at 0.5, 1.5, 2.5 seconds and so on. Forward, the one-second delay gives 0, and
    /// then 0.5 of 2 seconds gives 0.25. In reverse the delay is skipped, so the first sample is
    /// already at 0.75. After 3.5 seconds Loop has begun again at 0.25, while PingPong is on its
    /// way back at 0.75.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Once, true, new[] { 0, 0.25, 0.75, 1, 1, 1 })]
    [InlineData(LoopStyle.Once, false, new[] { 0.75, 0.25, 0, 0, 0, 0 })]
    [InlineData(LoopStyle.Loop, true, new[] { 0, 0.25, 0.75, 0.25, 0.75, 0.25 })]
    [InlineData(LoopStyle.PingPong, true, new[] { 0, 0.25, 0.75, 0.75, 0.25, 0.25 })]
    public void RunsOnRealTimeAfterItsDelay(LoopStyle style, bool forward, double[] everySecond)
    {
        // With scaled time stopped, the tween can only advance on real time.
        Time.Scale = 0;
        var tweener = Spawn(new PositionTweener { To = Vector3.UnitX, Duration = 2, StartDelay = 1, IgnoreDelayAtReverse = true });
        tweener.LoopStyle = style;
        var finishes = 0;
        tweener.AddOnFinished(() => finishes++);
        tweener.Play(forward);
        // The half-second offset keeps the samples away from the moments where a tween starts,
        // wraps or turns.
        Host.Run(0.5);
        foreach (var expected in everySecond)
        {
            Assert.Equal(expected, tweener.Value.X, tolerance: 0.02);
            Host.Run(1);
        }

        // Once finishes a single time and switches itself off; the repeating styles report no
        // finish and stay enabled.
        Assert.Equal(style == LoopStyle.Once ? (1, false) : (0, true), (finishes, tweener.Enabled));
    }

    [Fact]
    public void BeginningWithoutADurationJumpsAndLeavesOtherGroupsAlone()
    {
        // Begin is called without a group, so it must not take over this tweener on the same node
        // and has to add one of its own. The last assertion shows that it does reuse the one it
        // added.
        var grouped = Spawn(new ScaleTweener { TweenGroup = 2 });
        var begun = ScaleTweener.Begin(grouped.Node, 0, new Vector3(3));
        Assert.NotSame(grouped, begun);
        // The target is reached inside Begin itself, as no time has been run.
        Assert.Equal((new Vector3(3), false), (begun.Value, begun.Enabled));
        Assert.Same(begun, ScaleTweener.Begin(grouped.Node, 1, Vector3.One));
    }

    [Fact]
    public void AFadePrefersTheCanvasGroup()
    {
        var image = Spawn(new Image());
        var group = image.Node.Add<CanvasGroup>();
        AlphaTweener.Begin(image.Node, 0.5f, 0.25f);
        Host.Run(1);
        // Only the group fades; changing the image as well would multiply the two alphas.
        Assert.Equal((0.25f, 1), (group.Alpha, image.Alpha));
    }

    [Fact]
    public void ANodeFollowsItsTargetAndJoinsIt()
    {
        var target = new Node().Turned(90);
        target.SetActive(true);
        var tweener = Spawn(new TransformTweener { ParentWhenFinished = true });
        tweener.TransformTo(target, 1);
        Host.Run(0.5);
        // Moving the target halfway through shows that its position is read while the tween runs
        // and not just at the start.
        target.At(4, 0);
        Host.Run(1);
        // Zero local position and rotation under the new parent mean that the node took over the
        // target's place and its 90 degree turn.
        Assert.Equal((target, Vector3.Zero, 0), (tweener.Node.Parent, tweener.Node.LocalPosition, tweener.Node.LocalRotation));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void ATweenBegunWithoutTimeFinishesOnItsNextStep(float duration)
    {
        // The generic Begin does not jump at once, so a callback added after it is still heard on
        // the next step. A negative duration acts like zero.
        var tweener = Tweener.Begin<ScaleTweener>(Spawn(new ScaleTweener { To = new Vector3(3) }).Node, duration);
        var finishes = 0;
        tweener.AddOnFinished(() => finishes++);
        Host.Step();
        Assert.Equal((new Vector3(3), 1, false), (tweener.Value, finishes, tweener.Enabled));
    }

    /// <summary>
    /// -90 is the same facing as 270. From 0, the plain way up to 270 passes 135 at half time,
    /// while the shorter way down to -90 passes -45, which reads as 315. Both end at 270.
    /// </summary>
    [Theory]
    [InlineData(false, 135)]
    [InlineData(true, 315)]
    public void ATurnToAFacingTakesTheShorterWayOnlyWhenAsked(bool isShortest, double halfway)
    {
        var tweener = Spawn(new RotationTweener { IsQuaternionLerp = isShortest, Duration = 2 });
        // A time of 0 keeps the Duration of 2 set above, so one second is the halfway point.
        tweener.RotateTo(-90, time: 0);
        Host.Run(1);
        Assert.Equal(halfway, tweener.Value, tolerance: 5);
        Host.Run(1.1);
        Assert.Equal(270, tweener.Value, tolerance: 1e-3);
    }

    [Fact]
    public void TogglingTurnsBackFromWhereTheTweenStands()
    {
        var tweener = Spawn(new PositionTweener());
        // The node is placed before MoveTo, which starts from where the node stands.
        tweener.Node.At(2, 0);
        tweener.MoveTo(new Vector3(4, 0, 0), 2);
        Host.Run(1);
        // After one of two seconds X is 3. Turning back keeps the pace of one unit a second, so
        // half a second later X is 2.5, and it then stops at the start value of 2.
        tweener.Toggle();
        Host.Run(0.5);
        Assert.Equal(2.5, tweener.Value.X, tolerance: 0.05);
        Host.Run(1);
        Assert.Equal((2, false), (tweener.Value.X, tweener.Enabled));
    }
}
