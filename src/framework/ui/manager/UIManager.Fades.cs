namespace VexoFrame.UI;

public sealed partial class UIManager
{
    /// <inheritdoc cref="FadeImage.FadeSet"/>
    public void FadeSet(float alpha) => m_fadeController.FadeSet(alpha);

    /// <inheritdoc cref="FadeImage.FadeIn"/>
    public void FadeIn(float duration, Action? action = null) => m_fadeController.FadeIn(duration, action);

    /// <inheritdoc cref="FadeImage.FadeOut"/>
    public void FadeOut(float duration, Action? action = null) => m_fadeController.FadeOut(duration, action);

    /// <inheritdoc cref="FadeImage.FadeCall"/>
    public void FadeCall(Action? action, float duration) => m_fadeController.FadeCall(action, duration);
}
