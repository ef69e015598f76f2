/*
 * Checks the short-lived layers around a level: goal notices, praise, loading tips, guides and the
 * reach of the back key. Most tests open a layer directly through its own call or the UI manager,
 * then read its texts or wait for it to close.
 */
using VexoFrame.Table;
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class NoticeTests : PopupTest
{
    [Fact]
    public void TheFirstGoalNoticeWaitsForThePlayerAndOffersNoVideo()
    {
        Launch();
        PlaySubscene.Enter(1);

        // Ten seconds without input show that the first notice does not leave by itself.
        Game.Until("MissionNoti").Wait(10).Until("MissionNoti", "Close");

        Assert.Null(Game.Find("MissionNoti")!.FindClickable("OnAddMoves"));
    }

    /// <summary>
    /// From a later level the notice offers a video, and its three moves must be on the board once
    /// the notice has closed.
    /// </summary>
    [Fact]
    public void TheGoalNoticesVideoGivesThreeMoves()
    {
        Launch(cleared: 2);
        PlaySubscene.Enter(3);

        Game.Click("MissionNoti", "OnAddMoves").UntilClosed("MissionNoti").Settle();

        Assert.Equal(Board.LevelData.lm + 3, Board.Moves);
    }

    /// <summary>
    /// The grade is the combo less two, so 3 gives 1 and 7 gives 5; a combo of 20 is held at the
    /// last grade, 6.
    /// </summary>
    [Theory]
    [InlineData(3, "excited_1")]
    [InlineData(7, "excited_5")]
    [InlineData(20, "excited_6")]
    public void PraiseGrowsWithTheComboUpToTheLastGrade(int combo, string textId)
    {
        Launch();

        UIManager.Instance.Open(UIExcitedNoti.NAME, combo);

        Assert.Contains(TextTable.Localize(textId), Game.Until("ExcitedNoti").Find("ExcitedNoti")!.Texts);
        Game.UntilClosed("ExcitedNoti");
    }

    [Fact]
    public void TheTipsAllShowBeforeOneRepeats()
    {
        Launch();

        // Seven draws from six tips: the first six differ, and the seventh starts the round again
        // with the first.
        var tips = Enumerable.Range(0, 7).Select(_ => NextTip()).ToList();

        Assert.Equal(6, tips.Distinct().Count());
        Assert.Equal(tips[0], tips[6]);

        string NextTip()
        {
            UILoading.OPEN();
            var tip = TextsOf("Loading").First();
            Dismiss("Loading");
            return tip;
        }
    }

    /// <summary>
    /// No time passes between closing and reopening. The second of waiting then lets the old
    /// closing run out, which must not take the reopened layers with it or bring back the old text.
    /// </summary>
    [Fact]
    public void AGuideOrANoticeCanBeReopenedWhileItCloses()
    {
        Launch();
        UIHowToPlay.OPEN("level", isTop: true, withButton: false);
        UIHowToPlay.CLOSE();
        UISimpleNoti.OPEN("Old").Close();

        UIHowToPlay.OPEN("paused", isTop: true, withButton: false);
        UISimpleNoti.OPEN("New");
        Game.Wait(1);

        Assert.Contains(TextTable.Localize("paused"), TextsOf("HowToPlayTop"));
        Assert.Equal(["New"], TextsOf("SimpleNoti"));
    }

    [Fact]
    public void TheBackKeyClosesOrdinaryPopupsOnly()
    {
        BeginInLobby(cleared: 30);
        string[] ordinary = ["Shop", "Setting", "Events", "Inventory", "DailyGifts", "SpinWheel", "Arcade", "Review", "SaveYourProgress"];
        string[] held = ["Loading", "Shuffling", "LevelClear", "EpisodeClear", "EUStipulation", "KRStipulation"];

        // The filter opens the popups one after another and keeps the order, so an ordinary one
        // that stays open fails the test as surely as a held one that closes.
        Assert.Equal(held, ordinary.Concat(held).Where(OutlastsTheBackKey));

        bool OutlastsTheBackKey(string name)
        {
            var layer = UIManager.Instance.Open(name)!;
            var isOpen = Game.Wait(1).Back().Wait(1).IsOpen(name);
            if (isOpen)
            {
                // A held popup is removed by hand, or it would take the back key meant for the
                // next one.
                UIManager.Instance.OnClose(layer);
            }

            return isOpen;
        }
    }
}
