/*
 * Checks the defaults, storage and change notice of Options, which are kept in App.Prefs. A
 * restart is a new HeadlessHost over the Files of the old one.
 */
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class OptionsTests : HostedTest
{
    [Fact]
    public void OptionsStartAtTheirDefaultsAndSurviveARestart()
    {
        Assert.True(Options.SoundOn && Options.MusicOn && Options.Vibration && Options.AllowNotification && Options.IsExcitedCenter);
        Assert.False(Options.TermsAndPrivacyAgreed || Options.AudoSignIn);

        Options.MusicOn = false;
        Options.IsExcitedLeftTop = true;
        // Writing false does not undo the choice: left top is still chosen after the restart, and
        // the centre, which was the default, is not.
        Options.IsExcitedLeftTop = false;
        Options.IsExcitedOnlySound = false;
        // Only a positive number reads as on: -1 gives off and 5 gives on.
        App.Prefs.SetInt("vexoframe.options.sound", -1);
        App.Prefs.SetInt("vexoframe.options.terms", 5);
        Host = new HeadlessHost { Files = Host.Files }.Start();

        Assert.True(Options.IsExcitedLeftTop && Options.TermsAndPrivacyAgreed);
        Assert.False(Options.MusicOn || Options.SoundOn || Options.IsExcitedCenter);
    }

    [Fact]
    public void TheReminderServiceHearsOfTheOptionAfterItIsStored()
    {
        List<(bool, bool)> heard = [];
        // The handler reads the option back, so each pair shows whether the new value was stored
        // before the call.
        Options.AllowNotificationWritten += allowed => heard.Add((allowed, Options.AllowNotification));
        Options.AllowNotification = false;
        Options.AllowNotification = true;
        Assert.Equal([(false, false), (true, true)], heard);
    }

    [Theory]
    [InlineData(Platform.Ios, 6.9, false)]
    [InlineData(Platform.Ios, 7, true)]
    [InlineData(Platform.Android, 7, false)]
    public void TrackingIsAskedAboutAgainAfterAWeek(Platform platform, double days, bool isDue)
    {
        Host.Platform = platform;
        // Nothing is due until a first check has been recorded. After that, exactly 7 days are
        // enough on iOS.
        Assert.False(Options.NeedCheckAppTrackingTransparency);
        Options.UpdateAppTrackingCheck();
        Host.Clock.Now += TimeSpan.FromDays(days);
        Assert.Equal(isDue, Options.NeedCheckAppTrackingTransparency);
    }
}
