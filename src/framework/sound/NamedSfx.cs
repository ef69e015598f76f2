namespace VexoFrame.Sound;

/// <summary>An effect that screens and widgets can play by name.</summary>
public sealed class NamedSfx(string name, AudioClip? clip, float volume = 1, float overrapTime = Sfx.DEFAULT_OVERRAP_TIME)
    : Sfx(clip, volume, overrapTime)
{
    public string m_name = name;

    public NamedSfx(string name, string clip, float volume = 1, float overrapTime = DEFAULT_OVERRAP_TIME)
        : this(name, AudioClip.Load(clip), volume, overrapTime)
    {
    }
}
