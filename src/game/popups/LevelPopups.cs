namespace VexoM3;

public static class LevelPopups
{
    public static void Register() => UIManager.RegisterTemplates(
        UIMissionNoti.TEMPLATE,
        UIArcadeNoti.TEMPLATE,
        UIMovesWarning.TEMPLATE,
        UIExcitedNoti.TEMPLATE,
        UIMovesGuide.TEMPLATE,
        UILevelClear.TEMPLATE,
        UIItemUnlocked.TEMPLATE,
        UIContinue.TEMPLATE,
        UIShuffling.TEMPLATE,
        UIHowToPlay.TOP_TEMPLATE,
        UIHowToPlay.BOTTOM_TEMPLATE);
}
