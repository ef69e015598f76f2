/*
 * Slides or scales a layer's content in and out while the layer fades. Open and Close ask Animates
 * first, and only call Show or Hide when it says yes. Both of these start with BeginAnimation,
 * which stops running tweens and starts the fade, then add their own motion. Open stores
 * DefPosition just before Show, which moves the content to it; Hide moves the content away from
 * it.
 */
namespace VexoFrame.UI;

// Layers animate on real time, so they open and close while the game stands still.
public partial class UILayer
{
    /// <summary>The part that moves and scales; the whole layer unless the template names one.</summary>
    public Node m_contentTransform = null!;

    public float m_openAnimationDuration = 0.8f;
    public Ease m_openAnimationEaseType = Ease.OutQuad;
    public AnimationType m_openAnimationType = AnimationType.Bottom;
    public float m_closeAnimationDuration = 0.3f;
    public Ease m_closeAnimationEaseType = Ease.InQuad;
    public AnimationType m_closeAnimationType = AnimationType.Bottom;

    private CanvasGroup? m_canvasGroup;
    private Mirelume.Engine.Tween? m_opening;

    public enum AnimationType
    {
        None,
        Left,
        Right,
        Top,
        Bottom,
        Center,
    }

    /// <summary>Where the content rests between its two animations.</summary>
    public Vector3 DefPosition { get; private set; }

    public bool IsOpening => m_opening is { IsPlaying: true };

    public virtual void Show(AnimationType animationType, Ease easeType)
    {
        Node.SetActive(true);
        if (animationType == AnimationType.None)
        {
            return;
        }

        BeginAnimation(fromAlpha: 0, m_openAnimationDuration);
        if (animationType == AnimationType.Center)
        {
            m_contentTransform.LocalScale = Vector3.Zero;
            m_opening = m_contentTransform.ScaleTo(1, m_openAnimationDuration);
        }
        else
        {
            // DefPosition was taken before this shift and is the end point: content at (0, 0, 0)
            // that opens from Bottom starts at (0, -500, 0) and rises back to zero.
            m_contentTransform.LocalPosition += OffsetOf(animationType);
            m_opening = m_contentTransform.LocalMoveTo(DefPosition, m_openAnimationDuration);
        }

        m_opening.SetEase(easeType).SetUnscaled();
    }

    /// <summary>
    /// The callback runs when the motion ends, after the node is switched off. With None nothing
    /// happens and the callback does not run, which is why Close checks Animates and calls OnClose
    /// itself.
    /// </summary>
    public virtual void Hide(AnimationType animationType, Ease easeType, Action? callback)
    {
        if (animationType == AnimationType.None)
        {
            return;
        }

        BeginAnimation(fromAlpha: 1, m_closeAnimationDuration);
        var motion = animationType == AnimationType.Center
            ? m_contentTransform.ScaleTo(0, m_closeAnimationDuration)
            : m_contentTransform.LocalMoveTo(DefPosition + OffsetOf(animationType), m_closeAnimationDuration);
        motion.SetEase(easeType).SetUnscaled().OnComplete(() =>
        {
            Node.SetActive(false);
            callback?.Invoke();
        });
    }

    /// <summary>
    /// Bottom takes the last arm. None and Center would too, but Show and Hide deal with them
    /// before asking.
    /// </summary>
    private static Vector3 OffsetOf(AnimationType side) => side switch
    {
        AnimationType.Left => new Vector3(-1000, 0, 0),
        AnimationType.Right => new Vector3(1000, 0, 0),
        AnimationType.Top => new Vector3(0, 500, 0),
        _ => new Vector3(0, -500, 0),
    };

    private bool Animates(AnimationType animation) => m_layerType != Type.Hud && animation != AnimationType.None;

    /// <summary>
    /// Fades to 1 - fromAlpha, so 0 gives the opening fade and 1 the closing one. Old tweens are
    /// killed first, or a layer closed while still opening would be pulled two ways.
    /// </summary>
    private void BeginAnimation(float fromAlpha, float duration)
    {
        m_contentTransform.KillTweens();
        if (m_canvasGroup is not null)
        {
            m_canvasGroup.KillTweens();
            m_canvasGroup.Alpha = fromAlpha;
            m_canvasGroup.FadeTo(1 - fromAlpha, duration).SetUnscaled();
        }
    }
}
