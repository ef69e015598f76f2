namespace Mirelume.Engine;

/// <summary>Plays one clip at a time. Events fire once and in order however long the frame, drawn or not.</summary>
public sealed class Animator : Component
{
    private readonly List<Clip> m_clips = [];
    private readonly Dictionary<string, Clip> m_triggers = [];
    private readonly List<(string Name, Clip Clip)> m_flags = [];
    private readonly HashSet<string> m_raised = [];
    private (string Name, Clip Clip)? m_triggered;
    private float m_time;
    private int m_nextEvent;
    private int m_plays;
    private bool m_isListed;

    /// <summary>Plays whenever the animator is enabled, and whenever nothing else does.</summary>
    public Clip? DefaultClip { get; private set; }

    public bool PlayOnEnable { get; init; } = true;

    public bool IsUnscaled { get; init; }

    public float Speed { get; set; } = 1;

    public Clip? CurrentClip { get; private set; }

    public IReadOnlyList<Clip> Clips => m_clips;

    /// <summary>The clip of the last-declared flag that is up, else the default one.</summary>
    private Clip? RestingClip => m_flags.FindLast(flag => m_raised.Contains(flag.Name)).Clip ?? DefaultClip;

    public Animator Add(Clip clip)
    {
        m_clips.Add(clip);
        return this;
    }

    public Animator Default(Clip clip) => Add(DefaultClip = clip);

    public Animator OnTrigger(string trigger, Clip clip) => Add(m_triggers[trigger] = clip);

    /// <summary>Rests in this clip while the flag is up.</summary>
    public Animator OnFlag(string flag, Clip clip)
    {
        m_flags.Add((flag, clip));
        return Add(clip);
    }

    /// <summary>Starts the trigger's clip in this frame's animation phase. A trigger without a clip is ignored.</summary>
    public void SetTrigger(string trigger) => m_triggered = m_triggers.TryGetValue(trigger, out var clip) ? (trigger, clip) : m_triggered;

    public void ResetTrigger(string trigger) => m_triggered = m_triggered?.Name == trigger ? null : m_triggered;

    public void SetFlag(string flag, bool up)
    {
        var before = RestingClip;
        if ((up ? m_raised.Add(flag) : m_raised.Remove(flag)) && RestingClip != before)
        {
            Start(RestingClip);
        }
    }

    /// <summary>Plays the named clip, or the default one, from its beginning.</summary>
    public void Play(string? name = null) => Start(name is null ? DefaultClip : m_clips.First(clip => clip.Name == name));

    public void Stop() => Start(null);

    internal static void AdvanceAll(List<Animator> animators)
    {
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsActiveAndEnabled)
            {
                animators[i].Advance();
            }
        }

        animators.RemoveAll(static animator => !(animator.m_isListed = animator.IsActiveAndEnabled));
    }

    protected override void OnEnable()
    {
        if (!m_isListed)
        {
            m_isListed = true;
            Stage.Current.Animators.Add(this);
        }

        if (PlayOnEnable && CurrentClip is null)
        {
            Start(RestingClip);
        }
    }

    protected override void OnDisable()
    {
        m_triggered = null;
        m_raised.Clear();
        Stop();
    }

    private void Start(Clip? clip)
    {
        CurrentClip?.Rest();
        (CurrentClip, m_time, m_nextEvent) = (clip, 0, 0);
        m_plays++;
        clip?.Pose(0);
    }

    private void Advance()
    {
        if (m_triggered is { Clip: var triggered })
        {
            m_triggered = null;
            Start(triggered);
        }

        var seconds = (IsUnscaled ? Time.RealDelta : Time.Delta) * Speed;
        while (seconds > 0 && CurrentClip is { } clip && m_time < clip.Length)
        {
            var time = m_time + seconds;
            seconds = time - clip.Length;
            m_time = Math.Min(time, clip.Length);
            clip.Pose(m_time);
            if (!FireEvents(clip) || seconds < 0 || clip.Hold)
            {
                return;
            }

            if (clip.Loop)
            {
                (m_time, m_nextEvent) = (0, 0);
            }
            else
            {
                GoOnFrom(clip);
            }
        }
    }

    /// <summary>Tells whether the clip is still playing afterwards: an event may start another or put the node away.</summary>
    private bool FireEvents(Clip clip)
    {
        var play = m_plays;
        while (play == m_plays && m_nextEvent < clip.Events.Count && clip.Events[m_nextEvent].Time <= m_time + Wait.TOLERANCE)
        {
            App.Guard(clip.Events[m_nextEvent++].Callback);
        }

        return play == m_plays;
    }

    private void GoOnFrom(Clip ended)
    {
        if (ended.Next is not null)
        {
            Play(ended.Next);
        }
        else if (RestingClip != ended)
        {
            Start(RestingClip);
        }
    }
}
