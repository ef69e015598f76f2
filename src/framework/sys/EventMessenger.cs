namespace VexoFrame.Sys;

/// <summary>
/// The broadcast channel for notifications without payload. Listeners outlive scenes, so whoever adds one removes it.
/// </summary>
public static class EventMessenger
{
    private static readonly Dictionary<string, Action?> s_listeners = [];

    public static void AddListener<T>(T message, Action action) where T : struct
    {
        string key = KeyOf(message);
        s_listeners[key] = s_listeners.GetValueOrDefault(key) + action;
    }

    /// <summary>Removes the latest equal registration, if there is one.</summary>
    public static void RemoveListener<T>(T message, Action action) where T : struct
    {
        string key = KeyOf(message);
        s_listeners[key] = s_listeners.GetValueOrDefault(key) - action;
    }

    /// <summary>Calls, in the order of addition, the listeners that are registered as the broadcast starts.</summary>
    public static void Broadcast<T>(T message, MessengerMode mode = MessengerMode.DontRequireListener) where T : struct
    {
        string key = KeyOf(message);
        Action? listeners = s_listeners.GetValueOrDefault(key);
        if (listeners is null && mode == MessengerMode.RequireListener)
        {
            throw new InvalidOperationException($"Nobody listens to the message {key}.");
        }

        listeners?.Invoke();
    }

    private static string KeyOf<T>(T message) where T : struct =>
        typeof(T).IsEnum ? message.ToString()! : throw new ArgumentException("T must be an enumerated type");
}
