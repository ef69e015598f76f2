/*
 * Gives UIManager the templates of the layers shown before, during and after a level, in a single
 * call. The list holds no logic: each class builds its own content and opens itself by name.
 */
namespace VexoM3;

/// <summary>The layers around a level: its briefing, notices and results, the items, the rewards and the shell's dialogs.</summary>
public static class LevelPopups
{
    /// <summary>
    /// UIHowToPlay is listed twice because it has separate top and bottom templates, and both have
    /// to be registered.
    /// </summary>
    public static void Register() => UIManager.RegisterTemplates(
        UIMission.TEMPLATE,
        UIMissionNoti.TEMPLATE,
        UIMovesGuide.TEMPLATE,
        UIMovesWarning.TEMPLATE,
        UIShuffling.TEMPLATE,
        UIExcitedNoti.TEMPLATE,
        UIHowToPlay.TOP_TEMPLATE,
        UIHowToPlay.BOTTOM_TEMPLATE,
        UILevelClear.TEMPLATE,
        UIContinue.TEMPLATE,
        UIPause.TEMPLATE,
        UIItemCharge.TEMPLATE,
        UIItemUnlocked.TEMPLATE,
        UIUseItem.TEMPLATE,
        UILevelResultClear.TEMPLATE,
        UILevelResultFailed.TEMPLATE,
        UIReview.TEMPLATE,
        UIArcadeUnlocked.TEMPLATE,
        UIArcade.TEMPLATE,
        UIArcadeNoti.TEMPLATE,
        UIArcadeResult.TEMPLATE,
        UIRewardMessage.TEMPLATE,
        UIEpisodeClear.TEMPLATE,
        UIShop.TEMPLATE,
        UIQuit.TEMPLATE,
        UISystemPause.TEMPLATE,
        UILoading.TEMPLATE,
        UISimpleNoti.TEMPLATE);
}
