/*
 * Builds the picture of a won level: the shared frame from DressResult, the stars and score in its
 * upper half, and the cheering friends behind it. It only creates nodes and stores them in fields;
 * the other half of the class decides which stars show and when the score counts up.
 */
namespace VexoM3;

public sealed partial class UILevelResultClear
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UILevelResultClear>();
        // DressFriends is passed as the part behind, so DressResult runs it before it creates the
        // frame.
        popup.DressResult(popup.OnNextLevel, "next", (popup.OnReplay, "icons/retry"), popup.DressFriends).With(frame =>
        {
            frame.Panel("ui/panel", 1040, 700).At(0, 410).With(night =>
            {
                night.AddChild(new ClipRect()).Stretched(28, 28).Node.Rays(1300).At(0, 100);
                night.Sparkles(920, 580);
            });
            popup.m_levelText = frame.Ribbon();
            frame.RoundButton(popup.OnShare, ButtonColor.Amber, "icons/share").At(410, -425).Sized(150, 150);
            frame.AddChild("Stars").At(0, 490).With(stars =>
            {
                // Three rows of equal size lie on one another: empty sockets, earlier stars, and
                // this clear's stars. With 1 star before and 3 now, one faint star shows at first,
                // and then three bright ones pop in over the row.
                stars.Stars("ui/star_empty", 290);
                popup.m_previousBadges = stars.Stars("ui/star", 290);
                popup.m_thisTimeBadges = stars.Stars("ui/star", 290);
                // Faint, so that stars from an earlier clear are not taken for ones just won.
                Array.ForEach(popup.m_previousBadges, star => star.Require<Image>().Alpha = 0.35f);
                Array.ForEach(popup.m_thisTimeBadges, star => star.StarBurst(reach: 300));
            });
            frame.Label("score", TextStyle.OUTLINED).At(0, 295);
            popup.m_scorePoints = frame.Field(TextStyle.GOLD with { Size = 140 }).At(0, 180).Node.Add<ProgressivePoint>();
        });
    });

    private Node[] m_previousBadges = [];
    private Node[] m_thisTimeBadges = [];
    private ProgressivePoint m_scorePoints = null!;

    /// <summary>Morvane and her bats jump up from behind the frame.</summary>
    private void DressFriends(Node root)
    {
        root.Confetti(rate: 40);
        root.Rays(1500).At(0, 860);
        root.Lanterns();
        var friends = root.AddChild("Friends").At(0, 975).With(group =>
        {
            group.Picture("characters/morvane_cheer", 520).Bobbing(14, seconds: 1);
            group.Bat(220).At(-300, -40);
            group.Bat(200, beat: 0.3f).At(300, 0);
        });
        // Curve keys are fractions of the clip and events are in seconds. The friends start to
        // grow at 0.35 × 0.8 = 0.28 seconds, just before the spawn sound at 0.3, and are at full
        // size as the clear sound plays at 0.8.
        root.Add(new Animator { IsUnscaled = true }).Default(new Clip("spawn", 0.8f) { Hold = true }
            .Scale(friends, Curve.Smooth((0.35f, 0), (0.8f, 1.12f), (1, 1)))
            .Event(0.3f, OnSpawnFriend)
            .Event(0.8f, OnSpawnFriendCompleted));
    }
}
