/*
 * Shows one notice with a single button and gives its opener no answer. What matters is the
 * opening: OnOpen updates the tracking check in Options, and the button afterwards only closes the
 * layer.
 */
namespace VexoM3;

/// <summary>The notice that goes before a platform's own question about tracking.</summary>
public sealed class UIAllowAppTracking : UIGameLayer
{
    public const string NAME = "AllowAppTracking";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIAllowAppTracking>();
        popup.m_closeByBackkey = true;
        popup.BareDialog(height: 1340).With(frame =>
        {
            frame.Ribbon("consent_title");
            frame.Picture("characters/morvane_idle", 480).At(0, 270);
            frame.Label("tracking_text", TextStyle.BODY).At(0, -140).Sized(960, 320);
            frame.Button(popup.OnAccept, ButtonColor.Green, "confirm").At(0, -440);
        });
    });

    public static UIAllowAppTracking OPEN() => Open<UIAllowAppTracking>(NAME);

    public void OnAccept() => Close();

    protected override void OnOpen()
    {
        base.OnOpen();
        // Done on opening, not in OnAccept, so it does not depend on how the popup is closed.
        Options.UpdateAppTrackingCheck();
    }
}
