/*
 * Plays pooled effects of three kinds and checks that each returns itself to the pool when its
 * time is up, and how particle systems take on a colour or sprite frame. The effect's length comes
 * from a fixed lifetime, an animation clip or the longest particle system, depending on the
 * player. The timing test reuses one instance throughout, so a timer left from an earlier use
 * would show.
 */
using VexoFrame.Sys;
using static VexoFrame.Sys.ObjectPoolManager;

namespace Mirelume.Tests;

public sealed class VfxPlayerTests : HostedTest
{
    /// <summary>
    /// The animation has a lifetime of 0.5 but a clip of 1.2 seconds, and the clip decides. Of the
    /// two particle systems the longer one, 1.5 seconds, counts.
    /// </summary>
    private static readonly Dictionary<string, Template> EFFECTS = new Template[]
    {
        new("plain", root => root.Add(new VfxPlayer { Lifetime = 0.5f })),
        new("animation", root => root.Add(new AnimationPlayer { Lifetime = 0.5f }).Node.Add(new Animator()).Default(new Clip("pop", 1.2f))),
        new("particles", root =>
        {
            var tinted = root.AddChild(new ParticleSystem { Duration = 0.8f, StartColor = Color.White.WithAlpha(0.5f) });
            root.AddChild(new ParticleSystem { Duration = 1.5f });
            root.Add(new ParticleSystemPlayer { ColoringTargets = [tinted] });
        }),
    }.ToDictionary(template => template.Name);

    [Theory]
    [InlineData("plain", 0.5)]
    [InlineData("animation", 1.2)]
    [InlineData("particles", 1.5)]
    public void EveryUseLastsItsFullTimeAndReturnsOnce(string kind, double seconds)
    {
        var stoppedEarly = InstantiateVfx(EFFECTS[kind], Vector3.Zero, 1);
        Host.Run(0.3);
        // Stops well before the end. A timer still running from this use would return the next one
        // too early.
        stoppedEarly.Stop();

        for (var use = 0; use < 2; use++)
        {
            var player = InstantiateVfx(EFFECTS[kind], Vector3.Zero, 2);
            Assert.Same(stoppedEarly, player);
            Host.Run(seconds - 0.05);
            Assert.Equal(1, HandedOutCount);
            Host.Run(0.1);
            Assert.Equal(0, HandedOutCount);
            // The player has already gone back by itself, so this extra Stop must not return it
            // twice.
            player.Stop();
        }
    }

    [Fact]
    public void RecolouringTouchesOnlyTheTargetsAndKeepsTheirAlpha()
    {
        var player = InstantiateVfx<ParticleSystemPlayer>(EFFECTS["particles"], Vector3.Zero);
        player.PlayWithColor(new Color(1, 0, 0));
        var systems = player.Node.GetAllInChildren<ParticleSystem>();
        // The listed target turns red but keeps its alpha of 0.5, and the system outside
        // ColoringTargets stays white.
        Assert.Equal([new Color(1, 0, 0, 0.5f), Color.White], systems.Select(system => system.StartColor));
    }

    [Fact]
    public void ASpriteIndexPicksTheFrameOfSystemsThatHaveSeveral()
    {
        var effect = new Template("shards", root =>
        {
            root.AddChild(new ParticleSystem("icons/coin", "icons/star", "icons/badge", "icons/moves"));
            root.AddChild(new ParticleSystem("icons/coin"));
            root.Add<ParticleSystemPlayer>();
        });
        var player = InstantiateVfx<ParticleSystemPlayer>(effect, Vector3.Zero);
        var systems = player.Node.GetAllInChildren<ParticleSystem>();
        var untouched = systems[1].StartFrame;

        player.PlayWithSpriteIndex(3);

        // Index 3 of four sprites becomes 3 / 4 = 0.75. The system with a single sprite keeps the
        // frame it had before the call.
        Assert.Equal([0.75f, untouched], systems.Select(system => system.StartFrame));
    }
}
