namespace Debugging;

/// <summary>The service layer's diagnostic log, which is silent: its messages are neither shown nor stored.</summary>
public static class Console
{
    public static void Log(string message) { }

    public static void LogError(string message) { }

    public static void LogException(Exception exception) { }
}
