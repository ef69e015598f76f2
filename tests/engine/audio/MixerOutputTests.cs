/*
 * Plays clips through a mixer with a connected output and checks the interleaved stereo samples it
 * gives against samples worked out from the same Ogg files. Decode and Faded build what is
 * expected, Listen pulls blocks from the output, and AssertHeard listens and compares. Each read
 * goes on where the last one ended, so the order and length of these calls decide which part of a
 * clip is compared.
 */
using NVorbis;

namespace Mirelume.Tests;

/// <summary>What a device hears, compared with the files decoded on their own and lifted by the master gain.</summary>
public class MixerOutputTests
{
    private const int BLOCK = 1000;
    /// <summary>
    /// The change of gain per frame that takes a full fade through MUTE_SECONDS.
    /// </summary>
    private const float MUTE_STEP = 1 / (AudioSource.MUTE_SECONDS * MixerOutput.SAMPLE_RATE);
    private const float UNMUTE_STEP = 1 / (AudioSource.UNMUTE_SECONDS * MixerOutput.SAMPLE_RATE);

    // Blocks enough for each fade to end, at BLOCK / 2 frames a block.
    private const int MUTED_BLOCKS = (int)(AudioSource.MUTE_SECONDS * MixerOutput.SAMPLE_RATE * 2 / BLOCK) + 1;
    private const int UNMUTED_BLOCKS = (int)(AudioSource.UNMUTE_SECONDS * MixerOutput.SAMPLE_RATE * 2 / BLOCK) + 1;

    private static readonly AudioClip EFFECT = AudioClip.Load("sfx/purchase");

    private readonly MixerOutput m_output;
    private readonly AudioSource m_source;

    public MixerOutputTests()
    {
        var mixer = new Mixer();
        m_output = mixer.Connect(Assert.Fail);
        m_source = mixer.CreateSource();
        // This is the 0.5 in the expected samples; a one-shot's own volume multiplies it, hence
        // 0.25 in the first test.
        m_source.Volume = 0.5f;
    }

    [Fact]
    public void AOneShotSoundsAtItsVolumeEveryTimeAndThenFallsSilent()
    {
        // The block of zeros proves the silence after the end, and the second round then starts
        // from it.
        float[] expected = [.. Decode(EFFECT).Select(sample => sample * 0.25f), .. new float[BLOCK]];
        for (int i = 0; i < 2; i++)
        {
            m_source.PlayOneShot(EFFECT, 0.5f);
            AssertHeard(expected);
        }
    }

    [Theory]
    [InlineData("sfx/rain")]
    [InlineData("music/bridge_continue")]
    public void ALoopJoinsWithoutAGap(string name)
    {
        m_source.Clip = AudioClip.Load(name);
        m_source.Loop = true;
        m_source.Play();

        float[] once = [.. Decode(m_source.Clip).Select(sample => sample * 0.5f)];
        // The clip's start must follow its last sample directly, as a gap would shift these eight
        // blocks. The clip must hold at least 8000 samples for the slice.
        AssertHeard([.. once, .. once[..(8 * BLOCK)]]);
    }

    [Fact]
    public void DoublePitchPlaysEveryOtherFrame()
    {
        m_source.Pitch = 2;
        m_source.PlayOneShot(EFFECT);

        // Keeps samples 0 and 1, drops 2 and 3, keeps 4 and 5: whole left and right pairs, not
        // single samples.
        AssertHeard([.. Decode(EFFECT).Where((_, i) => i % 4 < 2).Select(sample => sample * 0.5f)]);
    }

    /// <summary>
    /// A muted clip runs on through the two silent blocks and the fade back in, so it is 2 +
    /// UNMUTED_BLOCKS along. A paused one starts only on Resume, so it is just the two settling
    /// blocks along.
    /// </summary>
    [Theory]
    [InlineData(true, UNMUTED_BLOCKS, 2 + UNMUTED_BLOCKS)]
    [InlineData(false, 2, 2)]
    public void AMutedSourceRunsOnAndAPausedOneWaits(bool isMuted, int blocksToSettle, int blocksBehindIt)
    {
        m_source.Clip = EFFECT;
        m_source.Play();
        m_source.Mute = isMuted;
        if (!isMuted)
        {
            m_source.Pause();
        }

        AssertHeard(new float[2 * BLOCK]);
        m_source.Mute = false;
        m_source.Resume();
        Listen(blocksToSettle * BLOCK);
        AssertHeard([.. Decode(EFFECT).Skip(blocksBehindIt * BLOCK).Take(BLOCK).Select(sample => sample * 0.5f)]);

        m_source.Stop();
        // The block right after Stop is left unchecked; silence is demanded from the next one.
        Listen(BLOCK);
        AssertHeard(new float[BLOCK]);
    }

    [Fact]
    public void MutingFadesOutAndUnmutingFadesBackInWhereTheClipHasRunTo()
    {
        m_source.Clip = AudioClip.Load("music/bridge_continue");
        m_source.Play();
        float[] music = [.. Decode(m_source.Clip).Select(sample => sample * 0.5f)];
        Listen(4 * BLOCK);

        m_source.Mute = true;
        // Two blocks more than the fade needs, where the clamped envelope expects silence.
        AssertHeard(Faded(music, 4 * BLOCK, (MUTED_BLOCKS + 2) * BLOCK, frame => 1 - (frame * MUTE_STEP)));
        m_source.Mute = false;
        // Four blocks came before the fade and MUTED_BLOCKS + 2 during it, which is where the clip
        // must now be.
        AssertHeard(Faded(music, (MUTED_BLOCKS + 6) * BLOCK, (UNMUTED_BLOCKS + 2) * BLOCK, frame => frame * UNMUTE_STEP));
    }

    [Fact]
    public void APileOfSoundsIsTurnedDownRatherThanClipped()
    {
        for (int i = 0; i < 200; i++)
        {
            m_source.PlayOneShot(EFFECT);
        }

        float[] heard = Listen(20 * BLOCK);
        Assert.InRange(heard.Max(Math.Abs), MixerOutput.CEILING * 0.99f, MixerOutput.CEILING + 1e-6f);
        // Clipping would leave many samples at the ceiling, so at most one in twenty, 1000 of
        // 20000, may lie this near to it.
        Assert.InRange(heard.Count(sample => Math.Abs(sample) > MixerOutput.CEILING * 0.99f), 1, heard.Length / 20);
    }

    [Fact]
    public void EveryShippedSoundIsInTheFormatThatTheMixerPlays()
    {
        string[] sounds = [.. Content.List("audio").Where(path => path.EndsWith(".ogg", StringComparison.Ordinal))];

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(sounds);
        Assert.All(sounds, path =>
        {
            using var reader = new VorbisReader(Content.OpenRead(path));
            Assert.True(reader is { SampleRate: MixerOutput.SAMPLE_RATE, Channels: 1 or 2, TotalSamples: > 0 });
        });
    }

    private static float[] Decode(AudioClip clip)
    {
        using var reader = new VorbisReader(Content.OpenRead($"audio/{clip.Name}.ogg"));
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        // Mono samples are doubled, so that expected arrays are stereo whatever the file holds.
        return reader.Channels == 2 ? samples : [.. samples.SelectMany(sample => new[] { sample, sample })];
    }

    /// <summary>The samples from <paramref name="start"/> on, each frame weighed by the envelope, from 1 after its start.</summary>
    private static float[] Faded(float[] samples, int start, int count, Func<int, float> envelope) =>
        [.. samples.Skip(start).Take(count).Select((sample, i) => sample * Math.Clamp(envelope((i / 2) + 1), 0, 1))];

    private float[] Listen(int count)
    {
        var heard = new float[count];
        for (int at = 0; at < count; at += BLOCK)
        {
            m_output.Read(heard.AsSpan(at, Math.Min(BLOCK, count - at)));
        }

        return heard;
    }

    /// <summary>
    /// Moves the output on by the length of the expected array, which must not be empty, since Max
    /// would throw.
    /// </summary>
    private void AssertHeard(float[] expected) => Assert.InRange(
        Listen(expected.Length).Zip(expected, (heard, wanted) => Math.Abs(heard - (wanted * MixerOutput.MASTER_GAIN))).Max(),
        0,
        0.002f);
}
