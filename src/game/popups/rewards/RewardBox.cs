/*
 * Builds a chest and runs it through one animator: it drops, fidgets in a loop, and opens on a
 * trigger. The owner calls Build once, then Prepare, Appearance and Open in that order. Open only
 * pulls the trigger; the picture and effects change later, when the clip calls OnOpened.
 */
namespace VexoM3;

/// <summary>The treasure chest: it drops in, fidgets until it is opened, then rattles and bursts.</summary>
public sealed class RewardBox : Component
{
    private const string OPEN = "Open";
    /// <summary>
    /// Seconds into the one-second opening clip. It falls between the squeeze at 0.58 and the peak
    /// at 0.72, so the picture changes while the chest swells.
    /// </summary>
    private const float BURST_TIME = 0.65f;

    private static readonly Sprite CLOSED_CHEST = Sprite.Load("props/chest_closed");
    private static readonly Sprite OPEN_CHEST = Sprite.Load("props/chest_open");

    private Node m_openFx = null!;
    private Node m_smokeFx = null!;
    private Image m_chest = null!;
    private Animator m_animator = null!;

    public static RewardBox Build(Node parent)
    {
        var box = parent.AddChild(new RewardBox()).Hidden();
        box.m_openFx = box.Node.AddChild("Light").With(light =>
        {
            light.Rays(1900);
            light.Glow(1200, Palette.AMBER.Light);
        });
        box.m_chest = box.Node.Icon(720);
        box.m_smokeFx = box.Node.AddChild("Smoke").With(smoke =>
        {
            smoke.StarBurst(reach: 650, count: 36);
            smoke.Sparkles(1100, 1000, rate: 12).At(0, 250);
        });

        var chest = box.m_chest.Node;
        // Curve keys are fractions of the clip: in the half-second drop, 0.55 puts the chest on
        // the ground after 0.275 seconds, and it is squashed flattest at 0.31.
        box.m_animator = box.Node.Add(new Animator())
            .Default(new Clip("drop", 0.5f) { Next = "fidget" }
                .MoveY(chest, Curve.Linear((0, 1500), (0.3f, 900), (0.55f, 0), (0.75f, 50), (1, 0)))
                .Scale(chest, Curve.Linear((0.5f, 0.9f), (0.62f, 1.16f), (1, 1)), Curve.Linear((0.5f, 1.12f), (0.62f, 0.82f), (1, 1))))
            .Add(new Clip("fidget", 1.4f) { Loop = true }.Turn(chest, Curve.Through(0, -4, 4, -3, 0, 0, 0, 0, 0)))
            .OnTrigger(OPEN, new Clip("open", 1) { Hold = true }
                .Turn(chest, Curve.Through(0, -5, 6, -7, 8, -9, 7, 0, 0, 0, 0))
                .Scale(chest, Curve.Smooth((0, 1), (0.58f, 0.86f), (0.72f, 1.2f), (1, 1)))
                .Event(BURST_TIME, box.OnOpened));
        return box;
    }

    /// <summary>Shuts and hides the chest. Its animation starts afresh when it appears.</summary>
    public void Prepare()
    {
        // A trigger left over from an earlier Open could otherwise burst the chest as soon as it
        // appears.
        m_animator.ResetTrigger(OPEN);
        m_chest.Sprite = CLOSED_CHEST;
        m_openFx.SetActive(false);
        m_smokeFx.SetActive(false);
        Node.SetActive(false);
    }

    public void Appearance() => Node.SetActive(true);

    public void Open() => m_animator.SetTrigger(OPEN);

    public void OnOpened()
    {
        // The sprite is swapped by hand, so Prepare has to put the closed one back before the
        // chest is used again.
        m_chest.Sprite = OPEN_CHEST;
        m_openFx.PopIn();
        m_smokeFx.SetActive(true);
    }
}
