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
            m_machine.AddState(name, time => (m_time = time) > 0, () => m_journal.Add($"+{name}"), () => m_journal.Add($"-{name}"));
        }

        m_machine.SetState("a");
    }

    [Fact]
    public void RefusedChangesLeaveTheStateAndItsTimeAlone()
    {
        Host.Step(0.04f);
        Assert.Null(m_machine.SetState("a"));
        Assert.Null(m_machine.SetState("A"));
        Assert.Null(m_machine.AddState("a"));
        Host.Step(0.04f);

        Assert.EndsWith("[StateMachine] Not registered state - A", Assert.Single(TakeErrors()));
        Assert.Equal(["+a"], m_journal);
        Assert.Equal(0.08, m_time, 5);
    }

    [Fact]
    public void AChangeMadeOnEntryWinsAndTheStackLeadsBack()
    {
        m_machine.AddState("through", enterCallback: () => m_machine.SetState("b"));
        Host.Run(1);
        m_machine.PushState();
        Assert.Equal("b", m_machine.SetState("through")?.Name);
        m_machine.PopState();
        m_machine.PopState();
        Host.Step(0.04f);

        Assert.Equal(["+a", "-a", "+b", "-b", "+a"], m_journal);
        Assert.Equal(0.04, m_time, 5);
    }

    [Fact]
    public void DisablingDropsTheStateWithoutLeavingItButRemovingLeavesIt()
    {
        m_machine.Enabled = false;
        m_machine.Enabled = true;
        Host.Step();
        Assert.Equal((0, true, null), (m_time, m_machine.IsState("a"), m_machine.CurStateName));

        m_machine.SetState("a");
        Assert.True(m_machine.RemoveState("a"));
        Assert.Equal(["+a", "+a", "-a"], m_journal);
    }
}
