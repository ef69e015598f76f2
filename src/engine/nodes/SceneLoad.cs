namespace Mirelume.Engine;

/// <summary>
/// A scene on its way in. A scene is one template; when it is let in, every top-level node that does not
/// survive scene loads is destroyed first.
/// </summary>
public sealed class SceneLoad
{
    private const float HELD_PROGRESS = 0.9f;
    private const float PROGRESS_PER_FRAME = 0.05f;

    private readonly Template m_scene;

    private SceneLoad(Template scene) => m_scene = scene;

    /// <summary>Rises to 0.9 while the load is held, and is 1 once the scene is in.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;

    public static SceneLoad Begin(Template scene) => Stage.Current.Loading = new SceneLoad(scene);

    internal void Advance()
    {
        if (Progress < HELD_PROGRESS || !AllowActivation)
        {
            Progress = Math.Min(Progress + PROGRESS_PER_FRAME, HELD_PROGRESS);
            return;
        }

        var stage = Stage.Current;
        stage.Loading = null;
        stage.Roots.FindAll(root => !root.SurvivesSceneLoads).ForEach(root => root.DestroyNow());
        Progress = 1;
        m_scene.Instantiate();
    }
}
