using System.Collections;

namespace VexoFrame.UI;

/// <summary>
/// The cover over the whole screen. It is active only while it covers something, and holds clicks back only while it
/// darkens or stays dark: what a clearing cover uncovers can be used as soon as it shows.
/// </summary>
public sealed class FadeImage : Component
{
    private const float MARGIN = 0.05f;

    private Image? m_targetImage;

    /// <summary>Sets how opaque the cover is when it is fully faded in.</summary>
    public void FadeSet(float alpha)
    {
        var image = VerifyFadeImage();
        image.Alpha = alpha;
        image.RaycastTarget = true;
        Node.SetActive(alpha > 0);
    }

    /// <summary>Uncovers the scene, then runs the action.</summary>
    public void FadeIn(float duration, Action? action) => Begin(FadeImpl(0, duration, action));

    /// <summary>Covers the scene, then runs the action. The cover stays.</summary>
    public void FadeOut(float duration, Action? action) => Begin(FadeImpl(1, duration, action));

    /// <summary>Covers the scene, runs the action, and uncovers it again.</summary>
    public void FadeCall(Action? action, float duration) => Begin(FadeCallImpl(action, duration));

    public Image VerifyFadeImage() => m_targetImage ??= Node.Require<Image>();

    private void Begin(IEnumerator fade)
    {
        Node.SetActive(true);
        StartRoutine(fade);
    }

    private IEnumerator FadeImpl(float target, float duration, Action? action)
    {
        var image = VerifyFadeImage();
        image.RaycastTarget = target > 0;
        image.CrossFadeAlpha(target, duration, unscaled: true);
        yield return Wait.Seconds(duration + MARGIN);
        image.CrossFadeAlpha(target, 0, unscaled: true);
        action?.Invoke();
        if (target <= 0)
        {
            Node.SetActive(false);
        }
    }

    private IEnumerator FadeCallImpl(Action? action, float duration)
    {
        VerifyFadeImage().RenderAlpha = 0;
        yield return FadeImpl(1, duration, action);
        yield return Wait.Seconds(MARGIN);
        yield return FadeImpl(0, duration, null);
    }
}
