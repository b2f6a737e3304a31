/*
 * Makes one row of the log list, which shows a short, coloured form of a message and keeps the
 * full text and trace. Build creates the nodes and links a tap to the console's trace view; the
 * row stays blank until SetMessage fills it. The console then takes the MessageLog property for
 * its shared text.
 */
namespace Tarvolo.UI.DebugWindows;

/// <summary>One line of the log console.</summary>
public sealed class LogMessageHolder(Label logTextField, UILoggerManger console) : Component
{
    public const float Height = 84f;

    /// <summary>More would shrink the line beyond reading; a tap shows all.</summary>
    private const int MostCharacters = 100;

    private static readonly TextStyle Style = new(30f, Color.White) { Align = TextAlign.Left, Wraps = true, LineSpacing = 1.1f };

    private string _logMessage = "";
    private string _logTrace = "";

    public MessageLog MessageLog { get; private set; }

    public static LogMessageHolder Build(Node list, UILoggerManger console)
    {
        var line = list.Add("LogLine").Band(0f, 0f, Height);
        line.Add("Rule").Band(0f, 0f, 2f).WithShape(Color.White.WithAlpha(0.08f));
        var text = line.Add("Text").Fill(left: 12f, right: 12f).Attach(new Label("", Style));
        var holder = line.Attach(new LogMessageHolder(text, console));
        line.Attach(new Button(holder.OnClickMessage));
        return holder;
    }

    public void SetMessage(string message, string? trace, LogType kind)
    {
        _logMessage = message;
        // With no trace given, a tap shows the stack of this call, while the MessageLog below
        // keeps the null.
        _logTrace = trace ?? Environment.StackTrace;
        MessageLog = new MessageLog(message, trace, kind);
        // A message of 130 characters shows its first 100 and an ellipsis; one of exactly 100 is
        // left whole.
        var shortened = message.Length > MostCharacters ? message[..MostCharacters] + "…" : message;
        // Line breaks become spaces, so that a message of many short lines does not outgrow its
        // row.
        logTextField.Text = shortened.ReplaceLineEndings(" ");
        logTextField.Color = kind switch
        {
            LogType.Error or LogType.Exception => Palette.Red,
            LogType.Warning => Palette.Yellow,
            _ => Color.White,
        };
    }

    public void OnClickMessage() => console.ShowTraceMessage(_logMessage, _logTrace);
}
