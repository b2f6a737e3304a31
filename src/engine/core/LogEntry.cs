/*
 * Carries one logged message to listeners, counting levels from Error upward as errors.
 */
namespace Tarvolo.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, string? Trace = null)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => Trace is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{Trace}";
}
