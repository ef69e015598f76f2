namespace VexoFrame.Sys;

/// <summary>The levelled logger. Messages are complete texts: the argument lists are never applied to them.</summary>
public static class Log
{
    private static Level s_level = Level.Trace;

    /// <summary>A higher level is more verbose.</summary>
    public enum Level
    {
        Fatal,
        Error,
        Warn,
        Info,
        Trace,
    }

    /// <summary>Sets the most verbose level that is still written.</summary>
    public static void SetLevel(Level level) => s_level = level;

    public static void Fatal(string message, params object?[] args) => LogImpl(Level.Fatal, message, args);

    public static void Error(string message, params object?[] args) => LogImpl(Level.Error, message, args);

    public static void Warning(string message, params object?[] args) => LogImpl(Level.Warn, message, args);

    public static void Info(string message, params object?[] args) => LogImpl(Level.Info, message, args);

    public static void Trace(string message, params object?[] args) => LogImpl(Level.Trace, message, args);

    public static void LogImpl(Level level, string message, params object?[] args)
    {
        if (s_level < level)
        {
            return;
        }

        LogKind kind = level switch
        {
            Level.Fatal or Level.Error => LogKind.Error,
            Level.Warn => LogKind.Warning,
            _ => LogKind.Info,
        };
        DateTime now = App.Now;
        App.Log(kind, $"[TROVIK] [{now.Minute}:{now.Second}:{now.Millisecond} - {level.ToString().ToUpperInvariant()}] {message}");
    }
}
