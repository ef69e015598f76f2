/*
 * Builds the victory banner from a backdrop, lanterns, two poppers and a cheering stage. It has no
 * buttons and takes no arguments, so whoever calls OPEN has to close it.
 */
namespace VexoM3;

/// <summary>The banner of a won level. The board opens it, celebrates, and closes it.</summary>
public sealed class UILevelClear : UIGameLayer
{
    public const string NAME = "LevelClear";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var banner = root.Layer<UILevelClear>();
        root.Backdrop(0.6f);
        root.Lanterns();
        root.Popper(72).At(-720, -200);
        root.Popper(108).At(720, -200);
        // Pops gets only the banner node; the backdrop, lanterns and poppers hang on the root,
        // outside it.
        banner.Pops(root.AddChild("Banner")).With(stage =>
        {
            stage.Rays(1700).At(0, 200);
            stage.Picture("characters/morvane_cheer", 760).At(0, 340).Bobbing(30, seconds: 0.7f);
            stage.Bat(260).At(-470, 430);
            stage.Bat(220, beat: 0.3f).At(480, 520);
            stage.Band(height: 340).At(0, -140)
                .Label("level_clear", TextStyle.GOLD with { Size = 170 }).Sized(1320, 260).Pulsing(1.05f, 0.7f);
        });
    });

    public static UILevelClear OPEN() => Open<UILevelClear>(NAME);
}
