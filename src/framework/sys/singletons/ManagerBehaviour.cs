namespace VexoFrame.Sys;

/// <summary>What both families of managers share: the first live component of a type is its one instance.</summary>
public abstract class ManagerBehaviour<T> : Component
    where T : ManagerBehaviour<T>
{
    private static T? s_instance;

    /// <summary>Without a live instance this warns and gives null or the destroyed one: ask <see cref="IsValidInstance"/> first.</summary>
    public static T Instance
    {
        get
        {
            if (!IsValidInstance)
            {
                App.Log(LogKind.Warning, $"Invalid instance - {typeof(T).FullName}");
            }

            return s_instance!;
        }
    }

    public static bool IsValidInstance => s_instance.IsLive();

    public static void ResetSystem()
    {
        if (s_instance.IsLive())
        {
            s_instance.Reset();
        }
    }

    public void Reset() => OnResetSingleton();

    public virtual bool IsValidStatus() => true;

    protected sealed override void OnCreate()
    {
        if (IsValidInstance)
        {
            App.Log(LogKind.Info, $"Already allocated instance. Instance type: {typeof(T).FullName}");
            return;
        }

        s_instance = (T)this;
        OnAwakeSingleton();
    }

    protected sealed override void OnDestroy() => OnDestroySingleton();

    /// <summary>Runs when this component becomes the instance.</summary>
    protected abstract void OnAwakeSingleton();

    protected virtual void OnResetSingleton() { }

    protected virtual void OnDestroySingleton() { }
}
