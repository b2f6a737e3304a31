namespace Tarvolo.UI.DebugWindows;

public enum LogType { Error = 0, Assert = 1, Warning = 2, Log = 3, Exception = 4 }

public readonly record struct MessageLog(string LogMessage, string? LogTrace, LogType LogType)
{
    public (string Message, string? Trace, LogType Kind) GetLogMessages() => (LogMessage, LogTrace, LogType);
}
