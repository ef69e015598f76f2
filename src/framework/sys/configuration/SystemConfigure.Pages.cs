/*
 * Reads the page addresses from the settings and opens the one that suits the player. Review,
 * market and more-games pages are chosen through ForPlatform, the terms and privacy pages by
 * country. The choice is made anew at each read of a property, so a changed field takes effect at
 * once. The opening methods all end in Open, some after tracing the address.
 */
namespace VexoFrame.Sys;

// Web pages outside the game. An empty address opens nothing, and a button that leads to one should be hidden.
public sealed partial class SystemConfigure
{
    /// <summary>
    /// These initialisers run while the object is constructed, so App.Settings has to be ready
    /// before then.
    /// </summary>
    public string m_aosReviewPage = App.Settings.GetString("reviewPage");
    public string m_iosReviewPage = App.Settings.GetString("reviewPageIos");
    public string m_fanPageUrl = App.Settings.GetString("fanPage");
    public string m_androidMarketUrl = App.Settings.GetString("marketPage");
    public string m_iosMarketUrl = App.Settings.GetString("marketPageIos");
    public string m_androidMoreGamesUrl = App.Settings.GetString("moreGamesPage");
    public string m_iosMoreGamesUrl = App.Settings.GetString("moreGamesPageIos");
    public string m_termsOfServiceEnUrl = App.Settings.GetString("termsPage");
    public string m_termsOfServiceKrUrl = App.Settings.GetString("termsPageKorean");
    public string m_privacyPolocyEnUrl = App.Settings.GetString("privacyPage");
    public string m_privacyPolocyKrUrl = App.Settings.GetString("privacyPageKorean");

    public string ReviewPageUrl => ForPlatform(m_aosReviewPage, m_iosReviewPage);

    public string MarketUrl => ForPlatform(m_androidMarketUrl, m_iosMarketUrl);

    public string MoreGamesUrl => ForPlatform(m_androidMoreGamesUrl, m_iosMoreGamesUrl);

    /// <summary>
    /// Only the country code KR selects the Korean page; every other country gets the English one.
    /// </summary>
    public string TermsOfServiceUrl => IsLocaleInKR ? m_termsOfServiceKrUrl : m_termsOfServiceEnUrl;

    public string PrivacyPolicyUrl => IsLocaleInKR ? m_privacyPolocyKrUrl : m_privacyPolocyEnUrl;

    public void OpenFanPage() => Open(m_fanPageUrl);

    public void OpenPrivacyPolicyPage() => Open(PrivacyPolicyUrl);

    public void OpenTermsOfServicePage() => Open(TermsOfServiceUrl);

    public void OpenReviewPage() => TraceAndOpen("Open review page: ", ReviewPageUrl);

    public void OpenMarketPage() => TraceAndOpen("Open market page: ", MarketUrl);

    public void OpenUpdatePage() => Open(MarketUrl);

    public void OpenMoreGames() => TraceAndOpen("Open more games: ", MoreGamesUrl);

    private static void TraceAndOpen(string trace, string address)
    {
        Log.Trace(trace + address);
        Open(address);
    }

    private static void Open(string address)
    {
        // The length is tested first, so an empty address never reaches App.OpenPage and logs no
        // error. The error is for an address that OpenPage turns down by returning false.
        if (address.Length > 0 && !App.OpenPage(address))
        {
            Log.Error("Not the address of a web page: " + address);
        }
    }
}
