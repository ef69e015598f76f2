/*
 * Plays levels through the game's own screens and checks what the player sees of loading, items,
 * boosters, pausing, stars and the backdrop. Each test first calls Launch, directly or through
 * PlayWithOneMallet, because the driver, the board and the player's record are used only after
 * that. Then it enters a level, clicks controls by layer and name, and waits for a layer or a
 * state instead of assuming that it is there at once. The backdrop test plays nothing: it compares
 * areas of the drawn picture with the places of the HUD's controls.
 */
namespace Mirelume.Tests;

public class PlayTests : SceneTest
{
    private const string MALLET = "OnUseItem:SingleBurster";

    [Fact]
    public void ALevelThatDoesNotLoadLeavesThePlayerInTheLobbyWithANotice()
    {
        Launch(cleared: 1);
        Resources.Override("Level/plain.json", "{ broken");
        PlaySubscene.Enter(2);
        Dismiss("Message");
        // Runs on after the notice is closed, so a layer that opens late would still spoil the
        // comparison below.
        Host.Run(1);

        Assert.Equal(["Lobby"], OpenLayers);
        Assert.Contains("Invalid level file", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void LeavingALevelEndsPlayAndAiming()
    {
        PlayWithOneMallet();
        Game.Click("Play", MALLET);
        Game.Until("UseItem");
        GoToLobby(LobbyMode.GiveUp);
        Host.Run(1);

        Assert.False(Find<PlaySubscene>().IsPlaying);
        Assert.False(Game.IsOpen("UseItem"));
    }

    [Fact]
    public void BonusTimeCanBeSkippedOnceTheLastStarIsWon()
    {
        Launch(cleared: 2, redGoal: 3);
        // Must be set before PlayOut, so that the bot hands back while bonus time can still be
        // skipped.
        Game.StopsWhenDecided = true;
        Game.EnterLevel(3).PlayOut(new Playtest.GoalBot());

        Game.Click("Play", "OnSkip").Wait(0.5);

        Assert.Null(Game.Find("Play")!.FindClickable("OnSkip"));
        Game.Until("LevelResultClear");
        Assert.Equal(3, Player.GetClearStars(3));
    }

    [Fact]
    public void AnItemIsSpentWhenItFiresAndNotWhenAimingIsCancelled()
    {
        PlayWithOneMallet();
        Game.Click("Play", MALLET);
        Dismiss("UseItem");
        Assert.False(Board.IsItemMode);
        Assert.Equal(1, Player.GetItemCount(ItemType.SingleBurster));

        Game.Click("Play", MALLET);
        Game.Until("UseItem");
        Host.Click(Board.m_slotList[40].Node);
        // The item is spent some time after the click on the slot, so the count is awaited and not
        // asserted at once.
        Until(() => Player.GetItemCount(ItemType.SingleBurster) == 0);

        UntilPlayersTurn();
        Game.Click("Play", MALLET);
        // With the count at 0, the button that opened UseItem before now opens ItemCharge.
        Game.Until("ItemCharge");
    }

    [Fact]
    public void TheVideosBoosterIsGivenOnceInALevel()
    {
        PlayWithOneMallet();
        Game.Click("Play", "OnAdsRandomItem");
        var hud = Find<UIPlay>();
        Until(() => hud.IsRewardedRandomItem);
        Until(() => Board.m_slotList.Exists(slot => slot.m_element is not (null or VexoM3.Elements.Normal)));

        // Without this wait the assertion below could pass merely because no video was ready, and
        // not because the booster had been given.
        Until(() => MainScene.Instance.IsReadyToRewardAdvertising);
        EventMessenger.Broadcast(Message.BeginSwitching);
        Assert.False(hud.IsActivatedRandomItem);
    }

    [Fact]
    public void ComingBackPausesALevelButNotItsLoadingOrItsPause()
    {
        Launch(cleared: 1);
        PlaySubscene.Enter(2);
        Game.SetPaused(true).SetPaused(false);
        Assert.False(Game.IsOpen("SystemPause"));

        UntilPlayersTurn();
        Game.SetPaused(true);
        // The popup belongs to the return and not to the departure, so it is still closed here and
        // open only after SetPaused(false).
        Assert.False(Game.IsOpen("SystemPause"));
        Game.SetPaused(false);
        Dismiss("SystemPause");

        Game.Click("Play", "Pause");
        Game.SetPaused(true).SetPaused(false);
        Assert.False(Game.IsOpen("SystemPause"));
    }

    /// <summary>
    /// The rows 999 and 1000 stand on either side of the first star's threshold; a gauge can hold
    /// stars without being full.
    /// </summary>
    [Theory]
    [InlineData(999, 0, false)]
    [InlineData(1000, 1, false)]
    [InlineData(2500, 2, false)]
    [InlineData(9000, 3, true)]
    public void TheGaugeLightsTheStarsThatTheScoreHasReached(int score, int stars, bool isFull)
    {
        Launch(cleared: 1);
        Game.EnterLevel(2);
        var gauge = Find<ScoreGauge>();
        gauge.UpdateScore(score);
        Host.Run(1);

        Assert.Equal(stars, gauge.Node.GetAllInChildren<Image>().Count(image => image.Sprite?.Name == "ui/star"));
        Assert.Equal(isFull, gauge.IsFull);
        Assert.Contains($"{score:n0}", TextsOf("Play"));
    }

    [Fact]
    public void TheToadsBackdropDrawsNothingUnderTheCornersOfTheHud()
    {
        // The HUD stands alike on every level; the backdrop is the toad's.
        PlayWithOneMallet();
        using var backdrop = Sprite.Load("backgrounds/play_intruder").Rasterize((int)Screen.WIDTH, (int)Screen.HEIGHT)!;
        using var pixels = SkiaSharp.SKBitmap.FromImage(backdrop);
        var hud = Game.Find("Play")!.Layer.Node;
        string[] corners = ["OnOpenPiggyBank", "Perch", "OnAdsRandomItem", "Pause"];

        var busy = corners.Select(name => (Name: name, Share: Outlines(pixels, AreaOn(hud, hud.Find(name)!)))).Where(corner => corner.Share > 0.005f);

        // The query is lazy, so ToList is what reads the pixels, and it must run before they are
        // disposed of. A failure lists each busy corner with its share.
        Assert.Empty(busy.ToList());
    }

    /// <summary>The square of a control's largest picture on the screen, in pixels from the top left.</summary>
    private static SkiaSharp.SKRectI AreaOn(Node hud, Node control)
    {
        // The HUD's origin is the middle of the screen with y upwards. On a screen of 720 by 1280,
        // a centre of (300, 600) with half 50 becomes (660, 40), and the square runs from (610,
        // -10) to (710, 90).
        var (centre, half) = (hud.InverseTransformPoint(control.Position), control.GetAllInChildren<Image>().Max(image => image.Node.Size.X) * 0.5f);
        var (x, y) = (centre.X + (Screen.WIDTH / 2), (Screen.HEIGHT / 2) - centre.Y);
        return new SkiaSharp.SKRectI((int)(x - half), (int)(y - half), (int)(x + half), (int)(y + half));
    }

    /// <summary>The share of pixels in an area where the brightness jumps, as at the outline of a drawn thing.</summary>
    private static float Outlines(SkiaSharp.SKBitmap pixels, SkiaSharp.SKRectI area)
    {
        static float Brightness(SkiaSharp.SKColor color) => (0.3f * color.Red) + (0.59f * color.Green) + (0.11f * color.Blue);
        var (jumps, count) = (0, 0);
        // Both loops clip the area to the picture and stop one pixel short of its far edges, since
        // each pixel is compared with its right and lower neighbours.
        for (var y = Math.Max(area.Top, 0); y < Math.Min(area.Bottom, pixels.Height - 1); y++)
        {
            for (var x = Math.Max(area.Left, 0); x < Math.Min(area.Right, pixels.Width - 1); x++)
            {
                var here = Brightness(pixels.GetPixel(x, y));
                count++;
                jumps += Math.Max(Math.Abs(here - Brightness(pixels.GetPixel(x + 1, y))), Math.Abs(here - Brightness(pixels.GetPixel(x, y + 1)))) > 40 ? 1 : 0;
            }
        }

        // An area wholly outside the picture counts no pixels and yields 0, not NaN.
        return (float)jumps / Math.Max(count, 1);
    }

    private void PlayWithOneMallet()
    {
        Launch(cleared: 25);
        // Adds the difference, so exactly one is left whatever the record held: with 3 it adds -2,
        // with 0 it adds 1.
        Player.AddItem(ItemType.SingleBurster, 1 - Player.GetItemCount(ItemType.SingleBurster));
        Game.EnterLevel(26);
    }
}
