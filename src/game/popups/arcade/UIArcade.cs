/*
 * Lays out the arcade briefing and shows the best score so far. The template builds the nodes and
 * keeps the score's text field, which OnOpen then fills; playing and choosing boosters rely on
 * what UIBriefing provides.
 */
using VexoFrame;

namespace VexoM3;

/// <summary>The briefing of an arcade run.</summary>
public sealed class UIArcade : UIBriefing
{
    public const string NAME = "Arcade";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIArcade>();
        popup.Dialog("lobby_arcade", height: 1560).With(frame =>
        {
            frame.Add<FadesWhenCovered>();
            frame.Label("arcade_text", TextStyle.BODY).At(0, 520).Sized(960, 190);
            frame.Panel("ui/inset", 1000, 360).At(0, 220).With(best =>
            {
                best.Picture("props/trophy", 320).At(-310, 0).Swaying(3);
                best.Label("best_score", TextStyle.BODY).At(160, 90).Sized(600, 90);
                // The field is kept because its value is not known while the template is built;
                // m_bestScoreText stays null until this line has run.
                popup.m_bestScoreText = best.Field(TextStyle.GOLD).At(160, -40).Sized(600, 170);
            });
            frame.AddChild("Boosters").At(0, -180).With(popup.DressBoosters);
            frame.RoundButton(popup.OnLeaderboards, ButtonColor.Violet, "icons/leaderboard").At(-390, -540);
            frame.Button(popup.OnPlay, ButtonColor.Green, "play").At(110, -540).Sized(740, 210).Pulsing(1.03f);
        });
    });

    private Text m_bestScoreText = null!;

    public static UIArcade OPEN() => Open<UIArcade>(NAME);

    public void OnLeaderboards() => PlatformService.Instance.OpenLeaderboards();

    protected override void OnOpen()
    {
        base.OnOpen();
        // Read from the player at each opening, so a best set by an earlier run shows here.
        m_bestScoreText.Value = TextTable.Format($"{Player.BestArcadeScore:n0}");
    }
}
