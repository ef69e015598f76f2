/*
 * Hands the templates of these layers to UIManager in one call; the layers are later opened by the
 * names their templates carry.
 */
namespace VexoM3;

/// <summary>The layers of the daily features, the settings, the consent screens and the cloud sync.</summary>
public static class DailyLayers
{
    /// <summary>
    /// A layer added to this group needs its TEMPLATE in this list, registered before the layer is
    /// first opened.
    /// </summary>
    public static void Register() => UIManager.RegisterTemplates(
        UIEvents.TEMPLATE,
        UIEventUnlocked.TEMPLATE,
        UIGreetings.TEMPLATE,
        UIInventory.TEMPLATE,
        UIDailyGifts.TEMPLATE,
        UIDailyQuest.TEMPLATE,
        UIBadgeBonus.TEMPLATE,
        UISpinWheel.TEMPLATE,
        UIGetFree.TEMPLATE,
        UIInviteFriends.TEMPLATE,
        UIPiggyBank.TEMPLATE,
        UISetting.TEMPLATE,
        UIEUStipulation.TEMPLATE,
        UIKRStipulation.TEMPLATE,
        UIWithdrawConsent.TEMPLATE,
        UIAllowAppTracking.TEMPLATE,
        UISaveYourProgress.TEMPLATE,
        UISyncInProgress.TEMPLATE,
        UISyncInConfirm.TEMPLATE);
}
