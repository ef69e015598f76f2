/*
 * Decides which unit id each ad format requests. Initialize stores the configured units in the
 * private fields, and the public properties choose between those and the sample ids by test mode,
 * then by platform. The other parts of the manager read only these properties, so the choice is
 * made in one place.
 */
namespace VexoFrame.Ads;

public sealed partial class ADManager
{
    public const string AOS_TEST_BANNER = "test-android-banner";
    /// <summary>
    /// The middle format shares the banner's sample unit.
    /// </summary>
    public const string AOS_TEST_MIDDLE = AOS_TEST_BANNER;
    public const string AOS_TEST_INTERSTITIAL = "test-android-interstitial";
    public const string AOS_TEST_REWARDED = "test-android-rewarded";
    public const string AOS_TEST_NATIVE = "test-android-native";
    public const string AOS_TEST_OPEN = "test-android-open";

    public const string IOS_TEST_BANNER = "test-ios-banner";
    public const string IOS_TEST_MIDDLE = IOS_TEST_BANNER;
    public const string IOS_TEST_INTERSTITIAL = "test-ios-interstitial";
    public const string IOS_TEST_REWARDED = "test-ios-rewarded";
    public const string IOS_TEST_NATIVE = "test-ios-native";
    public const string IOS_TEST_OPEN = "test-ios-open";

    /// <summary>
    /// Read at start-up, where it decides whether an app-open ad is requested, and again at each
    /// return to the game. Switching it off later stops resume ads at once, interstitials included.
    /// </summary>
    public bool m_enableResumeAds = true;

    /// <summary>Every request uses the sample unit of its format, in place of the configured one.</summary>
    public bool m_isTestMode = App.Settings.GetBool("adTestMode");
    /// <summary>
    /// Passed to the SDK in Initialize only, so this and the lists below must be set before that
    /// call.
    /// </summary>
    public bool m_enableTestDevices;
    public List<string> m_iosTestDeviceIds = [];
    public List<string> m_androidTestDeviceIds = [];

    /// <summary>
    /// Placeholders until Initialize replaces them.
    /// </summary>
    private Unit m_bannerUnit = new();
    private Unit m_middleUnit = new();
    private Unit m_interstirialUnit = new();
    private Unit m_rewardedUnit = new();
    private Unit m_nativeUnit = new();
    private Unit m_openUnit = new();

    /// <summary>
    /// The platform is asked at each read: on iOS this gives test-ios-banner, elsewhere
    /// test-android-banner.
    /// </summary>
    public static string TestBannerUnit => IsIos ? IOS_TEST_BANNER : AOS_TEST_BANNER;
    public static string TestMiddleUnit => IsIos ? IOS_TEST_MIDDLE : AOS_TEST_MIDDLE;
    public static string TestInterstitialUnit => IsIos ? IOS_TEST_INTERSTITIAL : AOS_TEST_INTERSTITIAL;
    public static string TestRewardedUnit => IsIos ? IOS_TEST_REWARDED : AOS_TEST_REWARDED;
    public static string TestNativeUnit => IsIos ? IOS_TEST_NATIVE : AOS_TEST_NATIVE;
    public static string TestOpenUnit => IsIos ? IOS_TEST_OPEN : AOS_TEST_OPEN;

    /// <summary>
    /// Evaluated at each read, so a change of test mode reaches the next request, while an ad
    /// already created keeps its unit. In test mode no id is empty, so every format can be
    /// requested.
    /// </summary>
    public string BannerUnit => m_isTestMode ? TestBannerUnit : m_bannerUnit.Id;
    public string MiddleUnit => m_isTestMode ? TestMiddleUnit : m_middleUnit.Id;
    public string InterstitialUnit => m_isTestMode ? TestInterstitialUnit : m_interstirialUnit.Id;
    public string RewardedUnit => m_isTestMode ? TestRewardedUnit : m_rewardedUnit.Id;
    public string NativeUnit => m_isTestMode ? TestNativeUnit : m_nativeUnit.Id;
    public string OpenUnit => m_isTestMode ? TestOpenUnit : m_openUnit.Id;

    /// <summary>
    /// Only the running platform's list is used.
    /// </summary>
    public List<string> TestDeviceIds => IsIos ? m_iosTestDeviceIds : m_androidTestDeviceIds;

    private static bool IsIos => App.Platform == Platform.Ios;
}
