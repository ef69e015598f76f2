/*
 * Builds the node tree and clips that the rainbow orb's pooled instances start from. Activate and
 * Stop set the two triggers named here, and PrepareAnimations looks the ready and stop clips up by
 * name to learn their lengths, 0.35 and 0.25 seconds. The glitter hangs on the root, outside the
 * body, so the clips that scale the body leave it alone.
 */
namespace VexoM3.VFx;

public sealed partial class RainbowBurst
{
    public static readonly Template TEMPLATE = new("RainbowBurst", root =>
    {
        // Ready ends, firing loops and stop begins at this size, so the body doesn't jump between
        // clips.
        const float FIRING_SIZE = 1.45f;
        var body = root.AddChild("Body");
        var rays = body.AddChild(new SpriteRenderer("fx/rays") { Additive = true, Color = Palette.AMBER.Pale }).Scaled(1.3f);
        body.AddChild(new SpriteRenderer("fx/glow") { Additive = true }).Scaled(2.2f);
        var orb = body.AddChild(new SpriteRenderer("pieces/rainbow"));
        var glitter = root.Glitter(45, 0.9f, size: 0.6f);
        (glitter.Tints, glitter.Speed) = (BlastEffects.SPECTRUM, (1.5f, 4));

        root.Add(new RainbowBurst { m_defParticle = glitter });
        root.Add(new Animator())
            .OnTrigger("Burst", new Clip(READY_CLIP, 0.35f) { Next = "firing" }
                .Scale(body, Curve.Through(1, 0.8f, 1.6f, FIRING_SIZE))
                .Fade(rays, Curve.Through(0, 1))
                .Turn(orb.Node, Curve.Smooth((0, 0), (1, -360))))
            .Add(new Clip("firing", 0.5f) { Loop = true }
                .Scale(body, Curve.Through(FIRING_SIZE, 1.55f, FIRING_SIZE, 1.55f, FIRING_SIZE))
                .Turn(rays.Node, Curve.Linear((0, 0), (1, 90)))
                .Turn(orb.Node, Curve.Linear((0, 0), (1, -360))))
            .OnTrigger("Stop", new Clip(STOP_CLIP, 0.25f) { Hold = true }.Scale(body, Curve.Through(FIRING_SIZE, 1.7f, 0)));
    });
}
