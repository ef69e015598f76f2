/*
 * Checks the offer to go on after a level runs out: what it costs, what it grants and what it asks
 * for. Offer opens the popup and hooks its two callbacks, which write their outcome into the
 * shared answer list. The tests then click a button, wait for the popup to close and compare that
 * list and the purse with what is expected.
 */
using static VexoM3.ContinueType;

namespace Mirelume.Tests;

public sealed class ContinueTests : PopupTest
{
    private readonly List<string> m_answers = [];

    /// <summary>
    /// The price depends on the mode and the count: 100 for the first normal offer, 500 for the
    /// twelfth, 150 for the second in the arcade. Level 10 still has a free one. A video grants
    /// three plain moves instead of the five with an item.
    /// </summary>
    [Theory]
    [InlineData(LevelData.Mode.Normal, 10, 3, "OnFreeContinue", 0, "MovesItem1 5")]
    [InlineData(LevelData.Mode.Normal, 11, 1, "OnPaidContinue", 100, "MovesItem1 5")]
    [InlineData(LevelData.Mode.Normal, 11, 12, "OnPaidContinue", 500, "MovesItem1 5")]
    [InlineData(LevelData.Mode.Arcade, 1, 2, "OnPaidContinue", 150, "MovesItem1 5")]
    [InlineData(LevelData.Mode.Normal, 11, 2, "OnAdsContinue", 0, "Moves 3")]
    [InlineData(LevelData.Mode.Normal, 11, 2, "Close", 0, "give up")]
    public void EachOfferHasItsPriceAndItsAnswer(LevelData.Mode mode, int level, int count, string control, int price, string answer)
    {
        // The board is level 11 in all rows; the mode and level of the row go only to the offer.
        BeginInLevel(11);
        Player.Instance.m_gamePoints = 1000;
        Player.Save();
        Offer(mode, level, MovesItem1, count);

        Game.Click("Continue", control).UntilClosed("Continue");

        Assert.Equal([answer], m_answers);
        Assert.Equal(1000 - price, Saved.m_gamePoints);
    }

    [Fact]
    public void ADoubleClickChargesOnce()
    {
        BeginInLevel(11);
        Offer(LevelData.Mode.Normal, 11, Moves, 1);
        var pay = Game.Until("Continue").Find("Continue")!.Layer.Node.Find("OnPaidContinue")!;

        // Both clicks go to the same button with no step between them, before the popup can close.
        // One charge takes the purse from 300 to 200; two would leave 100.
        Host.Click(pay);
        Host.Click(pay);
        Game.UntilClosed("Continue");

        Assert.Equal(200, Player.GamePoints);
        Assert.Single(m_answers);
    }

    [Fact]
    public void APlayerWhoIsShortEarnsTheRestInTheShopAndThenPays()
    {
        BeginInLevel(11);
        Player.Instance.m_gamePoints = 80;
        Offer(LevelData.Mode.Normal, 11, Moves, 1);

        Game.Click("Continue", "OnPaidContinue").Click("Shop", "OnShowRewardAds").UntilVideoEnds();
        // The video adds 25 to the 80 coins and is saved as it ends.
        Assert.Equal(105, Saved.m_gamePoints);
        Game.Wait(0.5);
        // Saving again after the coins have flown would bring a second credit into the file.
        Player.Save();
        Assert.Equal(105, Saved.m_gamePoints);
        Game.Click("Shop", "Close").Click("Continue", "OnPaidContinue").UntilClosed("Continue");

        Assert.Equal(["Moves 5"], m_answers);
        Assert.Equal(5, Saved.m_gamePoints);
    }

    /// <summary>
    /// Four moves or fewer add the request for moves to the one for time. The video grants three
    /// units of time in both cases.
    /// </summary>
    [Theory]
    [InlineData(4, "Moves & Times")]
    [InlineData(5, "Times")]
    public void ATimeBombAlsoAsksForMovesWhenFewAreLeft(int moves, string tag)
    {
        BeginInLevel(11);
        Board.Moves = moves;
        Offer(LevelData.Mode.Normal, 11, TimesItem2, 3);

        Assert.Contains(tag, TextsOf("Continue"));
        Game.Click("Continue", "OnAdsContinue").UntilClosed("Continue");
        Assert.Equal(["Times 3"], m_answers);
    }

    private void Offer(LevelData.Mode mode, int level, ContinueType type, int count)
    {
        var offer = UIContinue.OPEN(mode, level, type, count);
        // The text joins type and amount, as in "MovesItem1 5", so one string checks both.
        offer.OnContinueCallback = (granted, moves) => m_answers.Add($"{granted} {moves}");
        offer.OnGiveUpCallback = () => m_answers.Add("give up");
    }
}
