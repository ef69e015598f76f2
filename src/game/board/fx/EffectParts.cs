namespace VexoM3.VFx;

/// <summary>
/// What effects are made of. Each call adds one particle system that fires when its node is activated, and gives it
/// back for adjusting. Lengths are in the node's units (a cell is 1.5), and a part without a colour is white.
/// </summary>
public static class EffectParts
{
    private static readonly Curve SWELL = Curve.Linear((0, 0.25f), (0.15f, 0.6f), (0.45f, 0.88f), (1, 1));
    private static readonly Curve SHRINK = Curve.Linear((0, 0.6f), (0.15f, 1), (1, 0.15f));
    private static readonly Curve TWINKLE = Curve.Through(0.2f, 1, 0.5f, 0.9f, 0.1f);
    private static readonly Curve FADE = Curve.Linear((0.25f, 1), (1, 0));

    extension(Node node)
    {
        /// <summary>A soft ball of light.</summary>
        public ParticleSystem Flash(float size, Color? color = null, float seconds = 0.3f) => node.Swell("fx/glow", size, color, seconds);

        /// <summary>A thin ring that runs outward.</summary>
        public ParticleSystem Ring(float size, Color? color = null, float seconds = 0.35f) => node.Swell("fx/ring", size, color, seconds);

        /// <summary>A broad, soft ring, for blasts.</summary>
        public ParticleSystem Shockwave(float size, Color? color = null, float seconds = 0.45f) =>
            node.Swell("fx/shockwave", size, color, seconds);

        /// <summary>A turning wheel of light.</summary>
        public ParticleSystem Rays(float size, Color? color = null, float seconds = 0.5f)
        {
            var rays = node.Swell("fx/rays", size, color, seconds);
            (rays.Angle, rays.Spin) = ((0, 360), 60);
            return rays;
        }

        /// <summary>Twinkles that fly about as far as <paramref name="reach"/> and hang there.</summary>
        public ParticleSystem Sparks(int count, float reach, Color? color = null, float seconds = 0.6f)
        {
            var sparks = node.Scatter("fx/spark", count, reach, color, seconds);
            (sparks.Size, sparks.SizeOverLife, sparks.Additive) = (Around(0.3f + reach * 0.12f), TWINKLE, true);
            return sparks;
        }

        /// <summary>Lines of speed that shoot outward.</summary>
        public ParticleSystem Streaks(int count, float reach, Color? color = null, float seconds = 0.35f)
        {
            var streaks = node.Scatter("fx/streak", count, reach, color, seconds);
            (streaks.Size, streaks.Radius, streaks.FacesDirection, streaks.Additive) = (Around(reach * 0.5f), reach * 0.2f, true, true);
            return streaks;
        }

        /// <summary>Clouds that billow out and thin away.</summary>
        public ParticleSystem Smoke(int count, float reach, Color? color = null, float seconds = 0.55f)
        {
            var smoke = node.Scatter("fx/puff", count, reach, color, seconds);
            (smoke.Size, smoke.SizeOverLife, smoke.AlphaOverLife) = (Around(reach * 0.8f), SWELL, FADE);
            (smoke.Angle, smoke.Spin) = ((0, 360), (-60, 60));
            return smoke;
        }

        /// <summary>Solid bits that are tossed up, tumble and fall.</summary>
        public ParticleSystem Debris(string sprite, int count, Color? color = null, float size = 0.5f, float speed = 6)
        {
            var debris = node.Emitter(sprite, count, color, seconds: 0.7f);
            (debris.Lifetime, debris.Size, debris.Radius) = ((0.5f, 0.7f), Around(size), size * 0.5f);
            (debris.Speed, debris.Direction, debris.Gravity, debris.Drag) = (Around(speed), (-20, 200), speed * 3, 1.5f);
            (debris.Angle, debris.Spin) = ((0, 360), (-420, 420));
            return debris;
        }

        /// <summary>Twinkles that keep coming, so many a second, and stay behind when the node moves.</summary>
        public ParticleSystem Glitter(float rate, float radius, Color? color = null, float size = 0.4f)
        {
            var glitter = node.Emitter("fx/spark", 0, color, seconds: 0.5f);
            (glitter.Loop, glitter.Rate, glitter.InWorldSpace, glitter.Additive) = (true, rate, true, true);
            (glitter.Radius, glitter.Speed) = ((0, radius), size);
            (glitter.Size, glitter.SizeOverLife) = (Around(size), TWINKLE);
            return glitter;
        }

        /// <summary>One light that grows quickly and fades.</summary>
        public ParticleSystem Swell(string sprite, float size, Color? color, float seconds)
        {
            var light = node.Emitter(sprite, 1, color, seconds);
            (light.Size, light.SizeOverLife, light.AlphaOverLife, light.Additive) = (size, SWELL, FADE, true);
            return light;
        }

        /// <summary>Sprites that fly out in all directions, slow down and shrink.</summary>
        public ParticleSystem Scatter(string sprite, int count, float reach, Color? color, float seconds)
        {
            var scatter = node.Emitter(sprite, count, color, seconds);
            scatter.Drag = 3.5f / seconds;
            (scatter.Lifetime, scatter.SizeOverLife) = ((seconds * 0.65f, seconds), SHRINK);
            scatter.Speed = (reach * scatter.Drag * 0.5f, reach * scatter.Drag * 1.1f);
            return scatter;
        }

        private ParticleSystem Emitter(string sprite, int count, Color? color, float seconds) => node.AddChild(
            new ParticleSystem(sprite) { Burst = count, StartColor = color ?? Color.White, Lifetime = seconds, Duration = seconds },
            sprite);
    }

    private static Spread Around(float value) => (value * 0.7f, value * 1.2f);
}
