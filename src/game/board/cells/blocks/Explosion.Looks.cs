/*
 * Builds the lotus's pictures and plays its petal and burst effects. MakeTemplate gives each
 * quarter a hit area, but DressRoot runs for quarter 0 alone, so on the others m_pieces stays
 * empty and m_body and m_animator stay null. A hit reaches Pluck through the root's OnPieceBurst.
 * Activate later fires the BURST trigger, and the clip itself calls OnBurstTrigger, which hands
 * the blast to the board.
 */
namespace VexoM3.Slots;

public sealed partial class Explosion
{
    private const string BURST = "Burst";
    private const float CHARGE_DURATION = 0.35f;
    private const float PETAL_DISTANCE = 76 * SpriteRenderer.WORLD_UNITS_PER_ART_UNIT;

    /// <summary>Where each petal is drawn, in degrees from the x axis.</summary>
    private static readonly float[] PETAL_ANGLES = [157.5f, 112.5f, 67.5f, 22.5f, 202.5f, 247.5f, 292.5f, 337.5f];

    private readonly Template m_fxPeeledOffPrefab = CellEffects.PETAL;
    private Node[] m_pieces = [];
    private Node? m_body;
    private Animator? m_animator;

    public static Template MakeTemplate(int quarter) => new($"Explosion{quarter + 1}", root =>
    {
        var lotus = root.Add(new Explosion { m_depth = Depth.SOLID, m_pieceId = quarter, m_missionType = MissionType.Explosion });
        lotus.AddHitArea();
        if (quarter == 0)
        {
            lotus.DressRoot();
        }
    });

    public void OnPlayBurstFx() => ObjectPoolManager.InstantiateVfx(m_burstFxPrefab, Position, 1);

    /// <summary>The petals' pictures are as large as the lotus; the node marks where the petal itself is.</summary>
    private static Node AddPetal(Node flower, int index)
    {
        var place = new Vector2(PETAL_DISTANCE, 0).Rotated(PETAL_ANGLES[index]);
        var petal = flower.AddChild("Petal").At(place.X, place.Y);
        petal.AddChild(new SpriteRenderer($"cells/explosion_petal_{index + 1}")).At(-place.X, -place.Y);
        return petal;
    }

    private void DressRoot()
    {
        (m_size, m_burstFxPrefab) = (new Point(2, 2), CellEffects.LOTUS);
        m_body = Node.AddChild("Body").At(Offset.X, Offset.Y);
        var flower = m_body.AddChild(new SpriteRenderer("cells/explosion")).Node;
        // Index order matters, two petals to a quarter: OnPieceBurst looks them up at 2 *
        // m_pieceId plus 0 or 1. The first hit on quarter 2 takes IntParam from 3 to 2 and so
        // plucks petal 5, the second plucks petal 4.
        m_pieces = [.. Enumerable.Range(0, PETALS).Select(index => AddPetal(flower, index))];
        var glare = flower.AddChild(new SpriteRenderer("cells/explosion_charged") { Alpha = 0 });
        // The effect's event must stay ahead of OnBurstTrigger, which destroys this property.
        m_animator = Node.Add(new Animator()).OnTrigger(BURST, new Clip(BURST, CHARGE_DURATION)
            .Scale(flower, Curve.Through(1, 0.88f, 1.25f))
            .Turn(flower, Curve.Through(0, 3, -3, 4, -4, 0))
            .Track(Curve.Through(0, 0.8f, 0.4f, 1), rest: 0, alpha => glare.Alpha = alpha)
            .Event(0.3f, OnPlayBurstFx)
            .Event(0.33f, OnBurstTrigger));
    }

    private void Pluck(Node petal)
    {
        // A petal that is already hidden sheds no second effect, though the sound and the jolt
        // still answer the hit.
        if (petal.ActiveSelf)
        {
            petal.SetActive(false);
            ObjectPoolManager.InstantiateVfx(m_fxPeeledOffPrefab, petal.Position + Vector3.UnitZ, 1);
        }

        SoundManager.Instance.Play(Contents.m_sfxPropertyExplosionHit);
        Jolt(m_body);
    }
}
