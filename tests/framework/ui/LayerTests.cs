/*
 * Checks how the UIManager opens, stacks, closes and covers its layers. The constructor registers
 * small templates by name; tests open them by that name and compare the names of the open layers,
 * or what callbacks wrote to the shared journal, with an expected order. Opening and closing are
 * animated, so a test has to run the host before it clicks or looks at the result.
 */
using VexoFrame.Sound;
using VexoFrame.Table;
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class LayerTests : HostedTest
{
    private readonly UIManager m_ui;
    /// <summary>
    /// Callbacks write here as they run, so one comparison checks which ran, how often and in what
    /// order.
    /// </summary>
    private readonly List<string> m_journal = [];

    /// <summary>
    /// The sound and table managers are initialized before the UIManager is made from its template.
    /// </summary>
    public LayerTests()
    {
        Spawn(new SoundManager()).Initialize();
        Spawn(new TableManager()).Initialize();
        m_ui = UIManager.TEMPLATE.Instantiate().Require<UIManager>();
        // Names matter: the back key opens "Quit" when only the Hud is left. Dialog gives a popup
        // the back key can close, and BareDialog one that it cannot, so "Locked" and "Screen" stay
        // open.
        UIManager.RegisterTemplates(
            new Template("Hud", root => root.Layer<UILayer>(UILayer.Type.Hud)),
            new Template("Quit", root => root.Layer<UILayer>().Dialog("confirm", 800)),
            new Template("Locked", root => root.Layer<UILayer>().BareDialog(800)),
            new Template("Cheer", root => root.Layer<UIAnimatedPopup>()),
            new Template("Screen", root => root.Layer<UILayer>(UILayer.Type.SystemPopup).BareDialog(800)),
            new Template("Alert", root => root.Layer<UILayer>(UILayer.Type.SystemPopup).Dialog("confirm", 800)));
    }

    /// <summary>
    /// Evaluated anew on each use, so it shows the boxes open at that moment; a box that is still
    /// waiting is not among them.
    /// </summary>
    private IEnumerable<UIMessage> Boxes => m_ui.OpenLayers.OfType<UIMessage>();

    private string Open => string.Join(' ', m_ui.OpenLayers.Select(layer => layer.Name));

    private static List<string> Texts(UILayer layer) => layer.Node.GetAllInChildren<Text>().ConvertAll(text => text.Value);

    /// <summary>
    /// Runs a second after the key so that the animation it starts is over.
    /// </summary>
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
        // A popup that is open is not opened twice: the same instance comes back, moved above
        // "Locked", and it keeps the arguments of its first opening, so the 2 is dropped.
        Assert.Same(quit, m_ui.Open("Quit", 2));
        Assert.Equal([1], quit!.Arguments);
        Assert.Equal("Hud Locked Quit Cheer Cheer", Open);

        // A hud leaves the list at once, without any time being run, and the closed instance is
        // kept for the next Open.
        hud.Close();
        Assert.Equal("Locked Quit Cheer Cheer", Open);
        Assert.Same(hud, m_ui.Open("Hud"));

        Assert.Null(m_ui.Open("Nothing"));
        // Counts the errors logged over the whole test.
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void TheBackKeyAsksOnlyTheTopOfTheStackAndNothingUnderAnOverlay()
    {
        m_ui.Open("Hud");
        PressBack();
        Assert.Equal("Hud Quit", Open);

        var locked = m_ui.Open("Locked")!;
        // "Locked" is on top and ignores the key. It is not passed on to "Quit" beneath.
        PressBack();
        Assert.Equal("Hud Quit Locked", Open);

        locked.Close();
        m_ui.ShowProgress(true, useBlank: true);
        Host.Run(1);
        // This click and the key after it must both be swallowed by the progress overlay; either
        // one getting through would close "Quit".
        Host.Click(m_ui.Find("Quit")!.Node.Find("Close")!);
        PressBack();
        Assert.Equal("Hud Quit", Open);

        m_ui.ShowProgress(false, useBlank: true);
        PressBack();
        Assert.Equal("Hud", Open);
    }

    /// <summary>A system popup is drawn above every popup, so one opened after it is hidden, and must not close unseen.</summary>
    [Theory]
    [InlineData("Screen Quit", "Quit Screen")]
    [InlineData("Alert Quit", "Quit")]
    [InlineData("Quit Screen", "Quit Screen")]
    [InlineData("Quit Alert Locked", "Quit Locked")]
    [InlineData("Screen Locked Quit", "Locked Quit Screen")]
    public void TheBackKeyGoesToThePopupDrawnOnTop(string opened, string left)
    {
        m_ui.Open("Hud");
        Array.ForEach(opened.Split(' '), name => m_ui.Open(name));
        // System popups are drawn and listed above ordinary ones whatever the opening order. With
        // "Alert Quit" the key closes Alert, which leaves Quit. With "Screen Quit" the bare Screen
        // is on top and ignores the key, so Quit stays open under it.
        PressBack();
        // A layer can still be listed while its closing animation plays, so the names are compared
        // only after that.
        Host.RunUntil(() => m_ui.OpenLayers.TrueForAll(layer => !layer.IsClosing));
        Assert.Equal($"Hud {left}", Open);
    }

    [Fact]
    public void AMessageBoxAskedForWhileTheFirstIsOpenOpensOnceItIsClosedWithItsOwnTextsAndCallbacks()
    {
        var first = UIManager.MessageBoxIndirect("a", "first", () => m_journal.Add("first"), "ok")!;
        // While a box is open, a second request is merged into it: the caller gets the first box,
        // and the new texts are dropped.
        Assert.Same(first, UIManager.MessageBoxIndirect("b", "merged", null, "ok"));
        // From here on, requests get boxes of their own that wait for the first to close, in the
        // order they were asked for.
        m_ui.ShowOthersAfter(first);
        var next = UIManager.MessageBoxIndirect("c", "next", () => m_journal.Add("left"), "yes", () => m_journal.Add("right"), "no")!;
        // A callback set on a waiting box has to survive until the box is really opened.
        next.OnClosedCallback = () => m_journal.Add("closed");
        var last = UIManager.MessageBoxIndirect("d", "last", null, "ok")!;
        Assert.Equal([first], Boxes);
        Assert.Contains("first", Texts(first));

        Host.RunUntil(() => !first.IsOpening);
        Host.Click(first.Node.Find("OnLeftButton")!);
        Host.RunUntil(() => next.IsStarted && !next.IsOpening);
        Assert.Equal([next], Boxes);
        Assert.Equal(["c", "next", "yes", "no"], Texts(next));

        Host.Click(next.Node.Find("OnRightButton")!);
        Host.RunUntil(() => last.IsStarted);
        // "left" is missing because the right button was clicked, and "closed" has been written by
        // the time the last box starts.
        Assert.Equal(["first", "right", "closed"], m_journal);
        Assert.Equal([last], Boxes);
        Assert.Equal(["d", "last", "ok"], Texts(last));
    }

    [Fact]
    public void ADoubleClickActsOnceAndClosingRunsInOrderWhileTimeStandsStill()
    {
        // Popup animations must run on real time, or a box opened in a paused game could not
        // finish opening or closing.
        Time.Scale = 0;
        var box = UIManager.MessageBoxIndirect("a", "b", () => m_journal.Add("left"), "yes", () => m_journal.Add("right"), "no")!;
        box.OnCloseCallback = () => m_journal.Add("closing");
        box.OnClosedCallback = () => m_journal.Add("closed");
        m_ui.OnClosedPopup += () => m_journal.Add("manager");
        Host.RunUntil(() => !box.IsOpening);

        Host.Click(box.Node.Find("OnRightButton")!);
        // The first click has already begun the closing, so this one must not run the callback
        // again.
        Host.Click(box.Node.Find("OnRightButton")!);
        Host.Run(1);

        // The close callback comes first, then the button's action, then the manager's event, and
        // the box's closed callback last.
        Assert.Equal(["closing", "right", "manager", "closed"], m_journal);
        Assert.False(box.IsLive());
    }

    [Fact]
    public void ACoveredCallActsUnderTheFullCoverAndThenLetsClicksThrough()
    {
        // The cover is inactive while no fade runs, so the search has to include inactive nodes.
        var cover = m_ui.Node.GetInChildren<FadeImage>(includeInactive: true)!;
        // The string is built when the call happens, so it records the time and the cover's
        // opacity at that very moment: fully opaque after 0.35 seconds.
        m_ui.FadeCall(() => m_journal.Add($"{Time.Now:0.00} {cover.VerifyFadeImage().RenderAlpha}"), 0.3f);
        Host.RunUntil(() => !cover.Node.ActiveSelf);
        Assert.Equal(["0.35 1"], m_journal);
        Assert.Equal(0.75, Time.Now, 2);
    }
}
