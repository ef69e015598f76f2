/*
 * Checks when nodes and components get their hooks: on switching, within a frame, during changes
 * made in mid-pass, after an exception and across a scene load. Most tests let probes write to the
 * journal and compare it after a step; the last one checks positions between canvas and world
 * instead.
 */
using System.Collections;

namespace Mirelume.Tests;

public sealed class LifetimeTests : JournalTest
{
    private Template Family(string parent, string child) => new(parent, root =>
    {
        root.Add(new Probe(Journal));
        root.AddChild(new Probe(Journal), child);
    });

    [Fact]
    public void HooksRunInsideTheCallsThatSwitchANode()
    {
        // A built node stays inactive, so no hook has run yet.
        var node = Family("a", "b").Build();
        Expect("");
        node.SetActive(true);
        Expect("a.create b.create a.enable b.enable");
        Host.Step();
        Expect("a.first b.first a.frame b.frame a.late b.late");
        node.SetActive(false);
        node.SetActive(true);
        Expect("a.disable b.disable a.enable b.enable");
        // Destroy takes effect only at the end of the next step, so the node still gets that
        // step's fixed, frame and late hooks.
        node.Destroy();
        Assert.True(node.IsLive());
        Host.Step();
        Expect("a.fixed b.fixed a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy");
        Assert.False(node.Children[0].IsLive());
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = NewProbe("a");
        probe.Node.Sized(2, 2).Add<HitArea>();
        probe.Node.Add(new Animator().Default(new Clip("clip", 1).Event(0, () => Journal.Add("event"))));
        Tween.Progress(null, 1, _ => Journal.Add("tween"));
        probe.StartRoutine(Steps());
        Host.Stage.Pointer.Press(Screen.Size / 2);

        // Ten seconds are cut to Time.MAX_FRAME, which leaves room for just three fixed steps.
        Host.Stage.Step(10, () => Journal.Add("draw"));

        Expect("a.first a.fixed a.fixed a.down a.frame routine tween event a.late draw end a.disable a.destroy");
        Assert.Equal(Time.MAX_FRAME, Time.Delta);

        IEnumerator Steps()
        {
            yield return null;
            Journal.Add("routine");
            // Destroyed in mid-frame, the node still gets its event, late hook and end-of-frame
            // wait before it is disabled.
            probe.Node.Destroy();
            yield return Wait.EndOfFrame;
            Journal.Add("end");
        }
    }

    [Fact]
    public void ComingAndGoingDuringAPassNeverUpdatesAComponentTwice()
    {
        var (piece, board, other) = (NewProbe("piece"), NewProbe("board"), NewProbe("other"));
        board.On["frame"] = () =>
        {
            // Cleared first, so that the second step runs without these changes.
            board.On.Clear();
            piece.Node.SetActive(false);
            piece.Node.SetActive(true);
            other.Enabled = false;
        };

        Host.Step();
        // Piece had its turn before it was switched off and on, so it gets no second one; other
        // lost its turn. From the next step, piece comes after board.
        Expect("piece.frame board.frame", "frame");
        Host.Step();
        Expect("board.frame piece.frame", "frame");
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnHook()
    {
        NewProbe("a").On["frame"] = () => throw new InvalidOperationException("broken");
        NewProbe("b");
        Host.Step();
        Expect("a.frame b.frame a.late b.late", "frame", "late");
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AHeldSceneWakesOnlyAfterTheOldOneIsGone()
    {
        NewProbe("old");
        NewProbe("kept").Node.SurvivesSceneLoads = true;
        var load = SceneLoad.Begin(Family("a", "b"));
        load.AllowActivation = false;
        Host.Run(2);
        Assert.Equal(0.9f, load.Progress);
        // Drops the first hooks of old and kept, which ran during the wait.
        Journal.Clear();

        load.AllowActivation = true;
        Host.Step();

        Expect("old.destroy a.create b.create a.first b.first", "destroy", "create", "first");
    }

    [Fact]
    public void CanvasAndWorldConvertBothWays()
    {
        Spawn(new Camera()).Node.At(0, 2);
        var corner = Spawn(new Canvas()).Node.AddChild().Stretched(20, 80).AddChild().At(-100, -200, Anchors.TOP_RIGHT);
        // From the canvas centre, at the camera's (0, 2), 720 - 20 - 100 = 600 and 1280 - 80 - 200
        // = 1000; at 100 canvas units to a world unit this gives (6, 12).
        Assert.True(Vector3.Distance(new Vector3(6, 12, 0), corner.Position) < 1e-4);

        var piece = new Node().At(3, 4).AtDepth(-5);
        piece.SetParent(corner.Turned(30));
        Assert.True(Vector3.Distance(new Vector3(3, 4, -5), piece.Position) < 1e-4);
        // The world position and size are kept, so the local scale makes up for the canvas being
        // 100 times smaller.
        Assert.Equal(100, piece.LocalScale.X, 3);
    }
}
