/*
 * Feeds pointer moves and presses to the engine and checks which nodes hear of them, and when a
 * press in a scroll view counts as a click.
 */
namespace Mirelume.Tests;

public sealed class PointerTests : JournalTest
{
    private static Pointer Pointer => Input.Pointer;

    private static Vector2 Over(float x, float y = 0) => Camera.WorldToScreen(new Vector3(x, y, 0));

    /// <summary>
    /// Cells are 1.5 wide and set 1.5 apart, so they touch.
    /// </summary>
    private void AddCell(string name, float x, float z = 0) => NewProbe(name).Node.At(x, 0).AtDepth(z).Sized(1.5f, 1.5f).Add<HitArea>();

    [Fact]
    public void AFastDragEntersEveryCellAndEndsOnThePressedOne()
    {
        AddCell("a", 0);
        AddCell("floor", 0, z: 100);
        AddCell("b", 1.5f);
        AddCell("c", 3);
        // This move and the last must add no entry, and neither may the floor behind a. The
        // release jumps over b within one step, yet b is entered.
        Pointer.Move(Over(3));
        Pointer.Press(Over(0));
        Pointer.Release(Over(3));
        Pointer.Move(Over(0));
        Host.Step();
        Expect("a.down b.enter c.enter a.up", "down", "enter", "up");
    }

    [Fact]
    public void AButtonInAScrollViewClicksUnlessThePressBecomesADrag()
    {
        var view = Spawn(new Canvas()).Node.AddChild(new HitArea()).Sized(1000, 1000).Node;
        var content = view.AddChild().Sized(1000, 3000);
        var scroll = view.Add(new ScrollView(content));
        view.Add<ClipRect>();
        var button = content.AddChild(new HitArea()).Sized(400, 400).Node.Add<Button>();
        button.Clicked += () => Journal.Add("click");
        Host.Click(button.Node);
        Expect("click");

        Pointer.Press(Over(0));
        // Three world units are 300 canvas units, hence the offset below.
        Pointer.Move(Over(0, 3));
        Host.Step();
        Assert.Equal(300, scroll.Offset, 0.1f);
        Pointer.Release(Over(0, 3));
        Host.Run(3);
        Assert.Equal(1000, scroll.Offset);

        Host.Click(button.Node);
        // Covers the drag and the click: scrolled by 1000, the button is outside the clipped view.
        Expect("");
    }
}
