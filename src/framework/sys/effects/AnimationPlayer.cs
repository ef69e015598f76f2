namespace VexoFrame.Sys;

/// <summary>An effect that plays the default clip of the animator on its node, and lasts at least as long.</summary>
public class AnimationPlayer : VfxPlayer
{
    private Animator m_animation = null!;

    public override void Play()
    {
        base.Play();
        LastAtLeast(m_animation.DefaultClip?.Length ?? 0);
        m_animation.Play();
    }

    public override void Stop()
    {
        if (IsActiveAndEnabled)
        {
            m_animation.Stop();
            base.Stop();
        }
    }

    protected override void OnCreate() => m_animation = Node.Require<Animator>();
}
