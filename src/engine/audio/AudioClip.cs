using System.Collections.Concurrent;
using NVorbis;

namespace Mirelume.Engine;

/// <summary>A shipped sound: an Ogg Vorbis file at 44.1 kHz, mono or stereo. Nothing is decoded until a device plays it.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> s_loaded = [];

    private readonly string m_path;
    private readonly Lazy<float> m_length;

    private AudioClip(string name)
    {
        Name = name;
        m_path = $"audio/{name}.ogg";
        m_length = new Lazy<float>(ReadLength);
        if (!Content.Exists(m_path))
        {
            throw new FileNotFoundException($"The sound content/{m_path} is missing.");
        }
    }

    /// <summary>The name it was loaded by, such as "sfx/button".</summary>
    public string Name { get; }

    /// <summary>Seconds, at normal pitch.</summary>
    public float Length => m_length.Value;

    /// <summary>The clip in content/audio/<paramref name="name"/>.ogg; the same object every time.</summary>
    public static AudioClip Load(string name) => s_loaded.GetOrAdd(name, static name => new AudioClip(name));

    public override string ToString() => Name;

    internal VorbisReader Open() => new(Content.OpenRead(m_path), closeOnDispose: true);

    private float ReadLength()
    {
        using VorbisReader reader = Open();
        return (float)reader.TotalTime.TotalSeconds;
    }
}
