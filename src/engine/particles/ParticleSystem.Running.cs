/*
 * Runs the emitter in two halves: the late-frame hook keeps the list of particles, and drawing
 * works out where each one is from its age. Play and Stop only set flags; OnLateFrame drops the
 * expired, adds up what is owed and calls Emit, which fixes each particle's values at birth. Draw
 * reads the list without changing it, one batch per sprite.
 */
namespace Mirelume.Engine;

public sealed partial class ParticleSystem
{
    private bool m_burstIsDue;

    private double Now => IsUnscaled ? Time.RealNow : Time.Now;

    /// <summary>Begins a run. Its burst comes late in the frame, so the caller can still place and colour the system.</summary>
    public void Play() => (IsPlaying, m_burstIsDue, m_startedAt) = (true, true, Now);

    /// <summary>Ends the run; the particles already out live on.</summary>
    public void Stop() => (IsPlaying, m_burstIsDue) = (false, false);

    public void Clear() => m_particles.Clear();

    public void Emit(int count)
    {
        var origin = InWorldSpace && count > 0 ? Node.Position.XY : default;
        for (var i = 0; i < count; i++)
        {
            var random = Rng.Visual;
            var degrees = Direction.Draw();
            var heading = Vector2.UnitX.Rotated(degrees);
            // With four sprites, a StartFrame of 0.5 gives 2.001 and so index 2; the small
            // addition keeps a product that rounds just under a whole number from falling to the
            // sprite before.
            m_particles.Add(new Particle(
                Born: Now,
                Life: Lifetime.Draw(),
                Origin: origin,
                Start: heading * Radius.Draw() + Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f),
                Velocity: heading * Speed.Draw(),
                Size: Size.Draw(),
                Angle: Angle.Draw() + (FacesDirection ? degrees : 0),
                Spin: Spin.Draw(),
                Color: Tints.Count == 0 ? StartColor : StartColor * random.Pick(Tints),
                Frame: StartFrame is { } frame ? (int)(frame * Sprites.Count + 0.001f) : random.Range(0, Sprites.Count)));
        }
    }

    internal override void Draw(Painter painter)
    {
        Matrix3x2.Invert(painter.NodeMatrix, out var toLocal);
        var now = Now;
        for (var frame = 0; frame < Sprites.Count && m_particles.Count > 0; frame++)
        {
            painter.Stamps.Begin(painter, Sprites[frame], Size.Max, Additive);
            foreach (var particle in m_particles)
            {
                if (particle.Frame == frame)
                {
                    Stamp(painter.Stamps, particle, (float)(now - particle.Born), toLocal);
                }
            }

            painter.Stamps.Flush();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var now = Now;
        // Goes backwards, so that a removal does not shift particles still to be checked.
        for (var i = m_particles.Count - 1; i >= 0; i--)
        {
            if (now - m_particles[i].Born >= m_particles[i].Life)
            {
                m_particles.RemoveAt(i);
            }
        }

        if (!IsPlaying)
        {
            return;
        }

        // At a Rate of 10 and a frame of 0.25 seconds, 2.5 are owed: two come out, and the half
        // kept below makes three next time. While IsEmitting is off, whole ones are dropped, not
        // saved up.
        m_owed += Rate * (IsUnscaled ? Time.RealDelta : Time.Delta) + (m_burstIsDue ? Burst : 0);
        Emit(IsEmitting ? (int)m_owed : 0);
        m_owed %= 1;
        m_burstIsDue = false;
        if (now - m_startedAt >= Duration)
        {
            (IsPlaying, m_burstIsDue, m_startedAt) = (Loop, Loop, now);
        }
    }

    private void Stamp(StampBatch stamps, in Particle particle, float age, in Matrix3x2 toLocal)
    {
        var life = age / particle.Life;
        // Distance under a speed that decays exponentially: Drag 2 at age 1 gives about 0.43, and
        // the limit is 1 / Drag. Without drag the formula would divide by zero, so the age itself
        // serves.
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var place = particle.Start + particle.Velocity * travel - new Vector2(0, Gravity * age * age / 2);
        // Only the birth point is a world position and needs toLocal; the offset from it is
        // already in the node's units.
        stamps.Add(
            InWorldSpace ? place + Vector2.Transform(particle.Origin, toLocal) : place,
            particle.Size * SizeOverLife.Evaluate(life),
            particle.Angle + particle.Spin * age,
            (particle.Color * Color).Faded(AlphaOverLife.Evaluate(life)));
    }

    private readonly record struct Particle(
        double Born, float Life, Vector2 Origin, Vector2 Start, Vector2 Velocity, float Size, float Angle, float Spin, Color Color, int Frame);
}
