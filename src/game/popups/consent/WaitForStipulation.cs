/*
 * Settles in its constructor whether a consent screen is needed and opens it; KeepWaiting then
 * stays true until that screen's closed callback runs.
 */
namespace VexoM3;

/// <summary>Holds the start-up until the player has agreed, in the countries that ask for it.</summary>
public sealed class WaitForStipulation : Wait
{
    private bool m_completed;

    public WaitForStipulation()
    {
        Log.Trace("Wait for Terms of service & Privacy Policy check.");
        var layerName = SystemConfigure.IsLocaleInEU ? UIEUStipulation.NAME
            : SystemConfigure.IsLocaleInKR ? UIKRStipulation.NAME
            : null;
        if (Options.TermsAndPrivacyAgreed || layerName is null)
        {
            m_completed = true;
            return;
        }

        UIManager.Instance.Open(layerName)!.OnClosedCallback = () =>
        {
            // Stored here because the European screen does not store it; the Korean one already
            // has by now.
            Options.TermsAndPrivacyAgreed = true;
            m_completed = true;
        };
    }

    public override bool KeepWaiting => !m_completed;
}
