/*
 * Only confirms the wish: the withdrawal itself is the work of whoever opened the popup and set
 * OnWithdrawCallback.
 */
namespace VexoM3;

/// <summary>Asks before the consent is withdrawn.</summary>
public sealed class UIWithdrawConsent : UIGameLayer
{
    public const string NAME = "WithdrawConsent";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var popup = root.Layer<UIWithdrawConsent>();
        popup.Dialog("withdraw_title", height: 1400).With(frame =>
        {
            frame.Picture("characters/morvane_think", 480).At(0, 300);
            frame.Label("withdraw_text", TextStyle.BODY).At(0, -140).Sized(960, 380);
            frame.Button(popup.OnWithdraw, ButtonColor.Red, "withdraw").At(0, -470).Sized(620, 190);
        });
    });

    /// <summary>
    /// While this is null, the button merely closes the popup.
    /// </summary>
    public Action? OnWithdrawCallback { get; set; }

    public void OnWithdraw()
    {
        // Runs before Close, so an exception here leaves the popup open.
        OnWithdrawCallback?.Invoke();
        Close();
    }
}
