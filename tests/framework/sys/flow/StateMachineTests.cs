/*
 * Drives a StateMachine and reads the order of its callbacks from m_journal, where "+x" stands for
 * entering state x and "-x" for leaving it. The constructor adds a and b and enters a, so a
 * journal begins with "+a" unless the test clears it. Several tests make callbacks ask for further
 * changes while one is in progress. A change asked for on leaving waits until the running change
 * is done, and the outer SetState returns the state in which everything comes to rest.
 */
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class StateMachineTests : HostedTest
{
    private readonly StateMachine m_machine;
    private readonly List<string> m_journal = [];
    private double m_time;

    public StateMachineTests()
    {
        m_machine = Spawn(new StateMachine());
        foreach (var name in new[] { "a", "b" })
        {
            // The update callback copies the time spent in the state to m_time, which lets tests
            // see whether a change restarted it.
            m_machine.AddState(name, time => (m_time = time) > 0, () => m_journal.Add($"+{name}"), () => m_journal.Add($"-{name}"));
        }

        m_machine.SetState("a");
    }

    /// <summary>
    /// Adds a state that journals first and then runs the extra action, so a nested change shows up
    /// after the entry of the callback that caused it.
    /// </summary>
    private void AddJournalled(string name, Action? enter = null, Action? leave = null) =>
        m_machine.AddState(
            name,
            enterCallback: () =>
            {
                m_journal.Add($"+{name}");
                enter?.Invoke();
            },
            leaveCallback: () =>
            {
                m_journal.Add($"-{name}");
                leave?.Invoke();
            });

    [Fact]
    public void RefusedChangesLeaveTheStateAndItsTimeAlone()
    {
        Host.Step(0.04f);
        Assert.Null(m_machine.SetState("a"));
        Assert.Null(m_machine.SetState("A"));
        Assert.Null(m_machine.AddState("a"));
        Host.Step(0.04f);

        // State names are case-sensitive, so "A" is unknown and reported. Setting the current
        // state again or adding a name twice returns null without an error.
        Assert.EndsWith("[StateMachine] Not registered state - A", Assert.Single(TakeErrors()));
        Assert.Equal(["+a"], m_journal);
        // Two steps of 0.04 add up to 0.08, which shows that the refused calls did not restart the
        // time.
        Assert.Equal(0.08, m_time, 5);
    }

    [Fact]
    public void AChangeMadeOnEntryWinsAndTheStackLeadsBack()
    {
        StateMachine.State? inner = null;
        // This state moves on to b as soon as it is entered. It has no journal entries of its own,
        // so the journal goes straight from "-a" to "+b".
        m_machine.AddState("through", enterCallback: () => inner = m_machine.SetState("b"));
        Host.Run(1);
        m_machine.PushState();
        Assert.Equal("b", m_machine.SetState("through")?.Name);
        Assert.Equal("b", inner?.Name);
        m_machine.PopState();
        // The stack held just a, so this second pop finds it empty and must change nothing.
        m_machine.PopState();
        Host.Step(0.04f);

        Assert.Equal(["+a", "-a", "+b", "-b", "+a"], m_journal);
        // Returning to a starts its time afresh: the second spent there before the push is not
        // counted.
        Assert.Equal(0.04, m_time, 5);
    }

    [Fact]
    public void AChangeAskedForOnLeavingIsMadeOnceTheChangeInProgressIsDone()
    {
        // Starts out as a real state, so the later null proves that the leave callback ran and
        // that its SetState returned null for a postponed change.
        StateMachine.State? asked = m_machine.CurState;
        AddJournalled("x", leave: () => asked = m_machine.SetState("c"));
        AddJournalled("c");
        m_machine.SetState("x");
        m_journal.Clear();

        Assert.Equal("c", m_machine.SetState("a")?.Name);
        Assert.Null(asked);
        // Leaving x asks for c, but a is still entered first and then left again for c.
        Assert.Equal(["-x", "+a", "-a", "+c"], m_journal);
        Assert.Equal(("c", true), (m_machine.CurStateName, m_machine.IsState("c")));

        m_machine.SetState("x");
        m_journal.Clear();
        Assert.True(m_machine.RemoveState("x"));
        // Removal has no target state of its own, so the change asked for on leaving follows
        // directly.
        Assert.Equal(["-x", "+c"], m_journal);
        Assert.Equal("c", m_machine.CurStateName);
    }

    [Fact]
    public void ChangesAskedForOnLeavingAndEnteringFollowInTurn()
    {
        AddJournalled("x", leave: () => m_machine.SetState("y"));
        AddJournalled("y", enter: () => m_machine.SetState("z"));
        AddJournalled("z", enter: () => m_machine.SetState("x"));
        m_machine.SetState("x");
        m_journal.Clear();

        Assert.Equal("x", m_machine.SetState("b")?.Name);
        // Leaving x queues y, which runs after b is entered. Entering y then asks for z and
        // entering z for x, where the chain ends because entering x asks for nothing.
        Assert.Equal(["-x", "+b", "-b", "+y", "-y", "+z", "-z", "+x"], m_journal);
    }

    [Fact]
    public void AChangeAskedForOnLeavingGoesBeforeANewerOneAskedForOnEntering()
    {
        StateMachine.State? inner = null;
        AddJournalled("x", leave: () => m_machine.SetState("c"));
        AddJournalled("y", enter: () => inner = m_machine.SetState("d"));
        AddJournalled("c");
        AddJournalled("d");
        m_machine.SetState("x");
        m_journal.Clear();

        // Leaving x queues c, then entering y asks for d. The older request goes first, so c is
        // entered and left before the machine rests in d.
        Assert.Equal("d", m_machine.SetState("y")?.Name);
        Assert.Equal("d", inner?.Name);
        Assert.Equal(["-x", "+y", "-y", "+c", "-c", "+d"], m_journal);
    }

    [Fact]
    public void AStateThatRemovesItselfOnLeavingIsLeftOnce()
    {
        var leaves = 0;
        AddJournalled("x", leave: () =>
        {
            // Fails if the nested RemoveState calls the leave callback a second time, which would
            // otherwise recurse.
            Assert.Equal(1, ++leaves);
            Assert.True(m_machine.RemoveState("x"));
            m_machine.SetState("c");
        });
        AddJournalled("c");
        m_machine.SetState("x");
        m_journal.Clear();

        Assert.True(m_machine.RemoveState("x"));
        Assert.Equal(["-x", "+c"], m_journal);
        Assert.Null(m_machine.SetState("x"));
        Assert.EndsWith("Not registered state - x", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ACallbackThatThrowsDropsTheChangesThatLeavingAskedFor()
    {
        AddJournalled("x", leave: () => m_machine.SetState("c"));
        AddJournalled("y", enter: () => throw new InvalidOperationException("broken"));
        AddJournalled("c");
        m_machine.SetState("x");
        m_journal.Clear();

        // The exception reaches the caller with y as the current state. The queued change to c is
        // dropped, so the next SetState goes from y to b with no trace of c.
        Assert.Throws<InvalidOperationException>(() => m_machine.SetState("y"));
        Assert.Equal("b", m_machine.SetState("b")?.Name);
        Assert.Equal(["-x", "+y", "-y", "+b"], m_journal);
    }

    [Fact]
    public void ALeaveThatAsksForItsOwnStateIsIgnored()
    {
        // Asking for the state that is being left must not queue a return to it, or the machine
        // would bounce back to x after entering b.
        AddJournalled("x", leave: () => m_machine.SetState("x"));
        m_machine.SetState("x");
        m_journal.Clear();

        Assert.Equal("b", m_machine.SetState("b")?.Name);
        Assert.Equal(["-x", "+b"], m_journal);
    }

    [Fact]
    public void DisablingDropsTheStateWithoutLeavingItButRemovingLeavesIt()
    {
        m_machine.Enabled = false;
        m_machine.Enabled = true;
        Host.Step();
        // The current state is gone, although IsState still accepts a. The time of 0 shows that
        // the update callback has not run since.
        Assert.Equal((0, true, null), (m_time, m_machine.IsState("a"), m_machine.CurStateName));

        m_machine.SetState("a");
        Assert.True(m_machine.RemoveState("a"));
        // The second "+a" shows that a could be entered anew after disabling, with no "-a" in
        // between. The final "-a" comes from the removal.
        Assert.Equal(["+a", "+a", "-a"], m_journal);
    }
}
