/*
 * Shows fixed art and text and keeps no state. Nothing in the class records that it was shown, so
 * whoever calls OPEN has to see that it appears once.
 */
namespace VexoM3;

/// <summary>Tells the player, once, that the arcade is open.</summary>
public sealed class UIArcadeUnlocked : UIGameLayer
{
    public const string NAME = "ArcadeUnlocked";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIArcadeUnlocked>();
        popup.Dialog("event_unlocked_title", height: 1400).With(frame =>
        {
            frame.Rays(820).At(0, 260);
            frame.Sparkles(700, 500).At(0, 260);
            frame.Picture("icons/arcade", 440).At(0, 270).Bobbing();
            frame.Label("lobby_arcade", TextStyle.HEADING with { Size = 92 }).At(0, -60);
            frame.Label("arcade_text", TextStyle.BODY).At(0, -230).Sized(960, 210);
            // The handler only closes the dialog; it does not open the arcade's briefing.
            frame.Button(popup.Close, ButtonColor.Green, "event_unlocked_go").At(0, -480).Sized(640, 200);
        });
    });

    public static UIArcadeUnlocked OPEN() => Open<UIArcadeUnlocked>(NAME);
}
