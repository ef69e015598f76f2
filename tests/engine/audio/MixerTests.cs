/*
 * Drives a mixer by Advance alone and checks when a source counts as playing, what the Played
 * event reports and that playing allocates no memory. The tests share one clip, but each gets its
 * own mixer and source.
 */
namespace Mirelume.Tests;

/// <summary>The mixer with no device, as in a headless run.</summary>
public class MixerTests
{
    private static readonly AudioClip CLIP = AudioClip.Load("music/bridge_clear");

    private readonly Mixer m_mixer = new();
    private readonly AudioSource m_source;

    public MixerTests()
    {
        m_source = m_mixer.CreateSource();
        m_source.Clip = CLIP;
    }

    [Fact]
    public void AClipEndsByTheGamesClockAtItsPitchAndNotWhilePaused()
    {
        m_source.Pitch = 2;
        m_source.Play();
        // At pitch 2 this uses 0.6 of the clip. The paused minute adds nothing, 0.19 more makes
        // 0.98, and the last 0.02 makes 1.02, past the end.
        m_mixer.Advance(CLIP.Length * 0.3f);
        m_source.Pause();
        m_mixer.Advance(60);
        Assert.False(m_source.IsPlaying);

        m_source.Resume();
        m_mixer.Advance(CLIP.Length * 0.19f);
        Assert.True(m_source.IsPlaying);
        m_mixer.Advance(CLIP.Length * 0.02f);
        Assert.False(m_source.IsPlaying);
    }

    [Fact]
    public void ALoopRunsUntilStoppedAndCannotThenBeResumed()
    {
        m_source.Loop = true;
        m_source.Play();
        m_mixer.Advance(CLIP.Length * 3);
        Assert.True(m_source.IsPlaying);

        m_source.Stop();
        m_source.Resume();
        Assert.False(m_source.IsPlaying);
    }

    [Fact]
    public void PlayingIsReportedAndAllocatesNothing()
    {
        int played = 0;
        m_mixer.Played += (_, _) => played++;
        // Two frames go first, so that one-time allocations fall outside the measured third.
        PlayAFrame();
        PlayAFrame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayAFrame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Three frames, each with one Play and one PlayOneShot.
        Assert.Equal(6, played);

        void PlayAFrame()
        {
            m_source.Play();
            m_source.PlayOneShot(CLIP);
            m_mixer.Advance(0.01f);
        }
    }
}
