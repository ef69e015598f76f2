using System.Collections;

namespace VexoFrame.Sound;

// Fades run on game time. A new change of the music, or of the bridge, ends the one under way.
public sealed partial class SoundManager
{
    private readonly AudioSource m_bgmAudioSource = App.Mixer.CreateSource();
    private readonly AudioSource m_bridgeAudioSource = App.Mixer.CreateSource();
    private AudioClip? m_bgmCurrent;
    private AudioClip? m_bgmWanted;
    private Routine? m_musicChange;
    private Routine? m_bridgeChange;

    /// <summary>The full volume of the music and of the bridge.</summary>
    public float BgmVolume { get; init; } = 1;

    /// <summary>Fades the current track out and then the new one in. Asking for the same track again changes nothing.</summary>
    public void PlayMusic(AudioClip? clip, float fadeTime, bool isLoop = true)
    {
        if (clip is null || clip.Name != m_bgmWanted?.Name)
        {
            m_bgmWanted = clip;
            Replace(ref m_musicChange, PlayMusicImpl(clip, fadeTime, isLoop));
        }
    }

    /// <summary>Loops one of the tracks, picked at random.</summary>
    public void PlayMusic(AudioClip[] clips, float fadeTime) => PlayMusic(Rng.Visual.Pick(clips), fadeTime, isLoop: true);

    public void StopMusic(float fadeTime) => PlayMusic(null, fadeTime, isLoop: false);

    /// <summary>Silences the music for a while. It never overrides the player's option.</summary>
    public void MuteMusic(bool mute)
    {
        if (!IsMusicMuted)
        {
            m_bgmAudioSource.Mute = mute;
        }
    }

    public void SetMusicPitch(float pitch) => m_bgmAudioSource.Pitch = pitch;

    /// <summary>Cross-fades to the bridge, under which the music runs on in silence.</summary>
    public void PlayBridge(AudioClip? clip, float fadeTime, bool isLoop)
    {
        if (!IsMusicMuted)
        {
            Replace(ref m_bridgeChange, PlayBridgeImpl(clip, fadeTime, isLoop));
        }
    }

    public void StopBridge(float fadeTime) => Replace(ref m_bridgeChange, StopBridgeImpl(fadeTime));

    /// <summary>Hands out the progress once a frame, and 1 at the end.</summary>
    private static IEnumerator Fade(float fadeTime, Action<float> setVolumes)
    {
        for (var elapsed = 0f; elapsed < fadeTime;)
        {
            elapsed += Time.Delta;
            setVolumes(Math.Min(elapsed / fadeTime, 1));
            yield return null;
        }

        setVolumes(1);
    }

    private static void StartSilently(AudioSource source, AudioClip? clip, bool isLoop)
    {
        source.Clip = clip;
        source.Loop = isLoop;
        source.Pitch = 1;
        source.Volume = 0;
        source.Play();
    }

    private void Replace(ref Routine? change, IEnumerator steps)
    {
        change?.Stop();
        change = StartRoutine(steps);
    }

    private IEnumerator PlayMusicImpl(AudioClip? clip, float fadeTime, bool isLoop)
    {
        if (m_bgmCurrent is not null)
        {
            var volume = m_bgmAudioSource.Volume;
            yield return Fade(fadeTime, x => m_bgmAudioSource.Volume = volume * (1 - x));
            m_bgmAudioSource.Clip = null;
        }

        m_bgmCurrent = clip;
        if (clip is not null)
        {
            m_bgmAudioSource.Mute = IsMusicMuted;
            StartSilently(m_bgmAudioSource, clip, isLoop);
            yield return Fade(fadeTime, x => m_bgmAudioSource.Volume = BgmVolume * x);
        }
    }

    private IEnumerator PlayBridgeImpl(AudioClip? clip, float fadeTime, bool isLoop)
    {
        var volume = m_bgmAudioSource.Volume;
        StartSilently(m_bridgeAudioSource, clip, isLoop);
        yield return Fade(fadeTime, x => SetVolumes(music: volume * (1 - x), bridge: BgmVolume * x));
    }

    private IEnumerator StopBridgeImpl(float fadeTime)
    {
        var volume = m_bridgeAudioSource.Volume;
        yield return Fade(fadeTime, x => SetVolumes(music: BgmVolume * x, bridge: volume * (1 - x)));
        m_bridgeAudioSource.Stop();
    }

    private void SetVolumes(float music, float bridge)
    {
        m_bridgeAudioSource.Volume = bridge;
        if (m_bgmCurrent is not null)
        {
            m_bgmAudioSource.Volume = music;
        }
    }
}
