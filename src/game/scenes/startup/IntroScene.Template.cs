/*
 * Builds the start-up screen and hands its parts to the IntroScene component, which
 * LoadingMainScene then shows in turn. The spinner and the loading bar share one spot and both
 * start hidden.
 */
namespace VexoM3;

public sealed partial class IntroScene
{
    public static readonly Template TEMPLATE = new("Start-up", root =>
    {
        var scene = root.Add<IntroScene>();
        scene.m_mainCamera = root.AddChild(new Camera());
        root.Landscape("backgrounds/loading").With(marsh =>
        {
            marsh.Fireflies(24);
            marsh.PassingBat(y: 330, size: 170, seconds: 6, heading: 1);
            marsh.Picture("brand/studio").At(0, -480);
            scene.m_devIndicator = marsh.Field(TextStyle.OUTLINED, "DEV").At(-600, 1200).Sized(200, 100).Hidden().Node;
            scene.m_loadingProgress = marsh.Picture("ui/spinner", 150).At(0, -900).Spinning(seconds: 1.2f).Hidden().Node;
            scene.m_loadingBar = marsh.AddChild("LoadingBar").At(0, -900).Hidden().With(bar =>
            {
                scene.m_loadingSlider = bar.Add(new Slider(bar.Gauge(0, 0, width: 960, height: 84)));
                scene.m_loadingText = bar.Field(TextStyle.OUTLINED with { Size = 52 }, TextTable.Format($"{0:P1}"));
            });
        });
        UIManager.TEMPLATE.Instantiate(root);
        var front = root.AddChild(new Canvas { SortingOrder = 1 }).Node;
        // Starts opaque, so the screen is black until LoadingMainScene fades it out. It sits on a
        // later canvas to cover the scene behind it.
        scene.m_fadeImage = front.AddChild(new Image { Color = Color.Black }).Stretched();
        // Asks for the next picture early, while the player is still waiting here.
        Sprite.Load(IntroSubscene.BACKGROUND).Prefetch();
    });
}
