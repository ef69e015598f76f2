/*
 * Lays out the sign-in dialog: a decorated stage, an explanation and two profile choices in a
 * column. Each button leads to a sign-in handler in the other half of the class.
 */
namespace VexoM3;

public sealed partial class UISaveYourProgress
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UISaveYourProgress>();
        popup.Dialog("cloud_title", height: 1780).With(frame =>
        {
            frame.Showcase(1000, 440).At(0, 510).With(stage =>
            {
                stage.Picture("characters/morvane_fly", 360).At(-270, -10).Bobbing(seconds: 2);
                stage.Picture("icons/cloud_save", 330).At(60, 0).Bobbing();
                stage.Bat(190).At(360, 50).Turned(-12);
            });
            frame.Label("cloud_text", TextStyle.BODY).At(0, 180).Sized(960, 170);
            frame.Column(spacing: 6).At(0, -345).With(profiles =>
            {
                // Any platform but iOS gets Google Play. Only the handler differs; the button's
                // text and icon are the same for both.
                Action signInHere = App.Platform == Platform.Ios ? popup.OnSignInWithGameCenter : popup.OnSignInGooglePlay;
                DressProfile(profiles, signInHere, ButtonColor.Green, "cloud_profile_own", "icons/user");
                DressProfile(profiles, popup.OnSignInFacebook, ButtonColor.Amber, "cloud_profile_shared", "icons/users");
            });
        });
    });

    /// <summary>
    /// One id serves both texts, so each profile needs two entries: "cloud_profile_own" for the
    /// button and "cloud_profile_own_desc" for the note.
    /// </summary>
    private static void DressProfile(Node list, Action handler, ButtonColor color, string nameId, string icon) =>
        list.Panel("ui/inset", 1000, 400).With(well =>
        {
            well.Button(handler, color, nameId, icon).At(0, 76).Sized(820, 190);
            well.Label(nameId + "_desc", TextStyle.NOTE with { Size = 52 }).At(0, -105).Sized(900, 150);
        });
}
