/*
 * Checks that an animator fires clip events by time across a change of clip, and that it restores
 * what a clip has changed.
 */
namespace Mirelume.Tests;

public sealed class AnimatorTests : JournalTest
{
    [Fact]
    public void EventsFireOnceAndInOrderHoweverLongTheFrame()
    {
        var animator = Spawn(new Animator()
            .Default(new Clip("idle", 1) { Loop = true }.Event(0.01f, () => Journal.Add("idle")))
            .OnTrigger("Burst", new Clip("burst", 0.03f).Event(0.03f, () => Journal.Add("end")).Event(0.01f, () => Journal.Add("bang"))));
        // Burst ends at 0.03, and the remaining 0.02 seconds carry idle past its event at 0.01.
        animator.SetTrigger("Burst");
        Host.Step(0.05f);
        Expect("bang end idle");
        Host.Run(1.5);
        Expect("idle");
    }

    [Fact]
    public void LeavingAClipPutsItsNodeBackAsAuthored()
    {
        var body = new Node().Scaled(2);
        var animator = Spawn(new Animator().OnFlag("Die", new Clip("die", 0.2f) { Hold = true }.Scale(body, Curve.Through(1, 0))));
        animator.SetFlag("Die", true);
        Host.Run(1);
        Assert.Equal(0, body.LocalScale.X);
        // Hold kept the scale at 0 long after the clip's 0.2 seconds; switching the animator off
        // ends that.
        animator.Node.SetActive(false);
        Assert.Equal(2, body.LocalScale.X);
    }
}
