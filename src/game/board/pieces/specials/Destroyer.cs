namespace VexoM3.Elements;

/// <summary>A bat that rises from its cell and turns three plain pieces into bombs.</summary>
public sealed class Destroyer : Element
{
    private const float RISE_DURATION = 0.3f;

    public Template m_projectilePrefab = Projectile.TEMPLATE;

    public override bool IsMatchable => false;

    public override bool IsDropable => false;

    public override float DoSpawnAction()
    {
        Node.Position -= Vector3.UnitZ * 2.5f;
        Node.ScaleTo(2, RISE_DURATION);
        return RISE_DURATION;
    }
}
