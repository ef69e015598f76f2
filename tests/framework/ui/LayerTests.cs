using VexoFrame.Sound;
using VexoFrame.Table;
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class LayerTests : HostedTest
{
    private readonly UIManager m_ui;
    private readonly List<string> m_journal = [];

    public LayerTests()
    {
        Spawn(new SoundManager()).Initialize();
        Spawn(new TableManager()).Initialize();
        m_ui = UIManager.TEMPLATE.Instantiate().Require<UIManager>();
        UIManager.RegisterTemplates(
            new Template("Hud", root => root.Layer<UILayer>(UILayer.Type.Hud)),
            new Template("Quit", root => root.Layer<UILayer>().Dialog("confirm", 800)),
            new Template("Locked", root => root.Layer<UILayer>().BareDialog(800)),
            new Template("Cheer", root => root.Layer<UIAnimatedPopup>()));
    }

    private string Open => string.Join(' ', m_ui.OpenLayers.Select(layer => layer.Name));

    private void PressBack()
    {
        Host.Stage.PressBack();
        Host.Run(1);
    }

    [Fact]
    public void PopupsAreSingleHudsAreReusedAndFloatingLayersPileUp()
    {
        var hud = m_ui.Open("Hud")!;
        var quit = m_ui.Open("Quit", 1);
        m_ui.Open("Cheer");
        m_ui.Open("Cheer");
        m_ui.Open("Locked");
        Assert.Same(quit, m_ui.Open("Quit", 2));
        Assert.Equal([1], quit!.Arguments);
        Assert.Equal("Hud Locked Quit Cheer Cheer", Open);

        hud.Close();
        Assert.Equal("Locked Quit Cheer Cheer", Open);
        Assert.Same(hud, m_ui.Open("Hud"));

        Assert.Null(m_ui.Open("Nothing"));
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void TheBackKeyAsksOnlyTheTopOfTheStackAndNothingUnderAnOverlay()
    {
        m_ui.Open("Hud");
        PressBack();
        Assert.Equal("Hud Quit", Open);

        var locked = m_ui.Open("Locked")!;
        PressBack();
        Assert.Equal("Hud Quit Locked", Open);

        locked.Close();
        m_ui.ShowProgress(true, useBlank: true);
        Host.Run(1);
        Host.Click(m_ui.Find("Quit")!.Node.Find("Close")!);
        PressBack();
        Assert.Equal("Hud Quit", Open);

        m_ui.ShowProgress(false, useBlank: true);
        PressBack();
        Assert.Equal("Hud", Open);
    }

    [Fact]
    public void ADoubleClickActsOnceAndClosingRunsInOrderWhileTimeStandsStill()
    {
        Time.Scale = 0;
        var box = UIManager.MessageBoxIndirect("a", "b", () => m_journal.Add("left"), "yes", () => m_journal.Add("right"), "no")!;
        box.OnCloseCallback = () => m_journal.Add("closing");
        box.OnClosedCallback = () => m_journal.Add("closed");
        m_ui.OnClosedPopup += () => m_journal.Add("manager");
        Host.RunUntil(() => !box.IsOpening);

        Host.Click(box.Node.Find("OnRightButton")!);
        Host.Click(box.Node.Find("OnRightButton")!);
        Host.Run(1);

        Assert.Equal(["closing", "right", "manager", "closed"], m_journal);
        Assert.False(box.IsLive());
    }

    [Fact]
    public void ACoveredCallActsUnderTheFullCoverAndThenLetsClicksThrough()
    {
        var cover = m_ui.Node.GetInChildren<FadeImage>(includeInactive: true)!;
        m_ui.FadeCall(() => m_journal.Add($"{Time.Now:0.00} {cover.VerifyFadeImage().RenderAlpha}"), 0.3f);
        Host.RunUntil(() => !cover.Node.ActiveSelf);
        Assert.Equal(["0.35 1"], m_journal);
        Assert.Equal(0.75, Time.Now, 2);
    }
}
