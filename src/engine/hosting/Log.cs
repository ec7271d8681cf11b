namespace Pondpaw.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log, safe from any thread. No token, password or key belongs in it.</summary>
public static class Log
{
    /// <summary>Where the lines go; the host sets it.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string line) => Sink?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Sink?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Sink?.Invoke(LogLevel.Error, line);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
