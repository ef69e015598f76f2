/*
 * Keeps the player's choices as integers, and the time of the last tracking request as text, under
 * string keys in App.Prefs. The switches pass through GetFlag and SetFlag, which turn them into 1
 * or 0, while the three praise places share a single key, so that choosing one drops the others.
 * No value is cached here, so code that copies an option, as SoundManager does in ApplySettings,
 * has to read it again after a change.
 */
namespace VexoFrame.Sys;

/// <summary>The player's options. Every read and write goes straight to the preference store.</summary>
public static class Options
{
    public const string EXCITED_OPTION = "vexoframe.options.excitedposition";
    public const int EXCITED_CENTER = 0;
    public const int EXCITED_LEFTTOP = 1;
    public const int EXCITED_ONLY_SOUND = 2;

    private const string NOTIFICATION = "vexoframe.options.notification";
    private const string TERMS = "vexoframe.options.terms";
    private const string SOUND = "vexoframe.options.sound";
    private const string MUSIC = "vexoframe.options.music";
    private const string AUTO_SIGN_IN = "vexoframe.options.auto_signin";
    private const string VIBRATION = "vexoframe.options.vibration";
    private const string TRACKING_DATE = "vexoframe.options.apptracking_date";

    private static readonly TimeSpan TRACKING_RECHECK = TimeSpan.FromDays(7);

    /// <summary>Raised by every write of <see cref="AllowNotification"/>, so that reminders are scheduled or cancelled.</summary>
    public static event Action<bool>? AllowNotificationWritten;

    public static bool AllowNotification
    {
        get => GetFlag(NOTIFICATION, true);
        set
        {
            // The value is stored before the event is raised, so a handler that reads the property
            // gets the new one. Writing an unchanged value raises the event as well.
            SetFlag(NOTIFICATION, value);
            AllowNotificationWritten?.Invoke(value);
        }
    }

    public static bool TermsAndPrivacyAgreed
    {
        get => GetFlag(TERMS, false);
        set => SetFlag(TERMS, value);
    }

    public static bool SoundOn
    {
        get => GetFlag(SOUND, true);
        set => SetFlag(SOUND, value);
    }

    public static bool MusicOn
    {
        get => GetFlag(MUSIC, true);
        set => SetFlag(MUSIC, value);
    }

    public static bool Vibration
    {
        get => GetFlag(VIBRATION, true);
        set => SetFlag(VIBRATION, value);
    }

    public static bool AudoSignIn
    {
        // On iOS this reads true whatever is stored; the setter still writes there, without effect
        // on later reads.
        get => App.Platform == Platform.Ios || GetFlag(AUTO_SIGN_IN, false);
        set => SetFlag(AUTO_SIGN_IN, value);
    }

    /// <summary>The three places for combo praise act as radio buttons: writing false changes nothing.</summary>
    public static bool IsExcitedCenter
    {
        get => ExcitedPosition == EXCITED_CENTER;
        set => ChooseExcitedPosition(EXCITED_CENTER, value);
    }

    public static bool IsExcitedLeftTop
    {
        get => ExcitedPosition == EXCITED_LEFTTOP;
        set => ChooseExcitedPosition(EXCITED_LEFTTOP, value);
    }

    public static bool IsExcitedOnlySound
    {
        get => ExcitedPosition == EXCITED_ONLY_SOUND;
        set => ChooseExcitedPosition(EXCITED_ONLY_SOUND, value);
    }

    /// <summary>Whether the platform asks about tracking, has no consent, and last asked a week ago or more.</summary>
    public static bool NeedCheckAppTrackingTransparency
    {
        get
        {
            if (App.Platform != Platform.Ios || AppTracking.Status == TrackingStatus.AUTHORIZED)
            {
                return false;
            }

            string stored = App.Prefs.GetString(TRACKING_DATE, "");
            Log.Trace("Last tracking request: " + stored);
            // A missing or unreadable date gives false, so no check falls due until
            // UpdateAppTrackingCheck has stored one. A date stored on the 1st at 10:00:00 makes
            // this true from the 8th at 10:00:00.
            return Timestamp.TryParse(stored, out DateTime asked) && App.Now - asked >= TRACKING_RECHECK;
        }
    }

    /// <summary>
    /// A stored number other than the three constants makes all three properties read false.
    /// </summary>
    private static int ExcitedPosition => App.Prefs.GetInt(EXCITED_OPTION, EXCITED_CENTER);

    public static void UpdateAppTrackingCheck() => App.Prefs.SetString(TRACKING_DATE, Timestamp.Format(App.Now));

    /// <summary>
    /// The fallback passes through the same test: true becomes 1, and 1 &gt; 0 gives true.
    /// </summary>
    private static bool GetFlag(string key, bool fallback) => App.Prefs.GetInt(key, fallback ? 1 : 0) > 0;

    private static void SetFlag(string key, bool value) => App.Prefs.SetInt(key, value ? 1 : 0);

    private static void ChooseExcitedPosition(int position, bool isChosen)
    {
        if (isChosen)
        {
            App.Prefs.SetInt(EXCITED_OPTION, position);
        }
    }
}
