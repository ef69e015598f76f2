/*
 * Checks how items reach the player and are taken up: a booster bought and reserved at the
 * briefing, a lesson that fills up the stock, and an item picked up and cancelled in play. The
 * tests mix clicks with direct calls, using the calls where no time may pass between two steps.
 */
namespace Mirelume.Tests;

public sealed class ItemPopupTests : PopupTest
{
    private const ItemType BOOSTER = ItemType.LineBombBootster;
    private const string SOCKET = "OnUseBooster:LineBombBootster";

    [Fact]
    public void ANewBoosterIsAnnouncedThenBoughtReservedAndPutBack()
    {
        BeginInLobby(cleared: 9);
        Player.AddGamePoint(1000);

        // The back key must not skip the guide to the new booster, which is still there to be
        // closed.
        Game.Click("Lobby", "OnPlay").Until("Mission").Back().Wait(1).Click("Mission", "OnCloseUnlockGuide");
        // With none in stock, the socket opens the purchase instead of reserving. Once the pack of
        // three is owned, the same socket switches the reservation on and off.
        Game.Click("Mission", SOCKET).Click("ItemCharge", "OnPackCharge").Back().UntilClosed("ItemCharge");
        Assert.Equal(3, Saved.m_items[(int)BOOSTER]);
        Assert.Equal(1300 - ContentsSetting.Instance.FindItem(BOOSTER)!.m_packPrice, Saved.m_gamePoints);
        Assert.Contains("3", TextsOf("Mission"));
        Assert.False(Player.IsReservedBooster(BOOSTER));

        Game.Click("Mission", SOCKET);
        Assert.True(Player.IsReservedBooster(BOOSTER));
        Game.Click("Mission", SOCKET);
        Assert.False(Player.IsReservedBooster(BOOSTER));
    }

    /// <summary>
    /// The lesson fills the stock up to three: one becomes three, and five stays five.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 5)]
    public void ALessonTopsTheStockUpButNeverLowersIt(int before, int after)
    {
        BeginInLobby(cleared: 3);
        Player.AddItem(ItemType.SingleBurster, before);

        UIItemUnlocked.OPEN(ItemType.SingleBurster, 3);

        Assert.Equal(after, Player.GetItemCount(ItemType.SingleBurster));
    }

    [Fact]
    public void AnItemTakenUpWhileTheLastPanelLeavesCanStillBeCancelled()
    {
        BeginInLevel(3);
        Player.AddItem(ItemType.SingleBurster, 1);
        var hud = Find<UIPlay>();
        var mallet = hud.FindItemInfo(ItemType.SingleBurster)!;
        hud.OnUseItem(mallet);
        Game.Click("UseItem", "Close");

        // The item is taken up again while the first panel is still closing. That closing must not
        // remove the new panel, or item mode could not be left.
        hud.OnUseItem(mallet);
        Assert.True(Board.IsItemMode);
        Game.Wait(1).Click("UseItem", "Close");

        Assert.False(Board.IsItemMode);
    }
}
