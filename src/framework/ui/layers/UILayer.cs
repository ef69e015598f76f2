using VexoFrame.Sound;

namespace VexoFrame.UI;

/// <summary>The base of every screen and popup. The UI manager builds it from its template and opens it with arguments.</summary>
public partial class UILayer : Component
{
    public Type m_layerType = Type.Popup;

    /// <summary>The back key may close the layer while it is the popup drawn on top.</summary>
    public bool m_closeByBackkey;

    public string m_openClipName = "dialog_open";
    public string m_closeClipName = "dialog_close";

    public enum Type
    {
        Hud,
        Popup,
        Notification,
        Floating,
        SystemPopup,
    }

    /// <summary>Set by the first opening; nothing clears it.</summary>
    public bool IsVisible { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsClosing { get; private set; }

    public object?[] Arguments { get; private set; } = [];

    /// <summary>Runs when closing starts, and stays set.</summary>
    public Action? OnCloseCallback { get; set; }

    /// <summary>Runs once, after the manager has taken the layer back.</summary>
    public Action? OnClosedCallback { get; set; }

    public static void SetLayer(Node target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
        {
            SetLayer(child, layer);
        }
    }

    public virtual void Open(object?[] args)
    {
        IsVisible = true;
        Arguments = args;
        if (Animates(m_openAnimationType))
        {
            DefPosition = m_contentTransform.LocalPosition;
            Show(m_openAnimationType, m_openAnimationEaseType);
        }

        SetClosing(false);
        OnOpen();
    }

    public virtual void Close()
    {
        if (IsClosing)
        {
            return;
        }

        SetClosing(true);
        OnCloseCallback?.Invoke();
        SoundManager.Instance.Play(m_closeClipName);
        if (Animates(m_closeAnimationType))
        {
            Hide(m_closeAnimationType, m_closeAnimationEaseType, OnClose);
        }
        else
        {
            OnClose();
        }
    }

    /// <summary>The current HUD's answer to the back key: true when it has dealt with it.</summary>
    public virtual bool Back() => false;

    /// <summary>Where a layer reads its arguments. The opener's callbacks are not set yet.</summary>
    protected virtual void OnOpen() => SoundManager.Instance.Play(m_openClipName);

    protected virtual void OnClose()
    {
        UIManager.Instance.OnClose(this);
        var callback = OnClosedCallback;
        OnClosedCallback = null;
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        m_contentTransform ??= Node;
        m_canvasGroup = Node.Get<CanvasGroup>();
    }

    protected override void OnFirstFrame() => IsStarted = true;

    /// <summary>The argument at an index, or the type's default when it is missing or of another type.</summary>
    protected T? Argument<T>(int index) => Arguments.ElementAtOrDefault(index) is T value ? value : default;

    /// <summary>A closing layer takes no input, or a second click would run its action twice.</summary>
    private void SetClosing(bool closing)
    {
        IsClosing = closing;
        (Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>()).Interactable = !closing;
    }

    public sealed record RatioOffset(Node m_offsetTarget, Vector2 m_offset);

    public sealed record RatioOffsetTarget(string m_comment, float m_ratio, RatioOffset[] m_offsets);
}
