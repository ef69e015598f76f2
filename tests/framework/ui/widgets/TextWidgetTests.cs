/*
 * Checks the small components that sit beside a text or image and change it: translated labels,
 * the version label, arched text, natural image proportions and a rotation lock. Nodes are added
 * under one canvas and the host is stepped to let components act. The arch is judged by rendering
 * the screen and finding its topmost bright pixel.
 */
using VexoFrame.Table;
using VexoFrame.UI;
using Version = VexoFrame.UI.Version;

namespace Mirelume.Tests;

public class TextWidgetTests : HostedTest
{
    private readonly Node m_canvas;

    public TextWidgetTests() => m_canvas = Spawn(new Canvas()).Node;

    [Fact]
    public void LabelsFollowTheLanguageAlsoWhenTheyWereHidden()
    {
        // The labels exist before the tables are loaded, so they have to fill themselves in once
        // the texts arrive.
        Text[] labels = [Label<Localize>("cancel"), Label<Localize>("no_such_id"), Label<Version>(""), Label<Localize>("cancel")];
        Spawn(new TableManager()).Initialize();
        Host.Step();
        Assert.Equal(["Cancel", "no_such_id", $"Version {App.Version}", "Cancel"], labels.Select(label => label.Value));

        labels[3].Node.SetActive(false);
        TextTable.Instance.SetLanguage(SystemLanguage.Russian);
        // Visible labels change within SetLanguage, with no step needed. The hidden one keeps its
        // old text, and an unknown id is shown as it is.
        Assert.Equal(["Отмена", "no_such_id", $"Версия {App.Version}", "Cancel"], labels.Select(label => label.Value));

        // Becoming active must bring the label up to date at once, as it missed the change.
        labels[3].Node.SetActive(true);
        Assert.Equal("Отмена", labels[3].Value);
    }

    [Fact]
    public void AnArchLiftsTheMiddleUntilTheTextChanges()
    {
        var label = Label<ArchedText>("HHHHH");
        var flat = TopOfInk();

        Host.Step();
        // Rows count downwards, so a lifted letter gives a smaller number and the difference is
        // positive. The five equal letters leave one in the very middle.
        Assert.InRange(flat - TopOfInk(), 23, 27);

        label.Value = "HHHH";
        // Read before the next step: new text is laid out flat until the arch is applied to it
        // again.
        Assert.Equal(flat, TopOfInk());
    }

    [Fact]
    public void AnImageTakesItsNaturalProportionsAndALockedNodeStaysUpright()
    {
        var image = m_canvas.AddChild().Turned(40).AddChild(new Image("icons/coin")).Sized(300, 10);
        // This ratio would make the image 300 by 60. The ImageSizer has to replace it with that of
        // the square icon, keeping the width of 300.
        image.Node.Add<AspectRatioFitter>().AspectRatio = 5;
        image.Node.Add<ImageSizer>();
        image.Node.Add<RotateLock>();

        Host.Step();

        Assert.Equal((new Vector2(300), 0), (image.Node.Size, image.Node.Rotation));
    }

    /// <summary>
    /// The text is set before the component is added, since Localize takes the label's text as its
    /// id.
    /// </summary>
    private Text Label<T>(string value)
        where T : Component, new() => m_canvas.AddChild(new Text(value)).With(node => node.Add<T>());

    /// <summary>
    /// Pixels are stored row by row and the snapshot is as wide as the screen, so index divided by
    /// width is the row. With no bright pixel the index is -1 and the result is 0.
    /// </summary>
    private int TopOfInk()
    {
        using var image = Host.Snapshot(Screen.WIDTH);
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        return Array.FindIndex(bitmap.Pixels, pixel => pixel.Red > 128) / Screen.WIDTH;
    }
}
