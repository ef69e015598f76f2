/*
 * Builds and animates the slimer's looks. Dress must run before OnCreate, which passes on the body
 * renderer and reads the indicator's size. After that the face has one source, ShowFace, which
 * chooses by mouth, fullness and colour; SetSprite, ShowFullness and the eating clip all go
 * through it. The Animator holds the idle, full and focused wobbles, switched by flags, and the
 * eating clip, started by a trigger.
 */
namespace VexoM3.Elements;

public sealed partial class Slimer
{
    private const string EAT_TRIGGER = "Eat";
    private const string FULL_FLAG = "Full";
    private const string FOCUSED_FLAG = "Focused";
    private const float HUNGRY_SIZE = 0.85f;
    private const float EMERGE_DURATION = 0.3f;

    private readonly Template m_trailPrefab = SlimerFood.TEMPLATE;
    private readonly Sprite[] m_eatingSprites = PieceArt.InEveryColor("slimer_eat");
    private readonly Sprite[] m_fullSprites = PieceArt.InEveryColor("slimer_full");
    private readonly Sprite[] m_hatSprites = PieceArt.Numbered("slimer_hat", 3);
    private Node m_belly = null!;
    private Node m_mouthAnchor = null!;
    private Node m_focusIndicator = null!;
    private SpriteRenderer m_bodyRenderer = null!;
    private SpriteRenderer m_hatRenderer = null!;
    private ParticleSystem m_fullGlitter = null!;
    private Animator m_animator = null!;
    private bool m_isMouthOpen;

    public Vector3 FocusIndicatorScale { get; private set; }

    /// <summary>Builds the slimer's parts below its body anchor.</summary>
    public void Dress()
    {
        m_sprites = PieceArt.InEveryColor("slimer");
        m_belly = m_bodyAnchor.AddChild("Belly");
        m_bodyRenderer = m_belly.AddChild(new SpriteRenderer(), "Jelly");
        m_hatRenderer = m_bodyRenderer.Node.AddChild(new SpriteRenderer(), "Hat");
        m_mouthAnchor = m_bodyAnchor.AddChild("Mouth").At(0, -0.2f);
        m_fullGlitter = m_bodyAnchor.Glitter(12, 0.8f, Palette.AMBER.Pale).AtDepth(-0.1f);
        m_focusIndicator = Node.AddChild(new SpriteRenderer("fx/target"), "Focus").Node.AtDepth(-2).Scaled(1.45f);

        var jelly = m_bodyRenderer.Node;
        // The eating clip's track falls from 1 to 0 in 0.65 s, and the mouth is open while it is
        // above 0.45: the first 55%, or about 0.36 s.
        m_animator = Node.Add(new Animator())
            .Default(Wobble("idle", 2.2f, 0.03f))
            .OnFlag(FULL_FLAG, Wobble("full", 0.8f, 0.07f))
            .OnFlag(FOCUSED_FLAG, Wobble("focused", 0.45f, 0.1f).Turn(m_focusIndicator, Curve.Linear((0, 0), (1, -90))))
            .OnTrigger(EAT_TRIGGER, new Clip("eat", 0.65f)
                .Scale(jelly, Curve.Through(1, 0.92f, 0.95f, 1.25f, 0.95f, 1), Curve.Through(1, 1.2f, 1.18f, 0.85f, 1.06f, 1))
                .Track(Curve.Linear((0, 1), (1, 0)), rest: 0, left => ShowFace(isMouthOpen: left > 0.45f)));

        // One axis swells as the other shrinks by the same amount: a depth of 0.1 goes to 1.1 and
        // 0.9 and back.
        Clip Wobble(string name, float seconds, float depth) =>
            new Clip(name, seconds) { Loop = true }.Scale(jelly, Curve.Through(1, 1 + depth, 1), Curve.Through(1, 1 - depth, 1));
    }

    /// <summary>A new colour comes with a new hat.</summary>
    public override void SetSprite(int index)
    {
        // The index is not used: ShowFace reads ElementColor, which must therefore be set by now.
        ShowFace(m_isMouthOpen);
        m_hatRenderer.Sprite = Rng.Visual.Pick(m_hatSprites);
    }

    /// <summary>Wobbles up out of the crater that a thrown slimer left.</summary>
    public override float DoSpawnAction()
    {
        m_bodyAnchor.Scaled(0).ScaleTo(1, EMERGE_DURATION).SetEase(Ease.OutBack);
        return EMERGE_DURATION;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UseRenderer(m_bodyRenderer);
        // Kept because SetFocused shrinks the indicator to 0 and needs the full size to grow back
        // to.
        FocusIndicatorScale = m_focusIndicator.LocalScale;
    }

    private void ShowFullness()
    {
        // An empty belly is 0.85, one with 4 of 8 is 0.95 and a full one 1.05. Without the cast,
        // integer division would give 0 until the slimer is full.
        m_belly.Scaled(float.Lerp(HUNGRY_SIZE, 1.05f, (float)EatCount / MAX_EAT_COUNT));
        m_fullGlitter.IsEmitting = IsFull;
        m_animator.SetFlag(FULL_FLAG, IsFull);
        ShowFace(m_isMouthOpen);
    }

    private void ShowFace(bool isMouthOpen)
    {
        m_isMouthOpen = isMouthOpen;
        // An open mouth wins over fullness, so a full slimer still shows its bite.
        var faces = isMouthOpen ? m_eatingSprites : IsFull ? m_fullSprites : m_sprites;
        // Colours start at 1 and the sprites at 0, so Red takes the first. None gives -1 and
        // Random 6, both outside the six sprites, and the current face then stays.
        m_bodyRenderer.Sprite = faces.ElementAtOrDefault((int)ElementColor - 1) ?? m_bodyRenderer.Sprite;
    }
}
