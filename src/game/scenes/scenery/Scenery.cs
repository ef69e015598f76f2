namespace VexoM3;

/// <summary>The marsh's small life, for any canvas.</summary>
public static class Scenery
{
    private static readonly Curve GLIMMER = Curve.Through(0, 1, 0.35f, 0.9f, 0);

    extension(Node parent)
    {
        /// <summary>A canvas behind the board and the interface, filled with a picture.</summary>
        public Image Landscape(string sprite) =>
            parent.AddChild(new Canvas { SortingLayer = SortingLayer.Background }).Node.Picture(sprite).Stretched();

        /// <summary>About so many fireflies, drifting all over the screen.</summary>
        public ParticleSystem Fireflies(int count) => parent.AddChild(new ParticleSystem("fx/glow")
        {
            Duration = float.PositiveInfinity,
            Burst = count / 2,
            Rate = count / 6f,
            Lifetime = (4, 8),
            Area = Screen.Size,
            Speed = (15, 55),
            Size = (36, 80),
            Gravity = -6,
            Tints = [Palette.AMBER.Pale, Palette.YELLOW.Light, Palette.MOSS.Pale],
            AlphaOverLife = GLIMMER,
            Additive = true,
        });

        /// <summary>A bat that crosses the screen every so many seconds: to the right for a heading of 1, to the left for -1.</summary>
        public void PassingBat(float y, float size, float seconds, int heading)
        {
            var flight = parent.AddChild("PassingBat").At(0, y).Turned(-12 * heading);
            flight.Bat(size);
            flight.Add<Animator>().Default(new Clip("pass", seconds) { Loop = true }
                .MoveX(flight, Curve.Linear((0.15f, -900 * heading), (0.6f, 900 * heading)))
                .MoveY(flight, Curve.Through(0, 0, -40, 50, -20, 70, 0, 0, 0)));
        }
    }
}
