namespace VexoM3;

/// <summary>Where a host starts the game, and where the lower layers are wired to it.</summary>
public static partial class GameStart
{
    /// <summary>For a host that draws: reads the common pictures while it opens its window, the first that are needed first.</summary>
    public static void PrefetchArt() =>
        Sprite.PrefetchAll("backgrounds/loading", "brand/studio", "fx", "ui", "brand", "characters", "icons", "pieces", "items", "goals");

    /// <summary>Makes the managers that last as long as the process, and opens the start-up scene, which initialises them.</summary>
    public static void Launch()
    {
        var configuration = AddManager(new SystemConfigure { m_contentsSetting = ContentsSetting.Instance });
        configuration.PeriodicUpdate += Player.Update;
        AddManager(new TableManager());
        AddManager(new SoundManager());
        AddManager(new CollectManager());
        AddServices(configuration);

        SceneLayers.Register();
        LevelPopups.Register();
        DailyLayers.Register();
        IntroScene.TEMPLATE.Instantiate();
    }

    private static T AddManager<T>(T manager)
        where T : Component
    {
        new Node(typeof(T).Name).Add(manager).Node.SetActive(true);
        return manager;
    }
}
