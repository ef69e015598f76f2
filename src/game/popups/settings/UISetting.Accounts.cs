/*
 * Carries out what the account buttons of the settings ask for, mostly by passing it on to the
 * service concerned, and keeps the visible buttons in step with who is signed in. The cloud state
 * is refreshed on opening, on its message and after a sign-out from here, while the state of the
 * game services is read again each frame.
 */
using VexoFrame;

namespace VexoM3;

// The cloud profile, the game services, the outside pages and the consent.
public sealed partial class UISetting
{
    public void OnSignIn() => UISaveYourProgress.OPEN();

    public void OnSignOut() => UIManager.MessageBox("wait", "sign_out_desc", SignOutOfCloud, "yes", null, "no");

    /// <summary>Signing in restores a copy and playing saves one, so these two have nothing to do.</summary>
    public void OnLoad() { }

    public void OnSave() { }

    public void UpdateCloudState()
    {
        var cloud = CloudService.Instance;
        // The number is an index into m_cloudStates: 0 while signed out, 2 for a Facebook login
        // and 1 for any other kind.
        m_cloudStates.ShowOnly(!cloud.IsAuthenticated ? 0 : cloud.Type == CloudService.AuthType.Facebook ? 2 : 1);
        // Offline, both groups are hidden.
        m_signInGroup.SetActive(App.IsOnline && !cloud.IsAuthenticated);
        m_signOutGroup.SetActive(App.IsOnline && cloud.IsAuthenticated);
    }

    public void OnGPGSSignIn()
    {
        if (!PlatformService.Instance.IsAuthenticated)
        {
            UIManager.Instance.ShowProgress(true);
            // The progress cover comes off whatever the result, which the callback ignores; the
            // buttons follow through the check in OnFrame.
            PlatformService.Instance.SignIn(_ => UIManager.Instance.ShowProgress(false), isForced: false);
        }
    }

    public void OnGPGSSignOut() => PlatformService.Instance.SignOut();

    public void UpdateSignInOutState()
    {
        m_gpgsSignInButton.Node.SetActive(!PlatformService.Instance.IsAuthenticated);
        m_gpgsSignOutButton.Node.SetActive(PlatformService.Instance.IsAuthenticated);
    }

    public void OnLeaderboards() => PlatformService.Instance.OpenLeaderboards();

    public void OnAchievements() => PlatformService.Instance.OpenAchievements();

    public void OnFanPage() => SystemConfigure.Instance.OpenFanPage();

    public void OnReview() => SystemConfigure.Instance.OpenReviewPage();

    public void OnPrivacyPolicy() => SystemConfigure.Instance.OpenPrivacyPolicyPage();

    public void OpenGDPRGuide()
    {
        // Does nothing outside the EU. The agreement is stored when the page closes, not when it
        // opens.
        if (SystemConfigure.IsLocaleInEU)
        {
            Open<UIEUStipulation>(UIEUStipulation.NAME).OnClosedCallback = () => Options.TermsAndPrivacyAgreed = true;
        }
    }

    /// <summary>
    /// Withdrawing clears the agreement and puts the guide up again at once, so the player is asked
    /// anew.
    /// </summary>
    public void OnWithdrawConsent() => Open<UIWithdrawConsent>(UIWithdrawConsent.NAME).OnWithdrawCallback = () =>
    {
        Options.TermsAndPrivacyAgreed = false;
        OpenGDPRGuide();
    };

    /// <summary>The standings and the cloud also sign in to the game services, and nothing announces that.</summary>
    protected override void OnFrame() => UpdateSignInOutState();

    private void SignOutOfCloud()
    {
        CloudService.Instance.SignOut();
        UpdateCloudState();
    }
}
