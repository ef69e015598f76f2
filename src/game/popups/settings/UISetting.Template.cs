/*
 * Lays out the settings dialog as one column of rows and keeps the controls that the rest of the
 * class updates. The template creates the layer, then each Dress method fills one row and stores
 * what must change later in the fields. Rows that the platform, the region or the configuration
 * rules out are switched off while building, and the frame's height is taken from the rows left.
 * OnOpen writes to those fields without checking them, so they must all be filled here.
 */
namespace VexoM3;

public sealed partial class UISetting
{
    /// <summary>
    /// The gap between rows, which the frame's height counts once for each visible row.
    /// </summary>
    private const float SPACING = 18;
    private const float WIDTH = 1020;

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UISetting>();
        var frame = popup.Dialog("setting_title", height: 0).Add<FadesWhenCovered>().Node;
        var list = frame.Column(SPACING).At(0, -30);
        // Four switches of 246 with three gaps of 10 take 1014 of the 1020.
        list.Row(spacing: 10).Sized(WIDTH, 270).With(popup.DressSwitches);
        list.Panel("ui/inset", WIDTH, 170).With(popup.DressLanguage);
        list.Panel("ui/inset", WIDTH, 280).With(popup.DressPraise);
        list.Panel("ui/inset", WIDTH, 230).With(popup.DressCloud);
        // The panel is dressed even where it is hidden, because UpdateSignInOutState writes to its
        // two buttons each frame on every platform.
        list.Panel("ui/inset", WIDTH, 400).With(popup.DressGameServices).Node.SetActive(App.Platform != Platform.Ios);
        list.Row(spacing: 40).Sized(WIDTH, 150).With(popup.DressPages);
        list.Row(spacing: 20).Sized(WIDTH, 150).With(popup.DressConsent).SetActive(SystemConfigure.IsLocaleInEU);
        list.Field(TextStyle.NOTE).Sized(WIDTH, 60).Node.Add<VexoFrame.UI.Version>();
        // Has to come last, as it adds up the rows still active, each with one spacing, and 240
        // for the rest of the frame. With all eight shown, the rows make 1710 and the spacings 8 *
        // 18 = 144, so the height is 2094; without the game services it is 400 + 18 less, 1676.
        frame.Sized(Popups.FRAME_WIDTH, 240 + list.Children.Where(row => row.ActiveSelf).Sum(row => row.Size.Y + SPACING));
    });

    private Toggle m_soundToggle = null!;
    private Toggle m_musicToggle = null!;
    private Toggle m_vibrationToggle = null!;
    private Toggle m_alarmToggle = null!;
    private Toggle m_excitedOnlySoundToggle = null!;
    private Toggle m_excitedLeftTopToggle = null!;
    private Toggle m_excitedCenterToggle = null!;
    private Text m_languageText = null!;
    private Node m_signInGroup = null!;
    private Node m_signOutGroup = null!;
    private Button m_gpgsSignInButton = null!;
    private Button m_gpgsSignOutButton = null!;

    /// <summary>Signed out, in this computer's profile, and in the shared one.</summary>
    private Node[] m_cloudStates = [];

    private void DressSwitches(Node row)
    {
        m_soundToggle = row.OffSwitch(OnSoundToggle, "icons/sound", "setting_sound");
        m_musicToggle = row.OffSwitch(OnMusicToggle, "icons/music", "setting_music");
        m_vibrationToggle = row.OffSwitch(OnVibrationToggle, "icons/vibration", "setting_vibration");
        m_alarmToggle = row.OffSwitch(OnAlarmToggle, "icons/bell", "setting_reminders");
    }

    private void DressLanguage(Node well)
    {
        well.RoundButton(OnPrevLanguage, ButtonColor.Violet, "icons/arrow_left").At(-420, 0).Sized(140, 140);
        well.Picture("icons/language", 96).At(-270, 0);
        m_languageText = well.Field(TextStyle.HEADING with { Size = 68 }).At(50, 0).Sized(520, 110);
        well.RoundButton(OnNextLanguage, ButtonColor.Violet, "icons/arrow_right").At(420, 0).Sized(140, 140);
    }

    private void DressPraise(Node well)
    {
        well.Label("setting_praise", TextStyle.HEADING with { Size = 60 }).At(0, 85);
        // The cards are not tied together as a group: each reports to its own handler, and
        // UpdatePraise then sets all three. Three cards of 314 with two gaps of 14 take 970 of the
        // panel's 1020.
        var choices = well.Row(spacing: 14).At(0, -44);
        m_excitedCenterToggle = choices.Choice(OnExcitedCenter, "setting_praise_center");
        m_excitedLeftTopToggle = choices.Choice(OnExcitedLeftTop, "setting_praise_corner");
        m_excitedOnlySoundToggle = choices.Choice(OnExcitedOnlySound, "setting_praise_sound");
    }

    private void DressCloud(Node well)
    {
        well.Heading("icons/cloud_save", "cloud_title");
        // The order has to match the indexes 0, 1 and 2 that UpdateCloudState passes to ShowOnly.
        m_cloudStates = Array.ConvertAll(["cloud_signed_out", "cloud_profile_own", "cloud_profile_shared"], well.Subheading);
        // Both groups share one spot, as at most one of them is shown at a time.
        m_signInGroup = well.SmallButton(OnSignIn, ButtonColor.Green, "sign_in").At(320, 0).Node;
        m_signOutGroup = well.SmallButton(OnSignOut, ButtonColor.Red, "sign_out").At(320, 0).Node;
    }

    private void DressGameServices(Node well)
    {
        well.AddChild("Account").At(0, 90).With(account =>
        {
            account.Heading("props/trophy", "setting_records");
            account.Subheading("cloud_profile_own");
            // These two also share a spot; UpdateSignInOutState shows exactly one of them.
            m_gpgsSignInButton = account.SmallButton(OnGPGSSignIn, ButtonColor.Green, "sign_in").At(320, 0);
            m_gpgsSignOutButton = account.SmallButton(OnGPGSSignOut, ButtonColor.Red, "sign_out").At(320, 0);
        });
        well.SmallButton(OnLeaderboards, ButtonColor.Amber, "standings_leaderboards", width: 475).At(-247, -100);
        well.SmallButton(OnAchievements, ButtonColor.Amber, "standings_achievements", width: 475).At(247, -100);
    }

    private void DressPages(Node row)
    {
        var configure = SystemConfigure.Instance;
        Page(OnFanPage, "icons/heart", configure.m_fanPageUrl);
        Page(OnReview, "icons/star", configure.ReviewPageUrl);
        Page(OnPrivacyPolicy, "icons/shield", configure.PrivacyPolicyUrl);
        // Runs after the buttons are made, since it asks whether one of them stayed active. If
        // none did, the row goes and the dialog is 150 + 18 = 168 shorter.
        row.SetActive(row.Children.Any(button => button.ActiveSelf));

        // An empty address means that there is no such page: its button is built but hidden.
        void Page(Action handler, string icon, string address) =>
            row.RoundButton(handler, ButtonColor.Violet, icon).Sized(150, 150).Node.SetActive(address.Length > 0);
    }

    private void DressConsent(Node row)
    {
        row.SmallButton(OpenGDPRGuide, ButtonColor.Amber, "consent_title", width: 475);
        row.SmallButton(OnWithdrawConsent, ButtonColor.Red, "withdraw", width: 475);
    }
}
