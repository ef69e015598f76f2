namespace VexoM3;

/// <summary>What makes a screen lively: bats, light and confetti. All of it runs on real time and takes no clicks.</summary>
public static class Decorations
{
    private static readonly Curve TWINKLE = Curve.Through(0, 1, 0);

    private static readonly Color[] PARTY_COLORS =
        [Palette.RED.Light, Palette.YELLOW.Main, Palette.GREEN.Light, Palette.BLUE.Light, Palette.PURPLE.Light, Palette.ORANGE.Main];

    extension(Node parent)
    {
        /// <summary>A bat that flaps on the spot. Give neighbours different beats.</summary>
        public Node Bat(float size, float beat = 0.36f) => parent.AddChild("Bat").With(bat =>
        {
            var body = bat.Picture("characters/bat_up", size);
            Sprite[] wings = [Sprite.Load("characters/bat_up"), Sprite.Load("characters/bat_down")];
            bat.Add(new Animator { IsUnscaled = true }).Default(new Clip("flap", beat * 4) { Loop = true }
                .Frames(body, [.. Enumerable.Range(0, 8).Select(i => wings[i % 2])])
                .MoveY(body.Node, Curve.Through(0, size * 0.1f, 0)));
        });

        public Image Glow(float size, Color color) => parent.AddChild(new Image("ui/glow") { Color = color }).Sized(size, size);

        /// <summary>Stars that twinkle here and there in a box.</summary>
        public ParticleSystem Sparkles(float width, float height, float rate = 8) => parent.AddChild(new ParticleSystem("ui/sparkle")
        {
            Loop = true,
            IsUnscaled = true,
            Rate = rate,
            Area = new Vector2(width, height),
            Lifetime = (0.7f, 1.2f),
            Size = (40, 90),
            Spin = (-60, 60),
            SizeOverLife = TWINKLE,
            StartColor = Palette.AMBER.Pale,
        });

        /// <summary>A puff of stars, each time that it is shown.</summary>
        public ParticleSystem StarBurst(float reach, int count = 18) => parent.AddChild(new ParticleSystem("fx/star", "fx/spark")
        {
            IsUnscaled = true,
            Burst = count,
            Lifetime = (0.5f, 1),
            Speed = (reach * 2, reach * 4.5f),
            Drag = 4,
            Gravity = 300,
            Size = (40, 90),
            Spin = (-300, 300),
            Tints = [Palette.YELLOW.Light, Palette.AMBER.Light, Color.White],
        });

        /// <summary>Confetti that falls over the whole screen for as long as it is shown.</summary>
        public ParticleSystem Confetti(float rate = 26) => parent.AddChild(new ParticleSystem("fx/confetti", "fx/confetti", "fx/star")
        {
            Loop = true,
            IsUnscaled = true,
            Rate = rate,
            Area = new Vector2(Screen.Size.X, 0),
            Direction = (255, 285),
            Speed = (380, 700),
            Lifetime = 4.5f,
            Size = (44, 76),
            Angle = (0, 360),
            Spin = (-320, 320),
            Tints = PARTY_COLORS,
        }).At(0, Screen.Size.Y / 2 + 60);

        /// <summary>One shot of confetti, each time that it is shown. The direction is in degrees from the x axis.</summary>
        public ParticleSystem Popper(float direction) => parent.AddChild(new ParticleSystem("fx/confetti", "fx/confetti", "fx/star")
        {
            IsUnscaled = true,
            Burst = 50,
            Duration = 3,
            Direction = (direction - 22, direction + 22),
            Speed = (1400, 4200),
            Drag = 2.2f,
            Gravity = 520,
            Lifetime = (1.8f, 3),
            Size = (44, 80),
            Angle = (0, 360),
            Spin = (-420, 420),
            Tints = PARTY_COLORS,
        });

        /// <summary>A string of swaying lanterns along the top of the screen.</summary>
        public Node Lanterns() => parent.Lanterns(hook: -20, size: 250, [(-620, 250), (-430, 90), (430, 110), (620, 270)]);

        /// <summary>Lanterns hung at so many units below the top of the screen, each at its x on a cord of its length.</summary>
        public Node Lanterns(float hook, float size, (float X, float Drop)[] cords) => parent.AddChild("Lanterns").At(0, 0, Anchors.TOP).With(line =>
        {
            var scale = size / 250;
            foreach (var (x, drop) in cords)
            {
                var cord = line.AddChild("Cord").At(x, -hook);
                cord.AddChild(new Image { Color = Palette.WOOD.Dark }).At(0, -drop / 2).Sized(8, drop).Node.Name = "String";
                cord.Glow(460 * scale, Palette.AMBER.Main.WithAlpha(0.55f)).At(0, -drop - (120 * scale));
                cord.Picture("props/lantern", size).At(0, -drop - (100 * scale));
                cord.Add<CanvasGroup>().Swaying(degrees: 5, seconds: 2.4f + drop / 300);
            }
        });
    }
}
