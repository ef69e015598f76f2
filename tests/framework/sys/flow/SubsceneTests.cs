/*
 * Runs a SubsceneManager with two subscenes, lobby and play, each with a HUD template of its own
 * name. The constructor adds both before it initialises the manager and activates the lobby. The
 * tests then switch between them and check which node and HUD are live, and which of the queued
 * start steps still get to write to m_journal.
 */
using VexoFrame.Sound;
using VexoFrame.Sys;
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class SubsceneTests : HostedTest
{
    private readonly SubsceneManager m_manager;
    private readonly UIManager m_ui;
    private readonly List<string> m_journal = [];
    private readonly Subscene m_lobby;
    private readonly Subscene m_play;

    public SubsceneTests()
    {
        m_manager = Spawn(new SubsceneManager());
        m_ui = UIManager.TEMPLATE.Instantiate().Require<UIManager>();
        Spawn(new SoundManager());
        m_lobby = Add("lobby");
        m_play = Add("play");
        m_manager.Initialize();
        // Names match in any case. The 7 is handed on to the HUD layer as its argument.
        m_manager.Activate("LOBBY", 0, 7);
    }

    [Fact]
    public void AChangeSwapsNodesAndHudsBehindTheCover()
    {
        Assert.Equal([7], Assert.Single(m_ui.OpenLayers).Arguments);
        m_manager.Activate("Lobby", 0);
        m_manager.Activate("attic", 0);
        Assert.Collection(
            TakeErrors(),
            line => Assert.EndsWith("Already activated scene - Lobby", line),
            line => Assert.EndsWith("Not registered subscene - attic", line));

        m_manager.Activate("play", 0.3f);
        // At 0.25 of the 0.3 second fade the cover is not yet closed, so the lobby must still be
        // the active node.
        Host.Run(0.25);
        Assert.Equal((true, false), (m_lobby.Node.ActiveSelf, m_play.Node.ActiveSelf));
        Host.Run(1);
        Assert.Equal((false, true), (m_lobby.Node.ActiveSelf, m_play.Node.ActiveSelf));
        Assert.Equal("play", Assert.Single(m_ui.OpenLayers).Name);
    }

    /// <summary>
    /// After 0.2 seconds the lobby has not started its steps. After 1 second "waiting" has run and
    /// holds back "stale". Leaving discards what is left in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.2, "fresh")]
    [InlineData(1, "waiting fresh")]
    public void LeavingDiscardsTheStepsTheRunnerAndThePendingStart(double stay, string expected)
    {
        Queue("waiting", isDone: false);
        Queue("stale", isDone: true);
        Host.Run(stay);
        m_manager.Activate("play", 0);
        m_manager.Activate("lobby", 0);
        Queue("fresh", isDone: true);

        Host.Run(0.25);
        // The second visit has its own start delay. A start still pending from the first visit
        // would run "fresh" too early and fail here.
        Assert.DoesNotContain("fresh", m_journal);
        Assert.Empty(m_lobby.Node.Children);
        Host.Run(1);
        Assert.Equal(expected, string.Join(' ', m_journal));
        Assert.False(m_lobby.StartSequencedProcess());
    }

    [Fact]
    public void AStepThatLeavesTheSubsceneIsTheLastToRun()
    {
        m_lobby.RegisterSequencer((_, _) =>
        {
            m_manager.Activate("play", 0);
            // True would normally let "stale" follow, but the subscene has been left by then, so
            // the sequence ends here.
            return true;
        });
        Queue("stale", isDone: true);
        Host.Run(1);
        Assert.Same(m_play, m_manager.CurSubscene);
        Assert.Empty(m_journal);
    }

    /// <summary>
    /// Registers the HUD template under the subscene's own name, which is how m_hudName finds it on
    /// activation.
    /// </summary>
    private Subscene Add(string name)
    {
        UIManager.RegisterTemplates(new Template(name, root => root.Layer<UILayer>(UILayer.Type.Hud)));
        return m_manager.Node.AddChild(new Subscene { m_name = name, m_hudName = name });
    }

    /// <summary>
    /// Ignores the next callback, so a step with isDone false blocks those behind it for good.
    /// </summary>
    private void Queue(string name, bool isDone) => m_lobby.RegisterSequencer((_, _) =>
    {
        m_journal.Add(name);
        return isDone;
    });
}
