namespace Pondpaw.Engine;

/// <summary>The log, safe from any thread. No token, password or key belongs in it.</summary>
public static class Log
{
    /// <summary>For what shows the log besides the host. Raised on the thread that logged.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Where the lines go; the host sets it.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogLevel level, string line)
    {
        Sink?.Invoke(level, line);
        Written?.Invoke(level, line);
    }
}
