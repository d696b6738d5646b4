using EngineLog = Velmor.Engine.Log;

namespace Kavo.Utility;

/// <summary>Logging for debug builds. Only a message that names the object it is about is written.</summary>
public static class DebugHelper
{
    public static bool IsDebugBuild => App.IsDebug;

    public static bool IsReleaseBuild => !IsDebugBuild;

    public static void Log(string? message, Entity? context) => Write(EngineLog.Info, message, context);

    public static void Warning(string? message, Entity? context) => Write(EngineLog.Warning, message, context);

    public static void Error(string? message, Entity? context) => Write(EngineLog.Error, message, context);

    // The forms below mark places of interest for a developer, who sets a breakpoint here. They write nothing.

    public static void Log(Func<string> producer) => Evaluate(producer);

    public static void Warning(Func<string> producer) => Evaluate(producer);

    public static void Error(Func<string> producer) => Evaluate(producer);

    public static void Log(object? message) { }

    public static void LogWithColor(string? message, Color color) { }

    public static void Warning(object? message) { }

    public static void Error(object? message) { }

    private static void Write(Action<string> write, string? message, Entity? context)
    {
        if (IsDebugBuild && (context is not null || !string.IsNullOrEmpty(message)))
        {
            write(context is null ? message! : $"[{context.Name}] {message}");
        }
    }

    private static void Evaluate(Func<string> producer)
    {
        if (IsDebugBuild)
        {
            _ = producer();
        }
    }
}
