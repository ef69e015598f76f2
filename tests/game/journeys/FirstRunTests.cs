/*
 * Drives the game through its clickable layers and checks the player's record, the coins and the
 * board afterwards. Most journeys start in the lobby with a given number of cleared levels, while
 * the first starts from a fresh host and the last sends text commands to an Interpreter. Win is
 * the shared way through a level: it plays with a GoalBot and takes continues until the level ends
 * otherwise.
 */
using System.Text.Json.Nodes;
using Mirelume.Playtest;

namespace Mirelume.Tests;

/// <summary>The shipped game, played from the outside by clicks and drags alone.</summary>
public sealed class FirstRunTests : HostedTest
{
    [Fact]
    public void ANewPlayerLearnsWinsWalksOnAndFindsItAllThereAfterARestart()
    {
        var game = new Driver(Host).Click("Intro", "OnStart").Click("Greetings", "Close").Click("MissionNoti", "Close").Until("HowToPlayBottom");
        var moves = game.Board!.Moves;
        // The count is read just before this swap and must be the same after it, so a swap made
        // once the lesson is showing costs no move.
        game.Swap(0, 4, 0, 5);
        Assert.Equal(moves, game.Board.Moves);

        Win(game).Click("LevelResultClear", "OnNextLevel").Until("Mission");
        Assert.Contains("Level 2", game.Find("Mission")!.Texts);
        game.Click("Mission", "OnPlay").Until("HowToPlayBottom").Click("HowToPlayBottom", "OnSkip").Back().Click("Pause", "OnHome").Until("Lobby");
        Assert.Empty(Host.Errors);

        game = game.Restart().Click("Intro", "OnStart").Until("Lobby", "OnPlay");
        // Restart hands back a driver with a host of its own, so Host has to follow it.
        Host = game.Host;
        Assert.Equal((1, 2), (Player.LastLevel, Player.CurrentLevel));
    }

    [Fact]
    public void AnEpisodesLastLevelPaysItsRewardAndOpensTheNextEpisode()
    {
        // With 19 levels cleared the next is 20, where Win takes paid continues. The large sum of
        // coins is there to pay for them.
        var game = Driver.StartInLobby(Host, cleared: 19, record => record.m_gamePoints = 100_000);
        game.Click("Lobby", "OnPlay").Click("Mission", "OnPlay").UntilClosed("Loading");
        Win(game).Until("EpisodeClear", "OnBoxOpen");
        // Counted before the box is opened, so that the growth asserted at the end comes from the
        // reward.
        var items = Player.Instance.m_items.Sum();

        game.Click("EpisodeClear", "OnBoxOpen").Click("LevelResultClear", "OnHome");
        game.Until(() => Player.CurrentLevel == 21, () => "the marker has not walked on");

        Assert.True(Player.IsEpisodeClear(20));
        Assert.True(Player.Instance.m_items.Sum() > items);
    }

    [Theory]
    [InlineData(false, "OnFreeContinue", 5, 0)]
    [InlineData(true, "OnPaidContinue", 5, 100)]
    [InlineData(true, "OnAdsContinue", 3, 0)]
    public void ALevelThatRunsOutOfMovesGoesOnByEachKindOfContinue(bool isLate, string offer, int moves, int price)
    {
        // Level 9 gets the free offer and level 11 the paid and advert ones; Win draws the same
        // line after level 10.
        var number = isLate ? 11 : 9;
        var game = Driver.StartInLobby(Host, cleared: number - 1);
        var level = LevelManager.Instance.LoadLevel(number, LevelData.Mode.Normal)!;
        level.lm = 1;
        // Must be in place before EnterLevel loads the level. For number 11 the path is
        // Level/0011.json.
        Resources.Override($"Level/{number:0000}.json", Json.Write(level));
        var coins = Player.GamePoints;

        game.DismissesNotices = true;
        game.EnterLevel(number).PlayOut(new RandomBot(1)).Click("Continue", offer).UntilClosed("Continue").Settle();

        // The board had run out, so its moves are just what the offer gave: 5 for free or for 100
        // coins, 3 for an advert.
        Assert.Equal((moves, coins - price), (game.Board!.Moves, Player.GamePoints));
    }

    [Fact]
    public void AScriptAnswersEachCommandAndGoesOnAfterOneThatFails()
    {
        var level = LevelFixture.Plain();
        level.ms = [new Mission(MissionType.Red, 500)];
        var script = new Interpreter(Driver.StartInLevel(Host, Json.Write(level)));
        JsonNode Run(string line) => JsonNode.Parse(script.Execute(line))!;

        var before = Run("state");
        Assert.Equal(("play", "Switching"), ((string)before["subscene"]!, (string)before["board"]!["state"]!));
        Assert.Equal(LevelData.CELL_COUNT, before["board"]!["cells"]!.AsArray().Count);
        Assert.True(script.IsClean);

        // A command that cannot be done answers with an error text instead of throwing, so the
        // script can go on to the next line.
        Assert.Contains("no cell", (string)Run("swap 9 9 9 8")["error"]!);
        var after = Run("item HorLineBurster 4 4");
        Assert.True((bool)after["ok"]!);
        // Neither the refused swap nor the item has used up a move.
        Assert.Equal((int)before["board"]!["moves"]!, (int)after["board"]!["moves"]!);
        Assert.Equal(8, (int)after["player"]!["m_items"]![(int)ItemType.HorLineBurster]!);
        Assert.False(script.IsClean);
    }

    /// <summary>
    /// Repeats until the ending is something other than Continue, so a level may take several
    /// continues. It sets no limit on them, and above level 10 each is bought with the player's
    /// coins.
    /// </summary>
    private static Driver Win(Driver game)
    {
        while (game.PlayOut(new GoalBot()).Ending == "Continue")
        {
            game.Click("Continue", game.Board!.CurLevel <= 10 ? "OnFreeContinue" : "OnPaidContinue").UntilClosed("Continue");
        }

        return game;
    }
}
