namespace Tarvolo.PlatformServices;

/// <summary>Copies the log to "log.txt", and warnings and errors to standard error as well.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly LineFile<(DateTime Time, LogEntry Entry)> _file;

    public LogFile(DataFolder folder)
    {
        _file = new(folder, "log.txt", line => $"{line.Time:O} {line.Entry}");
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        _file.Add((Runtime.Host.UtcNow, entry));
        if (entry.Level >= LogLevel.Warning)
            Console.Error.WriteLine(entry);
    }
}
