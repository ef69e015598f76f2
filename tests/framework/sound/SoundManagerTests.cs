/*
 * Checks effects, music and bridge tracks of SoundManager by the audio sources that start playing.
 * The constructor initializes the manager, registers "tick" and then collects each started source
 * in m_starts, so an entry's position tells which call started it. Host.Run moves the fades along,
 * and 0.8 is the full music volume throughout.
 */
using VexoFrame.Sound;
using VexoFrame.Sys;

namespace Mirelume.Tests;

public sealed class SoundManagerTests : HostedTest
{
    private static readonly AudioClip TITLE = AudioClip.Load("music/title");
    private static readonly AudioClip LOBBY = AudioClip.Load("music/lobby");

    private readonly SoundManager m_sound;
    private readonly List<AudioSource> m_starts = [];

    public SoundManagerTests()
    {
        m_sound = Spawn(new SoundManager { BgmVolume = 0.8f });
        m_sound.Initialize();
        m_sound.RegisterNamedSfxs([new NamedSfx("tick", "sfx/tick")]);
        App.Mixer.Played += (source, _) => m_starts.Add(source);
        Host.Run(1);
    }

    [Fact]
    public void AnEffectDoesNotOverlapItself()
    {
        m_sound.Play("TICK");
        m_sound.Play("unknown");
        // Names match in any case and an unknown one plays nothing. The repeat after 0.05 s is
        // dropped, while the one after 0.1 s is heard.
        Host.Run(0.05);
        m_sound.Play("tick");
        Assert.Single(m_starts);
        Host.Run(0.05);
        m_sound.Play("tick");
        Assert.Equal(2, m_starts.Count);
    }

    [Fact]
    public void MusicFadesOutThenInAndIsNotRestartedByItself()
    {
        m_sound.PlayMusic(TITLE, 0, true);
        m_sound.PlayMusic(TITLE, 0, true);
        var music = Assert.Single(m_starts);

        m_sound.PlayMusic(LOBBY, 1, true);
        // The fade takes 1 s out and then 1 s in. After 0.5 s the old track is at half of 0.8,
        // after 1.5 s the new one is, and by 2.5 s it is at full volume, all on the same source.
        foreach (var (wait, clip, volume) in new[] { (0.5, TITLE, 0.4), (1, LOBBY, 0.4), (1, LOBBY, 0.8) })
        {
            Host.Run(wait);
            Assert.Same(clip, music.Clip);
            Assert.Equal(volume, music.Volume, tolerance: 0.03);
        }

        m_sound.StopMusic(0);
        // A fade of 0 takes effect inside the call, with no run in between.
        Assert.Equal((false, 0, null), (music.IsPlaying, music.Volume, music.Clip));
    }

    [Fact]
    public void TheMusicRunsOnUnderABridge()
    {
        m_sound.PlayMusic(TITLE, 0, true);
        m_sound.PlayBridge(LOBBY, 0.5f, true);
        var (music, bridge) = (m_starts[0], m_starts[1]);
        Host.Run(1);
        // The music is silent here but not stopped. The count of 2 further down shows that it was
        // turned up again, not started anew.
        Assert.Equal((0, 0.8f), (music.Volume, bridge.Volume));

        m_sound.StopBridge(0.5f);
        Host.Run(1);
        Assert.Equal((0.8f, true, false, 2), (music.Volume, music.IsPlaying, bridge.IsPlaying, m_starts.Count));
    }

    [Fact]
    public void ATrackThatIsAskedForWhileItFadesOutIsHeard()
    {
        m_sound.PlayMusic(TITLE, 0, true);
        m_sound.StopMusic(1);
        Host.Run(0.5);
        // The track still counts as playing while it fades. Ignoring the request for that reason
        // would let the stop finish and leave silence, so the wait of 2 s outlasts the old fade.
        m_sound.PlayMusic(TITLE, 0.1f, true);
        Host.Run(2);
        Assert.Equal((true, 0.8f), (m_starts[0].IsPlaying, m_starts[0].Volume));

        m_sound.PlayBridge(LOBBY, 0, true);
        m_sound.StopBridge(1);
        Host.Run(0.5);
        m_sound.PlayBridge(LOBBY, 0.1f, true);
        Host.Run(2);
        // The last entry is right whether the bridge went on or was started again.
        Assert.Equal((true, 0.8f), (m_starts[^1].IsPlaying, m_starts[^1].Volume));
    }

    [Fact]
    public void TheOptionsSilenceEverything()
    {
        Options.SoundOn = Options.MusicOn = false;
        m_sound.ApplySettings();
        m_sound.Play("tick");
        m_sound.Play(TITLE, 1);
        m_sound.PlayBridge(LOBBY, 0, true);
        m_sound.PlayMusic(TITLE, 0, true);
        m_sound.MuteMusic(false);
        // Of the four play calls just one starts a source, and it stays muted because
        // MuteMusic(false) does not override the option.
        Assert.True(Assert.Single(m_starts).Mute);
    }
}
