namespace VexoFrame.UI;

/// <summary>Bends its node's text along a curve, once, on its first frame. Add it after whatever fills the text.</summary>
public sealed class ArchedText : Component
{
    private const float TANGENT_STEP = 0.0001f;

    public Curve vertexCurve = new(new(0, 0), new(0.5f, 0.25f), new(1, 0));
    public float curveScale = 100;

    private Text? m_tmpText;

    public void UpdateCurveMesh() => m_tmpText?.PlaceGlyphs(PoseAt);

    protected override void OnFirstFrame()
    {
        m_tmpText = Node.Get<Text>();
        UpdateCurveMesh();
    }

    private GlyphPose PoseAt(float along, float width)
    {
        var height = vertexCurve.Evaluate(along) * curveScale;
        var rise = vertexCurve.Evaluate(along + TANGENT_STEP) * curveScale - height;
        return new GlyphPose(height, new Vector2(width * TANGENT_STEP, rise).Angle);
    }
}
