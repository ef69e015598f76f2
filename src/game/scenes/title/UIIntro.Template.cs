/*
 * Builds the nodes of the title HUD and stores in UIIntro's fields those that its routines animate
 * later. Morvane starts offstage and the bats, logo and button start hidden, so nothing is in
 * place until AppearanceImpl brings it in.
 */
namespace VexoM3;

public sealed partial class UIIntro
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var title = root.Hud<UIIntro>();
        // The order of this array is the order in which the bats appear.
        title.m_batAnchors = [BatAt(root, -480, 190, tilt: 12), BatAt(root, 440, 290, tilt: -10), BatAt(root, -530, -420, tilt: 18)];
        // The jetty holds the resting place, so Morvane rests at local 0.
        title.m_morvaneAnchor = root.AddChild("Jetty").At(-20, -110).AddChild("Morvane").At(-OFFSTAGE, 0).With(morvane =>
        {
            morvane.Sparkles(260, 200).At(-400, -290);
            morvane.Picture("characters/morvane_fly", 860).Bobbing(height: 34).Swaying(degrees: 2.5f, seconds: 4.2f);
        });
        title.m_biAnchor = root.AddChild("Logo").At(0, 760).Hidden().With(logo =>
        {
            logo.Picture("brand/logo").Bobbing(height: 12, seconds: 4);
            logo.Sparkles(1100, 320, rate: 5);
        });
        title.m_startButton = root.Button(title.OnStart, ButtonColor.Green, "title_start").At(0, -910).Sized(720, 230).Hidden();
        title.m_startButton.Caption.FontSize = 104;
        title.m_startButton.Caption.Pulsing();
        root.Field(TextStyle.OUTLINED with { Size = 48, Color = Palette.TEAL.Pale }).At(0, -1110).Node.Add<VexoFrame.UI.Version>();
    });

    /// <summary>
    /// The tilt also sets the beat, so the bats flap out of step: 12 gives 0.40 and 18 gives 0.42.
    /// </summary>
    private static Node BatAt(Node root, float x, float y, float tilt) =>
        root.AddChild("Bat").At(x, y).Turned(tilt).Hidden().With(bat => bat.Bat(290, beat: 0.36f + tilt / 300));
}
