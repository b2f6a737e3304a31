using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tarvolo.PlatformServices;

/// <summary>Copies the log to "log.txt", and warnings and errors to standard error as well.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly LineFile<(DateTime Time, LogEntry Entry)> _file;

    public LogFile(DataFolder folder)
    {
        _file = new(folder, "log.txt", line => $"{line.Time:O} {Printable(line.Entry)}");
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    /// <summary>
    /// Messages quote outside text, such as a parser's complaint or a server's status line, whose control characters
    /// would make the log binary, forge lines in it or steer a terminal. Only a trace keeps its line breaks.
    /// </summary>
    private static string Printable(LogEntry entry) =>
        (entry with { Message = Escaped(entry.Message, keepLines: false), Trace = Escaped(entry.Trace, keepLines: true) })
        .ToString();

    [return: NotNullIfNotNull(nameof(text))]
    private static string? Escaped(string? text, bool keepLines)
    {
        if (text is null || !text.Any(c => IsEscaped(c, keepLines)))
            return text;
        var escaped = new StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            if (IsEscaped(c, keepLines))
                escaped.Append($"\\u{(int)c:X4}");
            else
                escaped.Append(c);
        }
        return escaped.ToString();
    }

    private static bool IsEscaped(char c, bool keepLines) => char.IsControl(c) && c != '\t' && !(keepLines && c == '\n');

    private void Write(LogEntry entry)
    {
        _file.Add((Runtime.Host.UtcNow, entry));
        if (entry.Level >= LogLevel.Warning)
            Console.Error.WriteLine(Printable(entry));
    }
}
