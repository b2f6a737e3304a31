/*
 * Compares by value, so entries with the same text, trace and kind count as one in the logger's
 * set.
 */
namespace Tarvolo.UI.DebugWindows;

public readonly record struct MessageLog(string LogMessage, string? LogTrace, LogType LogType)
{
    public (string Message, string? Trace, LogType Kind) GetLogMessages() => (LogMessage, LogTrace, LogType);
}
