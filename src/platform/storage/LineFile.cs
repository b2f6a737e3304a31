using System.Collections.Concurrent;
using System.Text;

namespace Tarvolo.PlatformServices;

/// <summary>
/// A file that grows by one line per record. Records are formatted and written off the game's thread. A full file
/// replaces its one predecessor ("log.txt" becomes "log.1.txt"), so the pair stays bounded.
/// </summary>
public sealed class LineFile<TRecord>
{
    public const int MaxBytes = 2 << 20;

    private const int MaxWaiting = 20_000;

    private readonly ConcurrentQueue<TRecord> _waiting = new();
    private readonly DataFolder _folder;
    private readonly string _name;
    private readonly Func<TRecord, string> _format;

    public LineFile(DataFolder folder, string name, Func<TRecord, string> format)
    {
        (_folder, _name, _format) = (folder, name, format);
        folder.Flushing += WriteWaiting;
    }

    /// <summary>While set, records wait in memory.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Callable from any thread. In a flood that outruns the disk the newest records are dropped.</summary>
    public void Add(TRecord record)
    {
        if (_waiting.Count < MaxWaiting)
            _waiting.Enqueue(record);
    }

    private static void Append(string path, ReadOnlySpan<byte> lines)
    {
        if (new FileInfo(path) is { Exists: true } current && current.Length + lines.Length > MaxBytes)
            File.Move(path, Path.ChangeExtension(path, "1" + current.Extension), overwrite: true);
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (file.Length > 0)
        {
            // A line torn by a crash must not swallow the next one.
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != '\n')
                file.WriteByte((byte)'\n');
        }
        file.Write(lines);
    }

    private void WriteWaiting()
    {
        const int BatchChars = MaxBytes / 16;
        for (var due = IsHeld ? 0 : _waiting.Count; due > 0;)
        {
            var batch = new StringBuilder();
            for (; due > 0 && batch.Length < BatchChars; due--)
            {
                if (_waiting.TryDequeue(out var record))
                    batch.Append(_format(record)).Append('\n');
            }
            _folder.TryWrite(_name, path => Append(path, Encoding.UTF8.GetBytes(batch.ToString())));
        }
    }
}
