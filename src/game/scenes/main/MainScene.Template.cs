/*
 * Builds the main scene's node tree, from camera and UI to the three sub-scenes.
 */
namespace VexoM3;

public sealed partial class MainScene
{
    public static readonly Template TEMPLATE = new("Main", root =>
    {
        // Comes first so that the lines below can fill its fields: OnCreate reads m_mainCamera and
        // m_subsceneManager, and needs both set.
        var scene = root.Add<MainScene>();
        scene.m_mainCamera = root.AddChild(new Camera()).With(camera =>
        {
            camera.Add<CameraOffsetByRatio>();
            camera.Add<CameraShake>();
        });
        UIManager.TEMPLATE.Instantiate(root);
        root.AddChild(new ObjectPoolManager());
        root.AddChild(new FloatingManager());
        FloatingDigitDriver.TEMPLATE.Instantiate(root);
        scene.m_subsceneManager = root.AddChild(new SubsceneManager()).With(subscenes =>
        {
            IntroSubscene.TEMPLATE.Build(subscenes);
            LobbySubscene.TEMPLATE.Build(subscenes);
            PlaySubscene.TEMPLATE.Build(subscenes);
        });
    });
}
