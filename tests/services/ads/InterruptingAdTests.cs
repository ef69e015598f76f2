/*
 * Checks ads that cut into the game: interstitials, and what meets a player who comes back after a
 * break. Each test starts the ads, sets a fault or leaves for a while, and then reads the state
 * from the manager and the interface.
 */
using VexoFrame;
using VexoFrame.Ads;

namespace Mirelume.Tests;

public sealed class InterruptingAdTests : AdsTest
{
    [Theory]
    [InlineData(ServiceFault.None)]
    [InlineData(ServiceFault.Failing)]
    [InlineData(ServiceFault.Silent)]
    public void AnInterstitialCallsBackOnceWhetherOrNotItOpens(ServiceFault fault)
    {
        StartAds();
        Network.Fault = fault;
        Time.Scale = 0;

        // ShowInterstitial returns true even when the ad will fail to open: it promises the
        // callback, not a showing. The callback must come although game time stands still.
        OnlyAnswer<bool>(answer => Assert.True(Ads.ShowInterstitial(() => answer(true))));
        Assert.False(Ads.IsFullScreenAdvertising);
        Assert.Equal(fault == ServiceFault.None, Ads.ShowInterstitial(null));
    }

    [Fact]
    public void FormatsWithoutAUnitShowNothingUnlessInTestMode()
    {
        StartAds(id: "");
        // Quit serves as the callback, so HasQuit below would reveal a call.
        Assert.False(Ads.ShowInterstitial(Host.Quit));
        Ads.ShowBanner();
        Leave(TimeSpan.FromHours(5));
        Host.Run(1);
        Assert.False(IsBannerUp || UI.IsModalOpen || Host.HasQuit);

        Ads.m_isTestMode = true;
        StartAds(id: "");
        Assert.True(IsBannerUp && Ads.ShowInterstitial(null));
    }

    /// <summary>
    /// With an open ad, 3 minutes away brings that ad and 240 an interstitial; without one, 239
    /// minutes still bring nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "")]
    [InlineData(true, 3, "open")]
    [InlineData(true, 240, "interstitial")]
    [InlineData(false, 239, "")]
    [InlineData(false, 300, "interstitial")]
    public void WhatGreetsAReturnDependsOnTheBreak(bool withOpenAd, int minutes, string expected)
    {
        StartAds(withOpenAd: withOpenAd);
        Ads.ShowBanner();
        Leave(TimeSpan.FromMinutes(minutes));
        Host.Run(1);

        Assert.Equal(expected, Ads.IsShowingAppOpenAd ? "open" : Ads.IsFullScreenAdvertising ? "interstitial" : "");
        Assert.Equal(expected != "open", IsBannerUp);

        Host.Run(4);
        Assert.True(IsBannerUp);
        Assert.False(UI.IsModalOpen);
    }
}
