/*
 * Builds the lobby HUD's node tree: a bar at the top, feature tiles below it and a plank of tabs
 * at the bottom. The template creates the UILobby first and passes each container to one of its
 * Dress methods. These store the nodes that change later in the HUD's fields, which its update
 * methods then show, hide or rewrite. A field left unset here would fail when the HUD opens.
 */
namespace VexoM3;

public sealed partial class UILobby
{
    /// <summary>How far the top bar, 250 high at 115 below the top of the screen, reaches down.</summary>
    public const float TOP_BAR_DEPTH = 240;

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var hud = root.Hud<UILobby>();
        // The centre is 115 down and half the height is 125, which gives the 240 of TOP_BAR_DEPTH;
        // change them together. As a raycast target the bar takes touches that miss its buttons.
        root.Panel("ui/top_bar", 1480, 250).At(0, -115, Anchors.TOP).With(hud.DressTopBar).RaycastTarget = true;
        root.AddChild("Features").At(-618, -360, Anchors.TOP).With(hud.DressFeatures);
        root.Panel("ui/plank", 1560, 290).At(0, 110, Anchors.BOTTOM).With(hud.DressBottomBar).RaycastTarget = true;
    });

    private void DressTopBar(Node bar)
    {
        GamePointsButton.Build(bar).At(-380, 20);
        bar.Panel("ui/pill", 330, 104).At(170, 20).With(stars =>
        {
            stars.Picture("ui/star", 132).At(-150, 4);
            // StarPoints redraws the number itself, so the HUD keeps no reference to this text.
            stars.Field(TextStyle.OUTLINED).At(30, 2).Sized(220, 90).Node.Add<StarPoints>();
        });
        bar.RoundButton(null, ButtonColor.Violet, "icons/settings").Opening(UISetting.NAME).At(560, 22).Sized(150, 150);
    }

    /// <summary>The features hang down the left edge in the order of their unlocking; the quest has the right edge.</summary>
    private void DressFeatures(Node corner)
    {
        Tile(corner, OnOpenBadgeBonus, "icons/event_badge_bonus");
        // Tiles of 176 at steps of 195 leave gaps of 19. The places are fixed, so a hidden tile
        // leaves its place empty.
        m_eventPiggyBank = Tile(corner, OnOpenPiggyBank, "icons/event_piggy_bank").At(0, -195).Node;
        m_eventGetFree = Tile(corner, null, "icons/event_get_free").Opening(UIGetFree.NAME).At(0, -390).Node;
        m_eventGetFree.Add<GetFree>();
        m_eventInviteFriends = Tile(corner, OnInviteFriends, "icons/event_invite_friends").At(0, -585).Node;

        // The corner stands 618 left of the centre, so 1236 puts the quest 618 to the right.
        var quest = Tile(corner, OnDailyQuest, "icons/event_daily_quest").At(1236, 0);
        (m_eventDailyQuest, m_dailyQuestIndicator) = (quest.Node, quest.RedDot());
    }

    private void DressBottomBar(Node bar)
    {
        // RedDot returns the dot's node, so the field switches the dot and not the tab. The tabs
        // stand at 590 and 382 on both sides, clear of the 530-wide play button.
        m_shopIndicator = Tab(bar, OnOpenShop, "icons/shop", "lobby_shop").At(-590, 44).RedDot();
        Tab(bar, OnOpenInventory, "icons/backpack", "lobby_inventory").At(-382, 44);

        var play = bar.Button(OnPlay, ButtonColor.Green).At(0, 50).Sized(530, 240);
        m_levelText = play.Caption;
        m_levelText.FontSize = 92;
        m_levelText.Wrap = false;
        play.Face.Sparkles(480, 170, rate: 1.5f);

        var events = Tab(bar, OnEvents, "icons/events", "lobby_events").At(382, 44);
        // Both small pictures hang on the events tab's face and are shown while a gift or a free
        // spin waits.
        m_dailyGiftIndicator = events.Face.Picture("icons/event_daily_reward", 84).At(-70, 92).Swaying(12, seconds: 1.4f).Node;
        m_spinWheelIndicator = events.Face.Picture("icons/event_spin_wheel", 84).At(0, 116).Bobbing(8).Node;
        m_eventIndicator = events.RedDot();

        // The bat sits where the arcade tab goes, so the place is not bare while that tab is
        // hidden.
        bar.AddChild("Perch").At(590, 36).Bat(170);
        m_arcadeGroup = Tab(bar, OnArcadePlay, "icons/arcade", "lobby_arcade").At(590, 44).Node;
    }

    /// <summary>Square, so that it is not taken for a level's stone.</summary>
    private static Button Tile(Node corner, Action? handler, string icon) => corner.IconButton(handler, icon, size: 176, "ui/card_lit");

    private static Button Tab(Node bar, Action handler, string icon, string textId)
    {
        var tab = bar.IconButton(handler, icon, size: 190);
        // Tabs stand 208 apart, so captions 194 wide do not run into each other.
        tab.Face.Label(textId, TextStyle.OUTLINED with { Size = 48 }).At(0, -104).Sized(194, 64).Wrap = false;
        return tab;
    }
}
