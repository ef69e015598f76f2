namespace VexoM3;

/// <summary>The HUDs of the three sub-scenes.</summary>
public static class SceneLayers
{
    public static void Register() => UIManager.RegisterTemplates(UIIntro.TEMPLATE, UILobby.TEMPLATE, UIPlay.TEMPLATE);
}
