namespace VexoFrame.Sys;

/// <summary>A manager that lives as long as the process, and that the start-up routine initialises.</summary>
public abstract class SystemBehaviour<T> : ManagerBehaviour<T>
    where T : SystemBehaviour<T>
{
    public abstract void Initialize();

    /// <summary>Only a top-level node can outlive its scene; a manager with a parent lasts as long as that does.</summary>
    protected override void OnAwakeSingleton() => Node.SurvivesSceneLoads |= Node.Parent is null;
}
