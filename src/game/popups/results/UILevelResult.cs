/*
 * Reads the level, score and stars as a normal level's result opens, and settles in OnClose how a
 * Next action reaches the lobby. Either a review popup or an interstitial comes first, with
 * ReturnToLobby as its callback. UIResult.OnClose handles the other actions and skips Next, so the
 * two never both start a return.
 */
namespace VexoM3;

/// <summary>The result of a normal level. Its arguments are the level, its record, the score and the stars.</summary>
public abstract class UILevelResult : UIResult
{
    protected Text m_levelText = null!;
    protected int m_level;
    protected int m_score;
    protected int m_stars;

    public bool IsRequestableReview(ActionType action) =>
        action == ActionType.Next && !Player.IsCompletedReview && App.IsOnline && SystemConfigure.Instance.IsReviewLevel(m_level);

    protected override void OnOpen()
    {
        base.OnOpen();
        (m_level, m_score, m_stars) = (Argument<int>(0), Argument<int>(2), Argument<int>(3));
        m_levelText.Value = TextTable.Format($"{TextTable.Localize("level")}:{m_level:N0}");
    }

    protected override void OnClose()
    {
        if (IsRequestableReview(m_actionType))
        {
            // The action is still Next when the review closes, so the lobby moves on as usual.
            UIReview.OPEN().OnCloseCallback = ReturnToLobby;
        }
        else if (m_actionType == ActionType.Next)
        {
            MainScene.Instance.ShowInterstitial(ReturnToLobby, ignoreInterval: false);
        }

        base.OnClose();
    }
}
