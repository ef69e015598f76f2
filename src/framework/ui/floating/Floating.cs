using VexoFrame.Tween;

namespace VexoFrame.UI;

/// <summary>An item that floats at a world position for a while, and is then taken back by its driver.</summary>
public class Floating : Component
{
    protected Vector3 m_position;

    private List<Tweener> m_tweenerArray = [];
    private Camera? m_uiCamera;
    private float m_tweenDuration;

    /// <summary>Releases the item when <see cref="Duration"/> has passed.</summary>
    public bool AutoDisappear { get; init; } = true;

    /// <summary>Replays the tweeners on and below the item, and restarts its countdown, at each activation.</summary>
    public bool AutoPlayTweener { get; init; } = true;

    public float Duration { get; init; }

    /// <summary>In use. The driver takes the item back once it is not.</summary>
    public bool IsValid { get; private set; }

    public virtual void ResetStatus() { }

    public virtual Vector3 CalcPosition(Vector3 worldPosition) => worldPosition with { Z = 0 };

    public virtual int GetOrderValue() => (int)Node.Position.Y;

    public virtual void Activate() => Activate(Vector3.Zero);

    public virtual void Activate(Vector3 position)
    {
        IsValid = true;
        m_uiCamera = FloatingManager.UICamera;
        m_position = position;
        Node.LocalPosition = CalcPosition(position);
        if (AutoPlayTweener)
        {
            m_tweenerArray.ForEach(static tweener => tweener.PlayForward());
            m_tweenDuration = Duration;
        }
    }

    public virtual void Release() => IsValid = false;

    public bool IsInUICamera(Vector3 position) =>
        m_uiCamera is not null && Math.Abs(position.X) <= m_uiCamera.PixelWidth / 2f && Math.Abs(position.Y) <= m_uiCamera.PixelHeight / 2f;

    /// <summary>Runs the late frame of an item that is hidden, and so gets no hooks, to let it time out all the same.</summary>
    internal void StepHidden() => OnLateFrame();

    protected override void OnCreate() => m_tweenerArray = Node.GetAllInChildren<Tweener>(includeInactive: true);

    protected override void OnLateFrame()
    {
        Node.LocalPosition = CalcPosition(m_position);
        if (AutoDisappear && m_tweenDuration > 0 && (m_tweenDuration -= Time.Delta) <= 0)
        {
            Release();
        }
    }
}
