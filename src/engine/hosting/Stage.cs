using SkiaSharp;

namespace Mirelume.Engine;

/// <summary>One run of the engine. A host makes it, feeds it input and steps it; the newest one is the current one.</summary>
public sealed class Stage
{
    private const string PREFERENCES_FILE = "preferences.json";

    private readonly DrawList m_drawList = new();
    private readonly Painter m_painter = new();

    public Stage(IHost host)
    {
        Current = this;
        Host = host;
        PlayRandom = new RandomStream(host.Seed);
        VisualRandom = new RandomStream(~host.Seed);
        Preferences = new Preferences(host.Files, Path.Combine(host.DataFolder, PREFERENCES_FILE), line => App.Log(LogKind.Error, line));
    }

    public static Stage Current { get; private set; } = null!;

    public IHost Host { get; }

    public Pointer Pointer { get; } = new();

    public Mixer Mixer { get; } = new();

    public int TargetFrameRate { get; internal set; } = 60;

    public IReadOnlyList<Node> TopNodes => Roots;

    public int RoutineCount => Routines.Count;

    public int TweenCount => Tweens.Count;

    public bool IsLeftControlHeld { get; set; }

    internal List<Node> Roots { get; } = [];
    internal List<Component> Waking { get; } = [];
    internal List<Animator> Animators { get; } = [];
    internal Queue<Node> Doomed { get; } = [];
    internal Dictionary<string, Template> Templates { get; } = [];
    internal Dictionary<string, string> Texts { get; } = [];
    internal FrameClock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal RandomStream PlayRandom { get; }
    internal RandomStream VisualRandom { get; }
    internal Preferences Preferences { get; }
    internal SceneLoad? Loading { get; set; }
    internal Camera? Camera { get; set; }
    internal bool ConsoleLogEnabled { get; set; } = true;
    internal long BackKeyFrame { get; set; } = -1;

    /// <summary>Runs one frame. The order of its phases is what the game's rules lean on.</summary>
    /// <param name="draw">Called where drawing belongs; a host without a picture leaves it out.</param>
    public void Step(float seconds, Action? draw = null)
    {
        Clock.BeginFrame(seconds);
        Mixer.Advance(Clock.RealDelta);
        Loading?.Advance();
        Scheduler.Admit();
        while (Clock.TakeFixedStep())
        {
            Scheduler.Run(Hook.FixedStep);
            Routines.Run(RoutinePhase.FixedStep);
        }

        Pointer.Dispatch();
        Scheduler.Run(Hook.Frame);
        Routines.Run(RoutinePhase.Frame);
        Tweens.Run();
        Animator.AdvanceAll(Animators);
        Scheduler.Run(Hook.LateFrame);
        draw?.Invoke();
        Routines.Run(RoutinePhase.EndOfFrame);
        while (Doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    /// <summary>Draws the tree into a 9:16 area of a surface. Drawing changes nothing in the game.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        m_drawList.Rebuild(Roots);
        m_painter.Paint(m_drawList, canvas, viewport);
    }

    /// <summary>The back key goes down in the next frame.</summary>
    public void PressBack() => BackKeyFrame = Clock.Frame + 1;

    public void SetPaused(bool paused)
    {
        var components = Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList();
        foreach (var component in components.Where(component => component.IsActiveAndEnabled))
        {
            component.Run(paused ? Hook.Pause : Hook.Resume);
        }
    }
}
