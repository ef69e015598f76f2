namespace VexoFrame.Sys;

/// <summary>A manager that belongs to a scene, which initialises it on its first frame.</summary>
public abstract class SingletonBehaviour<T> : ManagerBehaviour<T>
    where T : SingletonBehaviour<T>
{
    /// <summary>Lower orders are initialised first. Set it before the node wakes.</summary>
    public int InitializeOrder { get; set; } = -1;

    protected abstract void OnInitialize();

    protected override void OnAwakeSingleton() => Scene.RegisterSingleton(InitializeOrder, InitializeIfLive);

    protected override void OnResetSingleton() => Log.Trace($"Reset singletone - {Name}");

    protected override void OnDestroySingleton() => Log.Trace($"Destroyed singletone - {Name}");

    // A manager made after its scene's pass waits for the next scene's, and may not live to see it.
    private void InitializeIfLive()
    {
        if (this.IsLive())
        {
            OnInitialize();
        }
    }
}
