namespace Tarvolo.Engine;

/// <summary>The log stream. It keeps nothing: files, consoles and tests listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logged. Listeners outlive a reset, so each removes itself.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));
}
