/*
 * Builds the invitation popup's node tree and hands the popup the parts that its logic later
 * switches, locks or animates. The lambda runs against a root and fills the private fields below,
 * so OnOpen, UpdateStatus and OnInvite can use them without null checks. The close and invite
 * buttons call straight back into Close and OnInvite.
 */
namespace VexoM3;

public sealed partial class UIInviteFriends
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIInviteFriends>();
        popup.m_closeByBackkey = true;
        popup.BareDialog(height: 1640).With(frame =>
        {
            frame.Ribbon(NameIdOf(EventType.InviteFriends));
            popup.m_closeButton = frame.CloseButton(popup.Close);
            // Kept because the popup animates this group by itself: OnOpen pops it in and Close
            // scales it to zero.
            popup.m_friendsGroup = frame.Showcase(1000, 560).At(0, 380).With(stage =>
            {
                stage.Picture("props/letter", 420).Bobbing();
                stage.Bat(250).At(-330, 70).Turned(14);
                stage.Picture("characters/bat_happy", 250).At(330, -40).Turned(-12).Bobbing(seconds: 1.8f);
            });
            frame.Label("invite_text", TextStyle.BODY).At(0, -50).Sized(960, 240);
            frame.Panel("ui/inset", 1000, 250).At(0, -320).With(well =>
            {
                // Reward and countdown share this panel. UpdateStatus shows one and hides the
                // other, so they may overlap.
                popup.m_rewardGroup = well.AddChild("Reward").With(reward =>
                {
                    reward.Label("invite_reward", TextStyle.NOTE with { Size = 56 }).At(-270, 0).Sized(380, 200);
                    popup.m_rewardAnchor = reward.Picture("icons/coins_large", 210).At(40, 4).Pulsing().Node;
                    // The caption reads the same setting that OnInvite pays out, so the promised
                    // and granted amounts agree.
                    var coins = TextTable.Format($"+{Contents.m_inviteRewardCoins:n0}");
                    reward.Field(TextStyle.GOLD with { Size = 104 }, coins).At(310, 0).Sized(320, 150);
                });
                popup.m_coverGroup = well.MidnightTimer("invite_next", TextStyle.NOTE);
            });
            popup.m_inviteButton = frame.Button(popup.OnInvite, ButtonColor.Green, "invite_go", "icons/share")
                .At(0, -595).Sized(800, 190);
        });
        // Serves with m_rewardAnchor as the two nodes OnInvite passes to CoinAcquisition.
        popup.m_gamePointAnchor = root.Purse();
    });

    private Node m_friendsGroup = null!;
    private Button m_closeButton = null!;
    private Button m_inviteButton = null!;
    private Node m_rewardGroup = null!;
    private GamePoints m_gamePointAnchor = null!;
    private Node m_rewardAnchor = null!;
    private Node m_coverGroup = null!;
}
