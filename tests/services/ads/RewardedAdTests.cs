/*
 * Checks that a request for a rewarded ad gets exactly one answer, true only for a reward earned,
 * through faults, pauses, early closing and overlapping calls. Tests start the ads with a working
 * or failing network, change the fault or latency, and then let real time run. Starting with a
 * failing network leaves no ad loaded, which is how the waiting and retry cases are set up.
 */
using VexoFrame;
using VexoFrame.Ads;
using VexoFrame.Table;

namespace Mirelume.Tests;

public sealed class RewardedAdTests : AdsTest
{
    /// <summary>
    /// Collects each answer, so comparing it with a list of one checks both the value and that no
    /// second answer came.
    /// </summary>
    private readonly List<bool> m_answers = [];

    [Theory]
    [InlineData(ServiceFault.None, true)]
    [InlineData(ServiceFault.Failing, false)]
    [InlineData(ServiceFault.Silent, false)]
    public void AShowingIsAnsweredOnceEvenWhileTheGameIsPaused(ServiceFault fault, bool isEarned)
    {
        StartAds();
        Network.Fault = fault;
        Time.Scale = 0;

        Assert.Equal(isEarned, OnlyAnswer<bool>(answer => Ads.ShowRewardAds(answer, 2)));
        Assert.False(Ads.IsFullScreenAdvertising || UI.IsProgressShown || UI.IsModalOpen);
    }

    [Fact]
    public void ClosingEarlyEarnsNothingAlsoAfterAnEarnedReward()
    {
        StartAds();
        // The first ad is watched to the end, so the false below shows that an earned reward does
        // not carry over to the next showing.
        Assert.True(OnlyAnswer<bool>(answer => Ads.ShowRewardAds(answer, 2)));

        Ads.ShowRewardAds(m_answers.Add, 2);
        Host.Run(4.9);
        CloseTheAd();

        Assert.Equal([false], m_answers);
        Assert.True(Ads.IsReadyToRewardAdvertising());
    }

    [Fact]
    public void ASecondCallGetsFalseAndTheFirstIsKept()
    {
        StartAds();
        List<bool> second = [];
        Ads.ShowRewardAds(m_answers.Add, 2);
        Ads.ShowRewardAds(second.Add, 2);
        Host.Run(1);
        Assert.Equal([false], second);
        // An interstitial is refused as well while the rewarded ad is up.
        Assert.False(Ads.ShowInterstitial(null));

        Host.Run(20);
        Assert.Equal([true], m_answers);
        Assert.Single(second);
    }

    /// <summary>
    /// A load of 1 second fits into a wait of 2 and the ad is shown; 3 seconds do not fit. A wait
    /// of 0 gives up without showing progress. Time.Scale is 0, so only real time can end the wait.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(3, 2, false)]
    [InlineData(1, 0, false)]
    public void AnAdThatIsNotLoadedIsWaitedForInRealTime(float latency, float waitingTime, bool isShown)
    {
        Network.Fault = ServiceFault.Failing;
        StartAds();
        TakeErrors();
        (Network.Fault, Network.Latency, Time.Scale) = (ServiceFault.None, latency, 0);

        Ads.ShowRewardAds(m_answers.Add, waitingTime);
        Assert.Equal(waitingTime > 0, UI.IsProgressShown);
        Host.Run(20);

        Assert.Equal([isShown], m_answers);
        Assert.Equal(isShown ? [] : [TextTable.Localize("ad_not_ready")], UI.OpenLayers.Select(layer => layer.Arguments[0]));
        Assert.False(UI.IsProgressShown);
    }

    [Fact]
    public void ARequestMadeWhileACallerWaitsKeepsThatCaller()
    {
        Network.Fault = ServiceFault.Failing;
        StartAds();
        TakeErrors();
        Ads.ShowRewardAds(m_answers.Add, 2);
        Host.Run(0.5);

        Network.Fault = ServiceFault.None;
        // Moving the clock makes a new load due while the caller is still waiting. The readiness
        // check is called for the load it starts, and its result is ignored.
        Host.Clock.Now += TimeSpan.FromSeconds(10);
        Ads.IsReadyToRewardAdvertising();
        Host.Run(20);

        Assert.Equal([true], m_answers);
    }

    [Fact]
    public void AFailedLoadIsRetriedAfterTenSecondsAndOnlyOnline()
    {
        Network.Fault = ServiceFault.Failing;
        StartAds();
        TakeErrors();
        Network.Fault = ServiceFault.None;

        // After 9.5 seconds the retry is not yet due. Five more seconds offline pass the
        // ten-second mark without a load, so the ad arrives as soon as the host is online again.
        Assert.False(Host.RunUntil(Ads.IsReadyToRewardAdvertising, 9.5));
        Host.IsOnline = false;
        Assert.False(Host.RunUntil(Ads.IsReadyToRewardAdvertising, 5));
        Host.IsOnline = true;
        Assert.True(Host.RunUntil(Ads.IsReadyToRewardAdvertising, 0.1));
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void LeftControlHidesTheAdOnlyInADevelopmentRun(bool isDevelopmentRun, bool isHeld, bool isReady)
    {
        StartAds();
        Host.Settings.Set("developmentRun", isDevelopmentRun);
        Host.Stage.IsLeftControlHeld = isHeld;

        Assert.Equal(isReady, Ads.IsReadyToRewardAdvertising());
    }

    [Fact]
    public void TheBackKeyDoesNothingFromTheCallToItsAnswer()
    {
        StartAds();
        Ads.ShowRewardAds(m_answers.Add, 2);
        // Presses the key before each step until the answer comes. The limit of 10 seconds turns a
        // lost answer into a failed assertion instead of an endless loop.
        while (m_answers.Count == 0 && Time.RealNow < 10)
        {
            Host.Stage.PressBack();
            Host.Step();
            Assert.False(UI.IsOpen("Quit"));
        }

        Assert.Equal([true], m_answers);
    }

    [Fact]
    public void AnAdThatOpensAfterItsTimeLimitStaysAway()
    {
        StartAds();
        // Set after StartAds, so the ad is already loaded and only its opening comes too late.
        Network.Latency = Answers.TIME_LIMIT + 1;
        Ads.ShowRewardAds(m_answers.Add, 2);

        Assert.False(Host.RunUntil(() => UI.IsOpen(UIAd.NAME), 20));
        Assert.Equal([false], m_answers);
    }
}
