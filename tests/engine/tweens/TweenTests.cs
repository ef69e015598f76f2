/*
 * Checks tweens, sequences and eases by letting the host run for a number of seconds. Callbacks
 * write to Journal, and Expect compares what was written since the previous Expect. The tests
 * animate m_node or a child of it and read its transform afterwards.
 */
namespace Mirelume.Tests;

public sealed class TweenTests : JournalTest
{
    private readonly Node m_node;

    /// <summary>
    /// A field initializer would run before the base constructor; here the node is made after it.
    /// </summary>
    public TweenTests() => m_node = new Node();

    [Fact]
    public void ATweenReadsItsStartWhenItsDelayEndsAndEasesOut()
    {
        m_node.MoveTo(new Vector3(20, 0, 0), 1).SetDelay(0.5f);
        Host.Run(0.25);
        // The delay of 0.5 s is still running, so the move has to start from 10. After 1 s in all,
        // half of the move has passed and the default ease has covered 0.75 of the way: 10 + 10 *
        // 0.75 = 17.5.
        m_node.At(10, 0);
        Host.Run(0.75);
        Assert.Equal(17.5f, m_node.Position.X, 3);
    }

    [Fact]
    public void CompletionFiresOnceInCreationOrderAndNeverAfterAPlainKill()
    {
        m_node.ScaleTo(2, 0).OnComplete(() => Journal.Add("first"));
        m_node.ScaleTo(3, 0).OnComplete(() => Journal.Add("second"));
        m_node.ScaleTo(4, 0).OnComplete(() => Journal.Add("killed")).Kill();
        // Even a tween of no length waits for the next run, which leaves time to attach callbacks
        // or kill it.
        Expect("");
        Host.Run(1);
        Expect("first second");
        Assert.Equal(3, m_node.LocalScale.X);

        m_node.ScaleTo(5, 9).OnComplete(() => Journal.Add("forced"));
        m_node.KillTweens(complete: true);
        // This runs past the 9 s the tween would have taken, to show that completion does not fire
        // a second time.
        Host.Run(10);
        Expect("forced");
        Assert.Equal(5, m_node.LocalScale.X);
    }

    [Fact]
    public void KillingATreeReachesComponentsAndSequencesThatAPlainKillSpares()
    {
        var child = m_node.AddChild(new SpriteRenderer());
        // The first tween belongs to a component and the second is a sequence, so a plain kill on
        // the node misses both. The third animates a node outside the tree and survives both
        // kills.
        Tween[] tweens = [child.FadeTo(0, 1), new Sequence().Append(child.Node.ScaleTo(0, 1)), new Node().ScaleTo(0, 1)];
        child.Node.KillTweens();
        Assert.Equal([true, true, true], tweens.Select(tween => tween.IsAlive));
        m_node.KillTweensInTree();
        Assert.Equal([false, false, true], tweens.Select(tween => tween.IsAlive));
    }

    [Fact]
    public void ALoopingSequenceRunsEveryStepInEveryLoop()
    {
        new Sequence()
            .Append(m_node.MoveTo(Vector3.UnitX, 0.03f))
            .AppendCallback(() => Journal.Add($"at{m_node.Position.X}"))
            .Append(m_node.MoveTo(Vector3.UnitX * 3, 0.03f))
            .SetLoops(2)
            .OnComplete(() => Journal.Add($"done{m_node.Position.X}"));
        Host.Run(1);
        Expect("at1 at1 done3");
    }

    [Fact]
    public void SwingsJumpsAndYoyosMoveAndEndExactlyWhereTheyBegan()
    {
        // These are functions so that each tween is created only once the one before has ended;
        // 0.1 + 0.5 s outlasts their 0.5 s.
        Func<Tween>[] makers =
        [
            () => m_node.PunchPosition(Vector3.One, 0.5f),
            () => m_node.ShakePosition(0.5f, 1, vibrato: 50),
            () => m_node.JumpTo(m_node.Position, 1, 2, 0.5f),
            () => m_node.MoveTo(default, 0.25f).SetLoops(2, LoopType.Yoyo),
        ];
        var start = m_node.At(0.3f, 0.7f).Position;
        foreach (var make in makers)
        {
            make();
            Host.Run(0.1);
            Assert.NotEqual(start, m_node.Position);
            Host.Run(0.5);
            // The comparison is exact, so an offset that is added and taken away again may leave
            // no rounding error.
            Assert.Equal(start, m_node.Position);
        }
    }

    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.OutSine, 0.7071f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    public void EasesHaveTheirUsualValueHalfway(Ease ease, float expected) => Assert.Equal(expected, ease.Apply(0.5f), 0.001f);
}
