namespace VexoM3;

/// <summary>A booster, a continue's gift or the intruder's mud on its way to a cell, which it holds until it lands.</summary>
internal sealed class FlyingPiece
{
    private readonly Slot m_target;
    private readonly Element m_piece;

    public FlyingPiece(Slot target, Elements.Type type, ElementColor color, Vector3 start)
    {
        m_target = target;
        m_piece = target.InstantiateElement(type, color)!;
        m_piece.ResetAction();
        m_piece.Node.Position = start;
        target.IsElementBrusting = true;
    }

    /// <summary>A piece in the colour of the one that it replaces.</summary>
    public FlyingPiece(Slot target, Elements.Type type, Vector3 start)
        : this(target, type, target.m_element?.ElementColor ?? ElementColor.Random, start)
    {
    }

    public void Spin(float duration) => m_piece.Node.RotateTo(360, duration);

    public void Swell(float scale, float duration) => m_piece.Node.ScaleTo(scale, duration).SetEase(Ease.OutBack);

    public void Shrink(float duration) => m_piece.Node.ScaleTo(1, duration).SetEase(Ease.InOutBack);

    /// <param name="lift">How far in front of the cell the flight ends.</param>
    public Tween Fly(float duration, float lift = 1) => m_piece.Node.MoveTo(m_target.Position - lift * Vector3.UnitZ, duration);

    public void Land()
    {
        m_target.ChangeElement(m_piece.m_type, m_piece.ElementColor, true);
        m_target.IsElementBrusting = false;
        m_target.IsMatchingCheck = true;
        m_piece.Destroy();
    }
}
