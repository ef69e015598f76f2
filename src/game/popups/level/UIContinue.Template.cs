/*
 * Lays out the popup that offers to go on with a lost level. The frame holds the prize, a comment
 * and the offers, and DressOffer fills the prize with both reasons and both bonus pieces.
 * Alternatives are all built here, often in the same place, and OnOpen chooses which of them to
 * show through ShowOffers, ShowReason and the number of bonus pieces.
 */
namespace VexoM3;

public sealed partial class UIContinue
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIContinue>();
        popup.Dialog("continue_title", height: 1400).At(0, -40).With(frame =>
        {
            frame.Add<FadesWhenCovered>();
            frame.Panel("ui/inset", 1000, 520).At(0, 270).With(popup.DressOffer);
            popup.m_commentText = frame.Field(TextStyle.BODY).At(0, -130).Sized(960, 220);
            // Shares its place with the paid group below, so exactly one of the two may be active;
            // ShowOffers sees to that.
            popup.m_freeContinueGroup = frame.Button(popup.OnFreeContinue, ButtonColor.Green, "continue_free")
                .At(0, -430).Sized(800, 210).Pulsing(1.03f).Node;
            popup.m_paidContinueGroup = frame.Row(spacing: 30).At(0, -430).With(offers =>
            {
                popup.m_costText = offers.PriceButton(popup.OnPaidContinue).Sized(540, 210).Caption;
                popup.m_adsText = offers.Button(popup.OnAdsContinue, ButtonColor.Blue, icon: "icons/video").Sized(420, 210).Caption;
            });
        });
        GamePointsButton.Build(root).At(0, 930);
    });

    private Node m_reaonMoves = null!;
    private Node m_reaonTimes = null!;
    private Text m_reasonTagText = null!;
    private Text m_amountText = null!;
    private Text m_commentText = null!;
    private Text m_costText = null!;
    private Text m_adsText = null!;
    private Node m_paidContinueGroup = null!;
    private Node m_freeContinueGroup = null!;
    private Node[] m_bonusItems = [];

    private void DressOffer(Node well)
    {
        well.Picture("characters/morvane_think", 470).At(-300, 0).Bobbing(8);
        well.AddChild("Prize").At(170, 30).With(prize =>
        {
            prize.Rays(620);
            var row = prize.Row();
            row.AddChild("Amount").Sized(300, 300).With(amount =>
            {
                // The two pictures lie on top of each other, and ShowReason leaves one of them
                // active.
                m_reaonMoves = amount.Picture("icons/moves", 300).Node;
                m_reaonTimes = amount.Picture("goals/time_bomb", 300).Node;
                m_amountText = amount.Field(TextStyle.GOLD with { Size = 140 }).At(50, -100).Sized(260, 180);
            });
            // The order decides what is shown: one bonus piece is the bomb, two are the bomb and
            // the rainbow.
            m_bonusItems = [row.Picture("items/bomb_booster", 150).Node, row.Picture("items/rainbow_booster", 150).Node];
            m_reasonTagText = prize.Field(TextStyle.HEADING with { Size = 60 }).At(0, -225).Sized(560, 80);
        });
    }
}
