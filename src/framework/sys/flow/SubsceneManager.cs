using VexoFrame.UI;

namespace VexoFrame.Sys;

/// <summary>Keeps one of the sub-scenes below it active, and changes between them by name.</summary>
public sealed class SubsceneManager : SingletonBehaviour<SubsceneManager>
{
    private const float SEQUENCE_DELAY = 0.3f;

    private readonly Dictionary<string, Subscene> m_subScenes = new(StringComparer.OrdinalIgnoreCase);
    private Routine? m_pendingSequence;

    public Subscene? CurSubscene { get; private set; }

    /// <summary>Finds the sub-scenes and switches them all off.</summary>
    /// <exception cref="ArgumentException">Two of them have the same name.</exception>
    public void Initialize()
    {
        foreach (var subscene in Node.GetAllInChildren<Subscene>(includeInactive: true))
        {
            m_subScenes.Add(subscene.m_name, subscene);
            subscene.Initialize(this);
        }
    }

    public Subscene? FindScene(string sceneName) => m_subScenes.GetValueOrDefault(sceneName);

    /// <summary>With a fade time the change happens behind the screen cover, and otherwise inside this call.</summary>
    public void Activate(string sceneName, float fadeTime, params object?[] args)
    {
        if (fadeTime > 0)
        {
            UIManager.Instance.FadeCall(() => ActivateImpl(sceneName, args), fadeTime);
        }
        else
        {
            ActivateImpl(sceneName, args);
        }
    }

    public void ActivateSubsceneSequence() => CurSubscene?.StartSequencedProcess();

    protected override void OnInitialize() { }

    private void ActivateImpl(string sceneName, object?[] args)
    {
        if (FindScene(sceneName) is not { } next)
        {
            Log.Error($"Not registered subscene - {sceneName}");
            return;
        }

        if (CurSubscene == next)
        {
            Log.Error($"Already activated scene - {sceneName}");
            return;
        }

        if (CurSubscene.IsLive())
        {
            CurSubscene.OnInactive();
            CurSubscene.Node.SetActive(false);
        }

        CurSubscene = next;
        next.Node.SetActive(true);
        next.OnActive(args);

        m_pendingSequence?.Stop();
        m_pendingSequence = Delay(SEQUENCE_DELAY, ActivateSubsceneSequence);
    }
}
