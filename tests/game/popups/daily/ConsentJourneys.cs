/*
 * Checks which clicks count as agreeing to the terms under European and Korean locales, and what
 * withdrawing does. Relaunching on the same disk shows whether an answer was stored. Begin and
 * Launch come from the base class, and Accept gives the European consent.
 */
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class ConsentJourneys : DailyJourney
{
    [Fact]
    public void InEuropeOnlyTheConfirmButtonAgrees()
    {
        Launch("en-IE");
        Game.Until("EUStipulation").Back();
        UIManager.Instance.Find("EUStipulation")!.Close();
        Game.Click("EUStipulation", "OnToggleAllow");
        Assert.Contains("ACCEPTED", Texts("EUStipulation"));
        // The second toggle takes the tick away again, after which the popup cannot be closed even
        // after a long wait.
        Game.Click("EUStipulation", "OnToggleAllow").Wait(10);
        Assert.False(CanClick("EUStipulation", "Close"));

        Launch("en-IE");
        Assert.False(Options.TermsAndPrivacyAgreed);
        Accept();
        Game.Until("Intro", "OnStart");

        Launch("en-IE");
        Game.Until("Intro", "OnStart");
    }

    [Fact]
    public void InKoreaTheLastBoxAgrees()
    {
        Launch("ko-KR");
        // Two of the three boxes are not enough, and going back does not get round the third.
        Game.Click("KRStipulation", "OnToggle:Cloud").Click("KRStipulation", "OnToggle:Log").Back().Wait(1);
        Assert.False(Options.TermsAndPrivacyAgreed);

        Game.Click("KRStipulation", "OnToggle:Progress").Until("Intro", "OnStart");
        Assert.True(Options.TermsAndPrivacyAgreed);
    }

    [Fact]
    public void WithdrawingAsksAgainAtOnce()
    {
        // Set before Begin, because an en-IE start without consent would show EUStipulation ahead
        // of the Intro.
        Options.TermsAndPrivacyAgreed = true;
        Begin(1, locale: "en-IE");
        Game.Click("Lobby", "Setting").Click("Setting", "OnWithdrawConsent").Back();
        Assert.True(Options.TermsAndPrivacyAgreed);

        Game.Click("Setting", "OnWithdrawConsent").Click("WithdrawConsent", "OnWithdraw");
        Assert.False(Options.TermsAndPrivacyAgreed);
        Accept();
        Game.Wait(1);
        Assert.True(Options.TermsAndPrivacyAgreed);
    }

    /// <summary>
    /// The box has to be ticked first, as Close cannot be clicked until then.
    /// </summary>
    private void Accept() => Game.Click("EUStipulation", "OnToggleAllow").Click("EUStipulation", "Close");
}
