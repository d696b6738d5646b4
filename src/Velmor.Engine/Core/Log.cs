namespace Velmor.Engine;

/// <summary>The one channel for messages. Hosts write it to a file; playtests fail on its errors.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the message.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    /// <summary>Something outside the program went wrong, and the program has a road for it.</summary>
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>A fault in the program or its content.</summary>
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports that the content lacks a clip, sprite, cue, text or the like.</summary>
    public static void Missing(string kind, string name) => Error($"Missing {kind}: {name}");

    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
