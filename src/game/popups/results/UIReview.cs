/*
 * Asks the player for a review and offers to open the review page. Both buttons end in Close,
 * which UILevelResult relies on, as it hangs the return to the lobby on this popup's close
 * callback.
 */
namespace VexoM3;

/// <summary>Asks for a review after certain levels.</summary>
public sealed class UIReview : UIGameLayer
{
    public const string NAME = "Review";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIReview>();
        popup.Dialog("review_title", height: 1400).With(frame =>
        {
            frame.Picture("characters/morvane_wave", 520).At(0, 290).Bobbing();
            frame.AddChild("Stars").At(0, -40).Stars("ui/star", 150);
            frame.Label("review_text", TextStyle.BODY).At(0, -240).Sized(960, 200);
            frame.Row(spacing: 30).At(0, -480).With(row =>
            {
                row.Button(popup.Close, ButtonColor.Grey, "no_thanks");
                // Settled once, while the popup is built; nothing checks it again on opening.
                row.Button(popup.OnReview, ButtonColor.Green, "review_go").Node.SetActive(SystemConfigure.Instance.ReviewPageUrl != "");
            });
        });
    });

    public static UIReview OPEN() => Open<UIReview>(NAME);

    public void OnReview()
    {
        SystemConfigure.Instance.OpenReviewPage();
        // Only this path records a review. Declining just closes.
        Player.CompletedReview();
        Close();
    }
}
