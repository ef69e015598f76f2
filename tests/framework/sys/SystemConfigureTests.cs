/*
 * Spawns SystemConfigure in a headless host and checks how settings, locale and cloud start-up
 * steer it. Tests that need another console or locale replace Host before they spawn the
 * component. ScriptedCloud records the calls it gets and holds on to the dependency callback, so a
 * test decides when start-up goes on and with which status.
 */
using VexoFrame.Sys;
using VexoFrame.Table;
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class SystemConfigureTests : HostedTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void OnlyDebugModeWritesToTheConsole(bool debugMode, int lines)
    {
        StringWriter console = new();
        Host = new HeadlessHost { Console = console }.Start();
        Host.Settings.Set("debugMode", debugMode);
        Host.Settings.Set("logLevel", "info");
        Spawn(new SystemConfigure());

        Log.Trace("a");
        Log.Info("b");
        Log.Error("c");
        // With the level at info the trace line is dropped, which leaves two lines in debug mode.
        // The error is still reported through TakeErrors when the console stays silent.
        Assert.Equal(lines, console.ToString().Count(letter => letter == '\n'));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void ThePeriodicUpdateRunsOnEveryFixedStepAfterTheFirstSecond()
    {
        int ticks = 0;
        Spawn(new SystemConfigure()).PeriodicUpdate += () => ticks++;
        Host.Run(0.95);
        Assert.Equal(0, ticks);
        Host.Run(1.05);
        // Two seconds have passed by now, one of them with ticks, at about 50 a second. The range
        // allows one step of rounding either way.
        Assert.InRange(ticks, 49, 51);
    }

    /// <summary>
    /// The country part decides, not the language: GB counts as in the EU here even in lower case,
    /// and German with CH does not. Of these cases just KR opens the Korean page.
    /// </summary>
    [Theory]
    [InlineData("en-gb", true, "https://example.org/terms")]
    [InlineData("de-CH", false, "https://example.org/terms")]
    [InlineData("ko-KR", false, "https://example.org/kr")]
    public void TheCountryDecidesTheTerms(string locale, bool isInEU, string page)
    {
        Host = new HeadlessHost { Locale = locale }.Start();
        Host.Settings.Set("termsPage", "https://example.org/terms");
        Host.Settings.Set("termsPageKorean", "https://example.org/kr");
        Spawn(new SystemConfigure()).OpenTermsOfServicePage();
        Assert.Equal(isInEU, SystemConfigure.IsLocaleInEU);
        Assert.Equal([new Uri(page)], Host.OpenedPages);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        // A file address parses as a valid URI, so it takes a check of the scheme to keep it from
        // being opened.
        SystemConfigure configure = Spawn(new SystemConfigure { m_fanPageUrl = "file:///bin/sh" });
        configure.OpenReviewPage();
        configure.OpenFanPage();
        Assert.Empty(Host.OpenedPages);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AReadyCloudGetsItsDefaultsBeforeTheFetchedValues()
    {
        ScriptedCloud cloud = new();
        Spawn(new SystemConfigure { Cloud = cloud }).Initialize();
        SystemConfigure.WaitForInitialize wait = new();
        Assert.True(wait.KeepWaiting);

        // Answer is set by the time Initialize returns, because CheckDependencies has been called
        // by then. Status 0 makes the cloud ready and ends the wait.
        cloud.Answer!(0);
        Assert.False(wait.KeepWaiting);
        Assert.True(SystemConfigure.Instance.IsCloudReady);
        // Defaults must be in place before the fetch and the activation, so that fetched values
        // come on top of them. The numbers are 30 minutes of inactivity and 10 seconds of cache
        // time.
        Assert.Equal(["collect 30", "defaults 1.0.0", "fetch 10", "activate"], cloud.Calls);
    }

    [Fact]
    public void StartUpDoesNotHangOnASilentOrAbsentCloud()
    {
        ScriptedCloud cloud = new();
        Spawn(new SystemConfigure { Cloud = cloud }).Initialize();
        SystemConfigure.WaitForInitialize wait = new();
        // Nobody answers the cloud here, so the wait has to end by itself within 6 seconds.
        Assert.True(Host.RunUntil(() => !wait.KeepWaiting, 6));

        // An answer that arrives after the wait was given up, with a status other than 0, must
        // neither block a new wait nor start any cloud call.
        cloud.Answer!(3);
        Assert.False(new SystemConfigure.WaitForInitialize().KeepWaiting);
        Assert.False(SystemConfigure.Instance.IsCloudReady);
        Assert.Empty(cloud.Calls);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void SharingNeedsNoImageAndTakesItsOverlayDownAgain()
    {
        Spawn(new TableManager()).Initialize();
        UIManager ui = UIManager.TEMPLATE.Instantiate().Require<UIManager>();
        SystemConfigure configure = Spawn(new SystemConfigure { m_shareUrl = "https://example.org" });
        List<string> journal = [];
        configure.ShareCopied += () => journal.Add("copied");

        configure.ShareApps(() => journal.Add("done"));
        Assert.True(ui.IsProgressShown);
        Host.Run(0.1);

        Assert.False(ui.IsProgressShown);
        // The copied event comes before the completion callback, and the overlay shown at once by
        // ShareApps is gone by then.
        Assert.Equal(["copied", "done"], journal);
        Assert.Equal(TextTable.Localize("share_text") + "\nhttps://example.org", Host.Clipboard);
    }

    private sealed class ScriptedCloud : ICloudStartup
    {
        public Action<int>? Answer { get; private set; }

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Stores the callback instead of calling it, which leaves the cloud silent until a test
        /// invokes Answer.
        /// </summary>
        public void CheckDependencies(Action<int> onStatus) => Answer = onStatus;

        public void EnableAnalyticsCollection(TimeSpan inactivityTimeout) => Calls.Add($"collect {inactivityTimeout.TotalMinutes}");

        /// <summary>
        /// The indexer throws if version_android is absent, so this also checks that the defaults
        /// contain that key.
        /// </summary>
        public void SetRemoteDefaults(IReadOnlyDictionary<string, string> defaults) =>
            Calls.Add("defaults " + defaults["version_android"]);

        /// <summary>
        /// Reports success before it returns, so "activate" lands right behind "fetch" in Calls
        /// without the host having to run.
        /// </summary>
        public void FetchRemoteConfig(TimeSpan cacheExpiration, Action<bool> onFetched)
        {
            Calls.Add($"fetch {cacheExpiration.TotalSeconds}");
            onFetched(true);
        }

        public void ActivateFetched() => Calls.Add("activate");
    }
}
