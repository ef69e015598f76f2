/*
 * Follows a player from the title to the lobby and the first levels, and checks how versions
 * compare. Tests that need known progress go through Launch, which stops at the title, so they
 * click OnStart themselves. The others build a bare Driver and watch an ordinary start, without
 * plain levels or prepared progress.
 */
using Mirelume.Playtest;
using VexoFrame;

namespace Mirelume.Tests;

public class TitleTests : SceneTest
{
    /// <summary>
    /// As text "1.9.0" would sort after "1.10.0"; as numbers 9 is below 10, so it is older. A
    /// missing part does not make 1.2 older than 1.2.0, parts that are not numbers still get an
    /// order, and an empty latest version makes nothing older.
    /// </summary>
    [Theory]
    [InlineData("1.9.0", "1.10.0", true)]
    [InlineData("1.10.0", "1.9.0", false)]
    [InlineData("1.0.9", "1.1.0", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2.0", "1.2.0", false)]
    [InlineData("1.0-ALPHA", "1.0-beta", true)]
    [InlineData("1.0.0", "", false)]
    public void VersionsCompareByNumberWhenBothAreNumbers(string version, string latest, bool isOlder) =>
        Assert.Equal(isOlder, Release.IsOlder(version, latest));

    [Fact]
    public void ANewPlayerIsLedThroughTheFirstLevelToTheSecond()
    {
        // A goal of 6 instead of 500 is within reach of a bot that moves at random, and the fixed
        // seed keeps its choices the same in each run.
        Launch(redGoal: 6);
        Game.Click("Intro", "OnStart");
        Game.Click("Greetings", "Close");
        UntilPlayersTurn();
        Assert.Contains("Level 1", TextsOf("Play"));

        Game.PlayOut(new RandomBot(seed: 1)).Click("LevelResultClear", "OnNextLevel").Until("Mission");
        Assert.Contains("Level 2", TextsOf("Mission"));
    }

    [Fact]
    public void TheGreetingsLanternsHangBelowTheLobbysCounters()
    {
        Launch();
        Game.Click("Intro", "OnStart").Until("Greetings").Wait(1);
        var bar = Game.Find("Lobby")!.Layer.Node.GetAllInChildren<Image>().First(image => image.Sprite?.Name == "ui/top_bar").Node;
        // Takes Position as the centre with Y growing upwards: a bar at 900, 100 high and scaled
        // by 2, ends at 800. The lanterns' tops are found the same way with a plus.
        var barBottom = bar.Position.Y - (bar.Size.Y * bar.WorldScale.Y / 2);

        var lanterns = Game.Find("Greetings")!.Layer.Node.GetAllInChildren<Image>().Where(image => image.Sprite?.Name == "props/lantern").ToList();

        // Assert.All passes on an empty list, so a renamed sprite would go unnoticed without this
        // check.
        Assert.NotEmpty(lanterns);
        Assert.All(lanterns, lantern => Assert.True(
            lantern.Node.Position.Y + (lantern.Node.Size.Y * lantern.Node.WorldScale.Y / 2) < barBottom, $"a lantern reaches up to {lantern.Node.Position} over the bar"));
    }

    // The start button pops in while the main scene's black cover is still clearing.
    [Fact]
    public void TheStartButtonTakesAClickAsSoonAsItShows()
    {
        var game = new Driver(Host);
        Control? start = null;
        // The condition also stores the control it finds, so start is set once the wait ends, with
        // the button at half its size or more.
        game.Until(
            () => (start = game.Find("Intro")?.Controls.FirstOrDefault(control => control.Name == "OnStart")) is { Node.LocalScale.X: >= 0.5f },
            () => "the start button does not show");

        Host.Click(start!.Node);
        Assert.False(start.Node.ActiveSelf, "the click did not reach the start button");
        game.Until("Lobby");
    }

    [Fact]
    public void ANewerReleaseIsOfferedOnce()
    {
        App.Files.WriteAtomic(Path.Combine(App.DataFolder, "cloud", LocalRemoteConfig.FILE_NAME), """{"version_android": "99.0.0"}""");
        Launch(cleared: 1);
        Game.Click("Intro", "OnStart");
        Game.Click("Message", "OnRightButton");
        Host.Run(4);
        Assert.Equal("intro", Game.Subscene);

        Game.Click("Intro", "OnStart");
        Game.Until("Lobby");
    }

    [Theory]
    [InlineData(ServiceFault.Silent)]
    [InlineData(ServiceFault.Failing)]
    public void StartUpGoesOnWithoutItsServices(ServiceFault fault)
    {
        var game = new Driver(Host);
        // Faults are set before the first click. Logged errors are accepted below unless their
        // text mentions an exception.
        LocalServices.All.ToList().ForEach(service => service.Fault = fault);
        game.Click("Intro", "OnStart").Until("Lobby");
        Assert.DoesNotContain(TakeErrors(), error => error.Contains("Exception"));
    }
}
