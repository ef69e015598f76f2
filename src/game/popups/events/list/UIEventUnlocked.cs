/*
 * Opens a popup for one event type, dresses it with that event's icon, name and description, and
 * marks the event as unlocked. OPEN passes the type as an argument, the template builds the empty
 * image and texts, and OnOpen reads the argument back and fills them in.
 */
namespace VexoM3;

/// <summary>Announces a feature that has just opened, and records that it was announced.</summary>
public sealed class UIEventUnlocked : UIEventLayer
{
    public const string NAME = "EventUnlocked";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIEventUnlocked>();
        popup.m_closeByBackkey = true;
        popup.BareDialog(height: 1560).With(frame =>
        {
            frame.Ribbon("event_unlocked_title");
            frame.Showcase(1000, 620).At(0, 310).With(stage =>
            {
                popup.m_iconImage = stage.Icon(430).Bobbing();
                stage.Bat(210).At(-360, 130).Turned(12);
                stage.Bat(180, beat: 0.3f).At(370, -120).Turned(-12);
            });
            popup.m_nameText = frame.Field(TextStyle.HEADING with { Size = 92 }).At(0, -95);
            popup.m_descText = frame.Field(TextStyle.BODY).At(0, -290).Sized(960, 250);
            frame.Button(popup.Close, ButtonColor.Green, "event_unlocked_go").At(0, -560).Sized(600, 190);
        });
        root.Popper(direction: 65).At(-720, -300);
        root.Popper(direction: 115).At(720, -300);
    });

    /// <summary>
    /// Left blank by the template, since the event is known only once OnOpen reads its argument.
    /// </summary>
    private Image m_iconImage = null!;
    private Text m_nameText = null!;
    private Text m_descText = null!;

    public EventType EventType { get; private set; }

    public static UIEventUnlocked OPEN(EventType eventType) => Open<UIEventUnlocked>(NAME, eventType);

    protected override void OnOpen()
    {
        base.OnOpen();
        // Index 0 is the single argument that OPEN passes. It must be read before the lines below,
        // which all depend on EventType.
        EventType = Argument<EventType>(0);
        // The icon array is indexed by the enum's number, so its order must follow EventType.
        m_iconImage.Sprite = Contents.m_eventIcons[(int)EventType];
        m_nameText.Value = TextTable.Localize(NameIdOf(EventType));
        m_descText.Value = TextTable.Localize(DescIdOf(EventType));
        // Recorded on opening rather than on closing, so it holds however the player leaves the
        // popup.
        Player.UnlockEvent(EventType);
    }
}
