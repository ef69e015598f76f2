/*
 * Builds the daily quest popup and shares its parts among three components on one root.
 * DailyQuestInfo gets the quest's texts, icon and meter, CoinCollector gets its two anchors, and
 * the popup keeps the buttons and hint that UpdateState switches. Several parts occupy the same
 * place because they belong to different stages of the quest.
 */
namespace VexoM3;

public sealed partial class UIDailyQuest
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIDailyQuest>();
        // Not kept by the popup, since it refreshes itself on enabling and on messages.
        var quest = root.Add<DailyQuestInfo>();
        popup.m_coinCollector = root.Add<CoinCollector>();
        popup.m_closeByBackkey = true;
        popup.BareDialog(height: 1640).With(frame =>
        {
            frame.Ribbon(NameIdOf(EventType.DailyQuest));
            popup.m_closeButton = frame.CloseButton(popup.Close);
            frame.Showcase(1000, 560).At(0, 380).With(stage =>
            {
                stage.Picture("characters/morvane_point", 440).At(-320, -30);
                quest.m_icon = stage.Icon(300).At(20, 10).Bobbing();
                // Here the check mark means that the reward can be claimed, unlike on the tile,
                // where it means that it was taken.
                quest.m_claimableGroup = stage.Picture("ui/check", 150).At(130, -110).Pulsing(1.15f).Node;
                popup.m_coinCollector.m_spawnAnchor = stage.Picture("icons/coins_medium", 210).At(340, -60).Node;
                quest.m_rewardText = stage.Field(TextStyle.GOLD with { Size = 84 }).At(340, -190).Sized(260, 110);
            });
            quest.m_nameText = frame.Field(TextStyle.HEADING).At(0, 15);
            quest.m_descText = frame.Field(TextStyle.BODY).At(0, -135).Sized(960, 170);
            quest.DressProgress(frame, y: -330, width: 900, height: 104);
            // Sits exactly on the meter. DailyQuestInfo shows the meter until the reward is taken
            // and this timer afterwards.
            quest.m_remainedTimeGroup = frame.MidnightTimer("daily_quest_next", TextStyle.NOTE).At(0, -330);
            popup.m_claimButton = frame.Button(popup.OnClaim, ButtonColor.Green, "claim").At(0, -580).Sized(560, 190);
            // Shares the claim button's place: UpdateState shows that one while the reward is
            // claimable, and this one once it is taken.
            popup.m_confirmButton = frame.Button(popup.Close, ButtonColor.Green, "confirm").At(0, -580).Sized(560, 190);
            popup.m_hint = frame.Label("daily_quest_hint", TextStyle.NOTE with { Size = 54 }).At(0, -560).Sized(900, 220).Node;
        });
        // Lies outside the dialog frame, so it is set after the frame is built.
        popup.m_coinCollector.m_destAnchor = root.Purse();
    });

    private Button m_closeButton = null!;
    private Button m_claimButton = null!;
    private Button m_confirmButton = null!;
    private Node m_hint = null!;
    private CoinCollector m_coinCollector = null!;
}
