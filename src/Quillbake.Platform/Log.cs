namespace Quillbake.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text, string Stack);

/// <summary>The platform's log. It keeps nothing itself: hosts and the game listen to <see cref="Received"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Received;

    public static void Info(string text) => Received?.Invoke(new(LogLevel.Info, text, ""));

    public static void Warning(string text) => Received?.Invoke(new(LogLevel.Warning, text, ""));

    public static void Error(string text) => Received?.Invoke(new(LogLevel.Error, text, Environment.StackTrace));

    public static void Error(Exception error) =>
        Received?.Invoke(new(LogLevel.Error, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
