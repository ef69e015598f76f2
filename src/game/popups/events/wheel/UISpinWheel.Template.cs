/*
 * Builds the wheel popup and holds the nodes that the rest of the class drives. The template makes
 * the layer, then lets DressWheel fill the wheel and DressOffers fill the controls. When the popup
 * opens, the cost is written and one of the offer groups is shown. The close button and the
 * control group are kept because both are hidden while the popup is locked.
 */
namespace VexoM3;

public sealed partial class UISpinWheel
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UISpinWheel>();
        root.Backdrop(alpha: 0.86f);
        popup.Springs(root.AddChild("Content").Sized(1300, 1900)).With(content =>
        {
            content.AddChild("Wheel").At(0, 110).Scaled(1.16f).With(popup.DressWheel);
            content.Ribbon(NameIdOf(EventType.SpinWheel));
            popup.m_closeButton = content.CloseButton(popup.Close);
            content.Picture("characters/morvane_point", 540).At(-520, -560).Swaying(degrees: 2);
            content.Bat(240).At(540, -500).Turned(-14);
            popup.m_controlGroup = content.AddChild("Controls").At(0, -780).With(popup.DressOffers);
        });
        root.Purse();
    });

    private Node m_axis = null!;
    private Node m_pointer = null!;
    private RewardInfo[] m_rewardInfos = [];
    private Button m_closeButton = null!;
    private Node m_controlGroup = null!;
    private Text m_painCostText = null!;

    /// <summary>One for each <see cref="Offer"/>.</summary>
    private Node[] m_offerGroups = [];

    private void DressWheel(Node wheel)
    {
        wheel.Rays(1700);
        m_axis = wheel.Picture("props/wheel_face").Node;
        // The query is lazy, so the slots are added when the next line runs through it; running
        // through it a second time would add a second set. They hang on m_axis and turn with the
        // face, while rim, hub and pointer belong to the wheel and stay put.
        var slots = Enumerable.Range(0, SLOT_COUNT).Select(i => m_axis.AddChild("Slot").Turned(-SLOT_DEGREES * i));
        m_rewardInfos = [.. slots.Select(slot => RewardInfo.Build(slot, 160).At(0, 322))];
        wheel.Picture("props/wheel_rim");
        wheel.Picture("props/wheel_hub");
        wheel.Sparkles(1100, 1100);
        m_pointer = wheel.Picture("props/wheel_pointer").At(0, 520).Node;
    }

    /// <summary>
    /// The order must follow Offer, because UpdateSpinControl and IsWarmingUp use its number as the
    /// index here.
    /// </summary>
    private void DressOffers(Node controls) => m_offerGroups =
    [
        controls.Button(OnSpin, ButtonColor.Green, "spin_free").Sized(640, 210).Node,
        controls.Button(OnSpinAfterAd, ButtonColor.Blue, "spin_again", "icons/video").Sized(680, 210).Node,
        controls.AddChild("Paid").With(paid =>
        {
            paid.Button(OnPaidSpin, ButtonColor.Amber).Sized(640, 210).With(button =>
            {
                var face = button.Require<Button>().Face;
                var style = TextStyle.OUTLINED with { Size = 72, Outline = Palette.AMBER.Deepest };
                face.Label("spin", style).At(-150, 10).Sized(250, 110);
                face.Picture("icons/coin", 100).At(35, 10);
                m_painCostText = face.Field(style).At(185, 10).Sized(200, 110);
            });
            // Sits inside the paid group, so the countdown shows only while coins are the offer.
            paid.MidnightTimer("spin_next", TextStyle.LIGHT with { Size = 54 }).At(0, -230);
        }),
    ];
}
