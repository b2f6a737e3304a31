/*
 * Collects exceptions from three sources, direct reports, the log and the runtime's
 * unhandled-exception event, into one line file. Collection starts switched off, so records wait
 * in memory until it is enabled or a fatal crash forces them out. Dispose must be called to detach
 * the static events, which otherwise keep this object alive and recording.
 */
using Newtonsoft.Json;

namespace Tarvolo.PlatformServices;

/// <summary>Keeps reports in "crashes.jsonl", along with logged exceptions and the one that ends the process.</summary>
internal sealed class CrashFile : ICrashReporter, IDisposable
{
    private readonly DataFolder _folder;
    private readonly LineFile<(DateTime Time, string Message, string? Trace)> _file;

    public CrashFile(DataFolder folder)
    {
        _folder = folder;
        // UserId is read when the line is formatted, so a waiting report carries the user set by
        // then, not the one at the time of the failure.
        _file = new(folder, "crashes.jsonl", report => JsonConvert.SerializeObject(
            new { time = report.Time, user = UserId, message = report.Message, trace = report.Trace }));
        CollectionEnabled = false;
        Log.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnFatal;
    }

    public bool CollectionEnabled { get => !_file.IsHeld; set => _file.IsHeld = !value; }
    public string UserId { get; set; } = "";

    public void Report(Exception exception) => _file.Add((Runtime.Host.UtcNow, exception.Message, exception.ToString()));

    public void Dispose()
    {
        Log.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnFatal;
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            _file.Add((Runtime.Host.UtcNow, entry.Message, entry.Trace));
    }

    private void OnFatal(object sender, UnhandledExceptionEventArgs crash)
    {
        // The order matters: a held file writes nothing, logging queues the crash through
        // OnLogged, and Flush blocks until it is written, as the process is about to end.
        CollectionEnabled = true;
        Log.Exception((Exception)crash.ExceptionObject);
        _folder.Flush();
    }
}
