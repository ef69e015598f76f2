/*
 * Answers questions about the player's country and the time, and passes on requests for haptics
 * and tracking consent. Haptic calls meet in RequestHaptic, which drops them while the vibration
 * option is off. A consent request records its time in Options, then asks AppTracking and runs the
 * stored callback whatever the answer.
 */
namespace VexoFrame.Sys;

public sealed partial class SystemConfigure
{
    private static readonly string[] EU_COUNTRIES =
    [
        "GR", "NL", "DK", "DE", "LV", "RO", "LU", "LT", "MT", "BE", "BG", "SE", "ES", "SK",
        "SI", "IE", "EE", "GB", "AT", "IT", "CZ", "HR", "CY", "PT", "PL", "FR", "FI", "HU",
    ];

    /// <summary>Asks for a pulse; true for the warning pattern. A desktop has nothing that answers.</summary>
    public event Action<bool>? HapticRequested;

    public static string UserLocaleCountryCode => App.Country;

    /// <summary>
    /// The match is exact, so the country code has to be in capitals.
    /// </summary>
    public static bool IsLocaleInEU => EU_COUNTRIES.Contains(UserLocaleCountryCode);

    public static bool IsLocaleInKR => UserLocaleCountryCode == "KR";

    /// <summary>
    /// The cast drops the fraction: 1.9 seconds after the epoch gives 1.
    /// </summary>
    public static uint UnixTimestamp => (uint)(App.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The continuation of the latest request for tracking consent.</summary>
    public Action? OnTrackingCallback { get; private set; }

    /// <summary>The local date and time of a Unix time.</summary>
    public static DateTime FromUnixTimestamp(uint timestamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.Plus(TimeSpan.FromSeconds(timestamp)), App.Host.Clock.LocalTimeZone);

    public void HapticNormal() => RequestHaptic(isWarning: false);

    public void HapticWarning() => RequestHaptic(isWarning: true);

    public void RequestAppTrackingTransparency(Action? callback)
    {
        Log.Trace("REQUEST iOS APP TRACKING TRANSPARENCY");
        // This has to come before the request, because AppTracking answers before Request returns.
        // A null callback replaces the earlier one, and the answer is then only logged.
        OnTrackingCallback = callback;
        Options.UpdateAppTrackingCheck();
        AppTracking.Request(status =>
        {
            App.Log(LogKind.Info, "AuthorizationStatus: " + status);
            OnTrackingCallback?.Invoke();
        });
    }

    private void RequestHaptic(bool isWarning)
    {
        if (Options.Vibration)
        {
            HapticRequested?.Invoke(isWarning);
        }
    }
}
