/*
 * Carries log entries from the thread that writes them to a list on the screen. OnLogged,
 * subscribed from creation to destruction, only queues an entry; OnUpdate empties the queue into
 * AddMessage, which builds the row, drops the oldest one past the limit and stacks the rest again.
 * A tapped row calls back into ShowTraceMessage. ShareLog joins the entries of the set, not the
 * rows.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using TS.Utilities;

namespace Tarvolo.UI.DebugWindows;

/// <summary>Lists what is logged, shows a line's trace and shares the whole log.</summary>
/// <param name="logPlace">The label of a trace, in a list of its own.</param>
public sealed class UILoggerManger(ScrollList logMessageParent, Label logPlace) : Component
{
    /// <summary>Older lines leave the list, but not the shared text.</summary>
    private const int MostLines = 200;

    /// <summary>Any thread may log, and the game's own may be in the middle of building or drawing.</summary>
    private readonly ConcurrentQueue<MessageLog> _arrived = new();
    /// <summary>
    /// Equal entries are kept once, so a message repeated with the same trace and kind appears once
    /// in the shared text.
    /// </summary>
    private readonly HashSet<MessageLog> _logMessageHeshSet = [];
    private readonly Queue<Node> _lines = new();

    public static UILoggerManger? Instance { get; private set; }

    public static void Share(string title, string message) => ShareManager.Share(title, message);

    public void AddMessage(string message, string? trace, LogType kind)
    {
        // Asked before the new row makes the list longer. Within one row of the end counts as the
        // end; a reader further up is not moved.
        var followsEnd = logMessageParent.Offset >= logMessageParent.MaxOffset - LogMessageHolder.Height;
        var line = LogMessageHolder.Build(logMessageParent.Content, this);
        line.SetMessage(message, trace, kind);
        _logMessageHeshSet.Add(line.MessageLog);
        _lines.Enqueue(line.Node);
        if (_lines.Count > MostLines)
            _lines.Dequeue().Hidden().Destroy();

        // Places are row centres: -42 for the first, -126 for the second. Each row is placed
        // again, because dropping the oldest moves the others up.
        foreach (var (row, node) in _lines.Index())
            node.At(0f, -(row + 0.5f) * LogMessageHolder.Height);
        logMessageParent.ContentHeight = _lines.Count * LogMessageHolder.Height;
        if (followsEnd)
            logMessageParent.Offset = logMessageParent.MaxOffset;
    }

    public void ShowTraceMessage(string message, string trace)
    {
        logPlace.Text = $"{message}\n{trace}";
        // The label is placed by its middle, so half the text's height brings its top to 0. The
        // text must be set first, since the height depends on it.
        logPlace.Node.At(0f, -logPlace.TextSize.Y / 2f);
        var list = logPlace.Find<ScrollList>()!;
        (list.ContentHeight, list.Offset) = (logPlace.TextSize.Y, 0f);
    }

    public void ShareLog() => Share("Logs", string.Concat(
        _logMessageHeshSet.Select(log => log.GetLogMessages()).Select(log => $"{log.Kind}\n{log.Message}\n__\n{log.Trace}\n\n")));

    protected override void OnCreated()
    {
        Instance = this;
        Log.Written += OnLogged;
    }

    protected override void OnUpdate()
    {
        // The count is fixed before the loop, so entries logged while rows are being built wait
        // for the next frame and cannot keep the loop going.
        for (var due = _arrived.Count; due > 0 && _arrived.TryDequeue(out var log); due--)
            AddMessage(log.LogMessage, log.LogTrace, log.LogType);
    }

    protected override void OnDestroyed()
    {
        Log.Written -= OnLogged;
        // Leaves the reference alone if a newer logger has taken it over.
        if (Instance == this)
            Instance = null;
    }

    private static LogType KindOf(LogLevel level) => level switch
    {
        LogLevel.Warning => LogType.Warning,
        LogLevel.Error => LogType.Error,
        LogLevel.Exception => LogType.Exception,
        _ => LogType.Log,
    };

    private void OnLogged(LogEntry entry)
    {
        // Taken here, on the logging thread, because in OnUpdate the stack would no longer show
        // who logged. Skipping one frame leaves out this method.
        var trace = entry.Trace ?? new StackTrace(skipFrames: 1).ToString();
        _arrived.Enqueue(new MessageLog(entry.Message, trace, KindOf(entry.Level)));
    }
}
