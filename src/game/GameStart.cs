using VexoFrame.UI;

namespace VexoM3;

/// <summary>Where a host starts the game, and where the lower layers are wired to it.</summary>
public static partial class GameStart
{
    public static void Launch() => new Template("Start-up", root =>
    {
        root.Add<Canvas>();
        root.AddChild(new Image("backgrounds/loading")).Stretched();
        root.AddChild(new Image("brand/logo") { Color = Palette.AMBER.Palest }).At(0, 400);
    }).Instantiate();
}
