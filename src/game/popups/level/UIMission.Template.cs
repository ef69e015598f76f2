/*
 * Lays out the briefing of a level from top to bottom: stars, goals, boosters and two play
 * buttons, with a cloud offer under the frame. A guide to new boosters is built last and starts
 * hidden. The texts, stars and goals get their content in OnOpen, which also decides whether the
 * guide and the cloud offer appear.
 */
namespace VexoM3;

public sealed partial class UIMission
{
    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIMission>();
        popup.m_closeByBackkey = true;
        popup.BareDialog(height: 1720).At(0, 80).With(frame =>
        {
            frame.Add<FadesWhenCovered>();
            popup.m_levelText = frame.Ribbon();
            frame.CloseButton(popup.Close);
            frame.AddChild("Stars").At(0, 610).With(stars =>
            {
                // A row of empty stars lies beneath the full ones. OnOpen shows as many full ones
                // as were won, and the empty ones show through for the rest.
                stars.Stars("ui/star_empty", 170);
                popup.m_starIndicators = stars.Stars("ui/star", 170);
            });
            frame.Panel("ui/inset", 1000, 410).At(0, 295).With(goals =>
            {
                goals.Label("goals", TextStyle.HEADING with { Size = 60 }).At(0, 150);
                popup.m_goals = GoalList.Build(goals, TextStyle.BODY).At(0, -42);
            });
            // DressBoosters comes from UIBriefing and sets m_boosterGroup, in which UnlockBoosters
            // later looks for the boosters.
            frame.AddChild("Boosters").At(0, -110).With(popup.DressBoosters);
            frame.Button(popup.OnPlay, ButtonColor.Green, "play").At(0, -440).Sized(720, 210).Pulsing(1.03f);
            frame.Button(popup.OnExtraMoves, ButtonColor.Blue, "play_extra_moves", "icons/video")
                .At(0, -650).Sized(720, 170).Caption.FontSize = 58;
            popup.m_cloudGroup = frame.Panel("ui/panel", 1180, 230).At(0, -1010).Node.With(offer =>
            {
                offer.Picture("icons/cloud_save", 170).At(-460, 0);
                offer.Label("save_your_progress", TextStyle.LIGHT with { Size = 52 }).At(-90, 0).Sized(540, 170);
                offer.SmallButton(popup.OnSignIn, ButtonColor.Amber, "sign_in").At(375, 0);
            });
            // Takes nearly the same place as the goals and covers them while it is shown.
            popup.m_unlockGuideGroup = frame.Panel("ui/bubble", 1120, 400).At(0, 300).Hidden().Node.With(guide =>
            {
                guide.Picture("ui/bubble_tail").At(0, -14, Anchors.BOTTOM);
                guide.Picture("characters/morvane_point", 400).At(-390, 20);
                guide.Label("booster_unlocked_guide", TextStyle.BODY with { Size = 54 }).At(160, 70).Sized(680, 190);
                guide.SmallButton(popup.OnCloseUnlockGuide, ButtonColor.Green, "confirm").At(160, -100);
            });
        });
    });

    private Text m_levelText = null!;
    private GoalList m_goals = null!;
    private Node[] m_starIndicators = [];
    private Node m_unlockGuideGroup = null!;
    private Node m_cloudGroup = null!;
}
