/*
 * Puts a text on a canvas with the highest sorting order and rewrites it each frame from a running
 * average of the real frame time.
 */
namespace VexoFrame.Sys;

/// <summary>Shows the smoothed frame time over everything else, for debugging.</summary>
public sealed class FPSDisplayer : Component
{
    private const int HEIGHT = Screen.HEIGHT * 2 / 100;

    private Text m_label = null!;
    private float m_deltaTime;

    protected override void OnCreate()
    {
        var canvas = Node.AddChild(new Canvas { SortingOrder = int.MaxValue });
        var label = new Text { FontSize = HEIGHT, Align = TextAlign.Left, Wrap = false, Color = new Color(1, 0.92156863f, 0.015686275f) };
        m_label = canvas.Node.AddChild(label).Sized(Screen.WIDTH, 0).At(100 + Screen.WIDTH / 2, -200 - HEIGHT / 2, Anchors.TOP_LEFT);
    }

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame time. Starting from 0, a first frame of 16
        // ms shows 1.6 ms.
        m_deltaTime += (Time.RealDelta - m_deltaTime) * 0.1f;
        m_label.Value = $"{m_deltaTime * 1000:0.0} ms ({1 / m_deltaTime:0.} fps)";
    }
}
