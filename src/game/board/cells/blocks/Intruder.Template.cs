/*
 * Assembles the toad's figure, animator and hit point gauge, and keeps the parts that the game
 * logic drives. TEMPLATE must have run before Initialize, which uses the gauge and the animator
 * without null checks. Appear, Attack, DecHp and Die then work by firing the triggers and the flag
 * that are bound to clips here.
 */
namespace VexoM3.Slots;

public sealed partial class Intruder
{
    private const string APPEAR = "Appear";
    private const string HIT = "Hit";
    private const string ATTACK = "Attack";
    private const string DIE = "Die";

    public static readonly Template TEMPLATE = new("Intruder", root =>
    {
        var toad = root.Add(new Intruder { m_depth = Depth.INTRUDER, m_size = new(2, 2), m_burstFxPrefab = CellEffects.TREASURE });
        toad.m_animator = Animate(root.AddChild("Figure").At(toad.Offset.X, toad.Offset.Y - Slot.PITCH));
        toad.m_sliderGroup = root.AddChild("Gauge").At(toad.Offset.X, toad.Offset.Y - 1.32f).AtDepth(-0.05f);
        // The art unit scale sits on a child because Appear tweens the scale of m_sliderGroup
        // itself from 0 to 1 and would overwrite it.
        toad.AddGauge(toad.m_sliderGroup.AddChild().Scaled(SpriteRenderer.WORLD_UNITS_PER_ART_UNIT));
    });

    private readonly Template m_fxIntruderAppear = CellEffects.SMOKE;
    private Node m_sliderGroup = null!;
    private ProgressivePoint m_hpValue = null!;
    private ProgressiveImage m_hpBar = null!;
    private Animator m_animator = null!;

    /// <summary>The figure's origin is under its feet, so that it squashes against the ground.</summary>
    private static Animator Animate(Node figure)
    {
        var body = figure.AddChild("Body");
        // Raising the picture by one pitch cancels the pitch by which TEMPLATE lowers the figure,
        // so it is centred on the cells while scaling still pivots at the feet.
        var picture = body.AddChild(new SpriteRenderer("cells/intruder_idle")).At(0, Slot.PITCH);
        return figure.Add(new Animator())
            .Default(new Clip("Idle", 2.4f) { Loop = true }.Scale(body, Curve.Through(1, 1.03f, 1), Curve.Through(1, 0.96f, 1)))
            .OnTrigger(APPEAR, new Clip(APPEAR, 0.5f).Scale(body, Curve.Through(0.2f, 0.9f, 1.12f, 1), Curve.Through(0, 1.2f, 0.88f, 1)))
            .OnTrigger(HIT, Pose(new Clip(HIT, 0.4f), "hit").Scale(body, Curve.Through(1.1f, 0.96f, 1), Curve.Through(0.86f, 1.05f, 1)))
            .OnTrigger(ATTACK, Pose(new Clip(ATTACK, 0.6f), "attack").Scale(body, Curve.Through(1, 1.14f, 1.06f, 1)))
            .OnFlag(DIE, Pose(new Clip(DIE, 1.6f) { Loop = true }, "defeated").Turn(body, Curve.Through(-3, 3, -3)));

        Clip Pose(Clip clip, string mood) => clip.Frames(picture, Sprite.Load("cells/intruder_" + mood));
    }

    private void AddGauge(Node gauge)
    {
        gauge.AddChild(new Image("cells/intruder_bar")).Sized(220, 40);
        m_hpBar = gauge.AddChild(new Image("cells/intruder_bar_fill") { FillMethod = Image.Fill.Horizontal })
            .Sized(204, 24).Node.Add<ProgressiveImage>();
        var percentage = new Text { FontSize = 34, Weight = FontWeight.Black, OutlineColor = Palette.NIGHT.Deep, OutlineWidth = 4 };
        // DecHp supplies whole percentages and shows at least 1 while the toad lives: 1 of 300 hit
        // points would round down to 0.
        m_hpValue = gauge.AddChild(percentage).Sized(200, 40).Node.Add(new ProgressivePoint { m_suffix = "%" });
    }
}
