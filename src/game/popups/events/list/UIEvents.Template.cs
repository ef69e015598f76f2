/*
 * Builds the events dialog as a column of EventRow objects, each tied to a handler in the other
 * half of the class. Rows whose countdown or alert changes later are kept in fields; the badge and
 * daily quest rows are dressed once here and not kept. Row supplies the icon, name and unlock
 * level that belong to an event type.
 */
namespace VexoM3;

public sealed partial class UIEvents
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIEvents>();
        var frame = popup.Dialog("events_title", height: 1960).Add<FadesWhenCovered>().Node;
        frame.Column(spacing: 12).At(0, -32).With(list =>
        {
            popup.m_dailyRewards = Row(list, EventType.DailyReward, popup.OnOpenDailyRewards).Hinting("event_hint_dailyreward");
            popup.m_spinWheel = Row(list, EventType.SpinWheel, popup.OnOpenSpinWheel).Hinting("event_hint_spinwheel");
            // Has no event type, so it bypasses Row and keeps the default unlock level of 0. Its
            // alert is handed to the BadgeGiftBox instead of going through HasAlert.
            new EventRow(list, popup.OnOpenBadgeBonus, Sprite.Load(BadgeGiftBox.ICON), "badge_bonus_title").Detail.With(detail =>
                BadgeGiftBox.Build(detail, 530, 80).At(-35, 0).m_indicator = detail.Alert().At(396, 105));
            popup.m_piggyBank = Row(list, EventType.PiggyBank, popup.OnOpenPiggyBank).Hinting("event_hint_piggybank");
            popup.m_getFree = Row(list, EventType.GetFree, popup.OnOpenGetFree).Hinting("event_hint_getfree");
            // The week of quests goes inside Detail, so it is hidden with it while the row is
            // locked.
            Row(list, EventType.DailyQuest, popup.OnOpenDailyQuest).Detail.Row(spacing: 4).With(DressWeek);
            popup.m_inviteFriends = Row(list, EventType.InviteFriends, popup.OnOpenInviteFriends).Hinting("event_hint_invitefriends");
        });
    });

    private EventRow m_dailyRewards = null!;
    private EventRow m_getFree = null!;
    private EventRow m_spinWheel = null!;
    private EventRow m_piggyBank = null!;
    private EventRow m_inviteFriends = null!;

    /// <summary>
    /// Casts the type to index the icon array, whose order must therefore match the enum.
    /// </summary>
    private static EventRow Row(Node list, EventType type, Action handler) =>
        new(list, handler, Contents.m_eventIcons[(int)type], NameIdOf(type), Contents.GetEventLevel(type));

    /// <summary>The seven quests from Monday on, with today's lit.</summary>
    private static void DressWeek(Node row)
    {
        foreach (var quest in Contents.m_dailyQuests)
        {
            // With no current quest nothing matches, and all slots are drawn small and unlit.
            var isToday = quest == Player.DQuestCurrent;
            row.Picture(isToday ? "ui/slot_lit" : "ui/inset", isToday ? 108 : 88).Node.Icon(isToday ? 84 : 68).Sprite = quest.m_icon;
        }
    }
}
