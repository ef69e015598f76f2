namespace VexoFrame.Sys;

/// <summary>A singleton that is a plain object rather than a component.</summary>
public class GenericSingleton<T>
    where T : class, new()
{
    private static T? s_instance;

    public static T Instance => s_instance ??= new T();

    public virtual bool Initialize() => true;

    public virtual void Reset() => s_instance = new T();
}
