/*
 * Builds the node tree of the HUD and fills the fields that the rest of the class animates.
 * TEMPLATE adds the component first, then passes each region of the screen to a Dress method,
 * which stores the widgets it makes. Both counter groups are built whatever the mode, and
 * SetLevelMode later shows one of them. Positions are local to the parent node, so moving a region
 * moves all that hangs on it.
 */
namespace VexoM3;

public sealed partial class UIPlay
{
    private static readonly TextStyle CAPTION = TextStyle.LIGHT with { Size = 48, Color = Palette.AMBER.Pale };

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var hud = root.Hud<UIPlay>();
        var top = root.Panel("ui/top_bar", 1500, 500).At(0, -240, Anchors.TOP).With(bar =>
        {
            hud.m_normalGroup = bar.AddChild("Normal").With(hud.DressLevelCounters);
            hud.m_arcadeGroup = bar.AddChild("Arcade").With(hud.DressArcadeCounters);
        });
        root.AddChild("Bottom").At(0, 180, Anchors.BOTTOM).With(hud.DressBottomBar);
        root.AddChild("Cheers").At(0, 712).With(hud.DressCheers);
        root.AddChild("Left").At(-600, 410, Anchors.BOTTOM).With(hud.DressRandomItem);
        root.AddChild("Right").At(600, 410, Anchors.BOTTOM).With(hud.DressPiggyBank);
        // Must come last: DressBottomBar has to set m_itemGroup first, and a cover has to be added
        // after the panel's other children to lie over them.
        hud.m_coverObjects = [CoverOf(top), CoverOf(hud.m_itemGroup.Require<Image>())];
    });

    /// <summary>A shadow in the panel's own shape, over everything on it.</summary>
    private static Node CoverOf(Image panel) =>
        panel.Node.AddChild(new Image(panel.Sprite) { Color = Color.Black.WithAlpha(0.55f) }, "Cover").Stretched().Hidden().Node;

    private void DressLevelCounters(Node bar)
    {
        bar.Picture("ui/medallion", 290).At(-514, 78).With(medallion =>
        {
            medallion.Label("hud_moves", CAPTION).At(0, 62).Sized(160, 56).Wrap = false;
            m_movesText = medallion.AddChild().At(0, -16).Field(TextStyle.OUTLINED with { Size = 120 }).Sized(190, 130);
        });
        m_levelText = bar.Panel("ui/sign", 320, 116).At(-505, -124).Node.Field(HudParts.SIGN).At(0, 4).Sized(264, 80);
        m_levelText.Wrap = false;

        var goals = bar.Panel("ui/panel", 716, 280).At(0, 84).Node.Row(spacing: 18).At(0, 24);
        // Builds as many widgets as a level can have goals; OnPrepareMission switches off the ones
        // a level does not need.
        m_missionInfos = [.. Enumerable.Range(0, MissionManager.MAX_MISSION).Select(_ => MissionInfo.Build(goals, size: 146))];

        bar.Picture("ui/medallion", 290).At(514, 78).Node.Picture("characters/morvane_head", 250).At(0, 16).Swaying();
        // The score text is made before the gauge, which takes it as an argument.
        var score = bar.Panel("ui/sign", 320, 116).At(505, -124).Node.AddChild().At(0, 4).Field(HudParts.SIGN).Sized(264, 80);
        m_scoreGauge = ScoreGauge.AddTo(bar, width: 590, score).At(-12, -118);
    }

    private void DressArcadeCounters(Node bar)
    {
        // Added before the medallion at the same place, so that it glows from behind it.
        // SetLevelMode and OnUpdateMoves switch it on and off.
        m_arcadeWarning = bar.Glow(620, Palette.RED.Main).At(530, 50).Pulsing(1.25f, seconds: 0.6f).Node;
        bar.Picture("ui/medallion", 280).At(-530, 50).Node.Picture("characters/morvane_head", 235).At(0, 16).Swaying();
        bar.Picture("ui/medallion", 280).At(530, 50).Node.Picture("goals/intruder", 190).At(0, 10).Swaying(seconds: 2.2f);
        m_arcadeScorePoint = bar.Field(TextStyle.GOLD).At(0, 134).Sized(720, 150).Node.Add<ProgressivePoint>();
        bar.Panel("ui/pill", 420, 96).At(0, 4).With(best =>
        {
            best.Picture("props/trophy", 116).At(24, 4, Anchors.LEFT);
            m_arcadeBestScoreText = best.Field(TextStyle.LIGHT).At(24, 2).Sized(300, 80);
        });

        var player = bar.Gauge(0, -112, width: 820, height: 92, fill: "ui/bar_fill_green");
        // The opponent's bar is added to the parent of the player's bar, so both share one track.
        player.Node.Parent!.With(race =>
        {
            m_arcadePlayerBar = player.Node.Add<ProgressiveImage>();
            var opponent = race.AddChild(new Image("ui/bar_fill") { Color = Palette.RED.Light }).Stretched(8, 8).Node;
            // Mirrored, so that it grows from the other end. The two shares add up to 1, so at
            // 0.25 for the player and 0.75 for the opponent the bars meet.
            opponent.LocalScale = new Vector3(-1, 1, 1);
            m_arcadeOpponentBar = opponent.Add<ProgressiveImage>();
            // Added after both bars, so that the figure is drawn over them.
            m_arcadeProgressText = race.Field(TextStyle.OUTLINED with { Size = 56 });
        });
    }

    private void DressBottomBar(Node bar)
    {
        m_pauseButton = bar.RoundButton(null, ButtonColor.Violet, "icons/pause").Opening(UIPause.NAME).At(-600, 0).Sized(170, 170);
        bar.AddChild("Perch").At(600, 0).Bat(190);
        m_itemGroup = bar.Panel("ui/plank", 920, 280).Node.With(plank =>
        {
            ItemType[] items = [ItemType.SingleBurster, ItemType.VerLineBurster, ItemType.HorLineBurster];
            // Three sockets, 270 apart around the middle: the offsets come out as -270, 0 and 270.
            // A fourth item would need a new formula to stay centred.
            m_itemInfos = [.. items.Select((item, i) => ItemInfo.Socket(plank, item, OnUseItem).At((i - 1) * 270, 8))];
            // UnlockItem moves this node from item to item. The picture is a child 190 above it,
            // so its bobbing does not disturb the node's own place.
            m_unlockGuideIndicator = plank.AddChild("Pointer");
            m_unlockGuideIndicator.Picture("ui/pointer").At(0, 190).Bobbing(40, seconds: 0.8f);
        });
        // Takes the same place as the item bar, which is why OnEableSkip sends the bar away.
        m_skipButton = bar.Button(OnSkip, ButtonColor.Amber, "skip", "icons/skip").Sized(560, 190);
    }

    private void DressCheers(Node band)
    {
        // The outer node holds the place at 560, so the panel's own x can run between 0 at rest
        // and COMBO_PARKED. Parked, it stands at 880 in the band.
        m_comboAnchor = band.AddChild("Right").At(560, 0).Panel("ui/panel", 290, 170).Node.With(panel =>
        {
            panel.Label("hud_combo", CAPTION).At(0, 40).Sized(230, 60).Wrap = false;
            m_comboText = panel.Field(TextStyle.GOLD with { Size = 88 }).At(0, -24).Sized(230, 110);
        });
        m_excitedAnchor = band.Panel("ui/panel", 640, 160).At(-340, 0).Node.With(panel =>
        {
            panel.Sparkles(640, 190);
            // One picture per grade, stacked on one spot and in the order of GRADES. PraiseImpl
            // relies on that order, as it uses one index for both picture and text.
            m_excitedImages = [.. UIExcitedNoti.GRADES.Select(grade => panel.Picture(grade.Picture, 220).At(-250, 18).Node)];
            m_excitedText = panel.Field(TextStyle.GOLD with { Size = 80 }).At(70, 4).Sized(400, 120);
            m_excitedText.Wrap = false;
        });
    }

    private void DressRandomItem(Node edge)
    {
        m_randomItemButton = edge.PictureButton(OnAdsRandomItem, "ui/round_blue").Sized(170, 170);
        // Parks to the left, off its own edge; the piggy bank's drawer mirrors this with a
        // positive x.
        m_randomItemDrawer = new Drawer(m_randomItemButton.Node, parkedX: -300, closingSeconds: 0.35f);
        m_randomItemButton.Face.With(face =>
        {
            m_adsItemInfo = ItemInfo.Picture(face, 124).At(0, 6);
            face.Picture("ui/round_violet", 80).At(62, -52).Node.Picture("icons/video", 50).At(0, 3);
            // Larger than the video badge, nearly on the same spot and added later, so it covers
            // the badge while the booster is locked.
            m_randomItemLocker = face.Picture("icons/padlock", 92).At(62, -46).Node;
        });
    }

    private void DressPiggyBank(Node edge)
    {
        m_piggyBankButton = edge.IconButton(OnOpenPiggyBank, "icons/event_piggy_bank", size: 160);
        m_piggyBankDrawer = new Drawer(m_piggyBankButton.Node, parkedX: 300, closingSeconds: 0.5f);
        m_piggyBankLocker = m_piggyBankButton.Face.Picture("icons/padlock", 92).At(-62, -46).Node;
    }
}
