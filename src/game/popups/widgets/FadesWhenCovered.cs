namespace VexoM3;

/// <summary>Fades a popup's frame out while another popup lies over it, so that frames and close buttons do not pile up.</summary>
public sealed class FadesWhenCovered : Component
{
    private const float FADE_SECONDS = 0.15f;

    private CanvasGroup m_group = null!;
    private Node m_layer = null!;

    protected override void OnCreate() => (m_group, m_layer) = (Node.Add<CanvasGroup>(), Node.GetInParents<UILayer>()!.Node);

    protected override void OnFrame()
    {
        var top = m_layer.Parent!.Children[^1];
        var isCovered = top != m_layer && top.Get<UILayer>() is { IsClosing: false };
        m_group.Alpha = Math.Clamp(m_group.Alpha + (isCovered ? -1 : 1) * Time.RealDelta / FADE_SECONDS, 0, 1);
    }
}
