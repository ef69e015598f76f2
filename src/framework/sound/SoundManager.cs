using VexoFrame.Sys;

namespace VexoFrame.Sound;

/// <summary>Plays all sound: the music, a bridge track that stands in for it for a while, and one-shot effects.</summary>
public sealed partial class SoundManager : SystemBehaviour<SoundManager>
{
    public static readonly Template TEMPLATE = new("SoundManager", root => root.Add<SoundManager>());

    private readonly AudioSource m_uiAudioSource = App.Mixer.CreateSource();
    private readonly Dictionary<string, NamedSfx> m_namedSfxDict = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The volume given to sources that callers own.</summary>
    public float FxVolume { get; init; } = 1;

    public bool IsSoundMuted { get; set; }

    public bool IsMusicMuted { get; set; }

    public override void Initialize() => ApplySettings();

    public void ApplySettings()
    {
        IsSoundMuted = !Options.SoundOn;
        IsMusicMuted = !Options.MusicOn;
        m_bgmAudioSource.Mute = IsMusicMuted;
    }

    /// <summary>Replaces the table of named effects.</summary>
    /// <exception cref="ArgumentException">Two names differ in letter case at most.</exception>
    public void RegisterNamedSfxs(IEnumerable<NamedSfx> sfxs)
    {
        m_namedSfxDict.Clear();
        foreach (var sfx in sfxs)
        {
            m_namedSfxDict.Add(sfx.m_name, sfx);
        }
    }

    public void Play(string? sfxName)
    {
        if (!string.IsNullOrEmpty(sfxName))
        {
            Play(m_namedSfxDict.GetValueOrDefault(sfxName));
        }
    }

    /// <summary>A request within the effect's overlap time is dropped, not queued.</summary>
    public void Play(Sfx? sfx)
    {
        if (sfx is { m_audipClip: not null } && !IsSoundMuted && sfx.TryBeginPlay())
        {
            Play(sfx.m_audipClip, sfx.m_volume);
        }
    }

    public void Play(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && !IsSoundMuted)
        {
            m_uiAudioSource.PlayOneShot(clip, volume);
        }
    }

    /// <summary>Starts a source that the caller owns and has to stop, such as a popup's ambience.</summary>
    public void Play(AudioSource source)
    {
        if (!IsSoundMuted)
        {
            source.Volume = FxVolume;
            source.Play();
        }
    }
}
