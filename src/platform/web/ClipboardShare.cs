namespace Tarvolo.PlatformServices;

/// <summary>A desktop has no share sheet: the message, or for want of one the title, goes to the clipboard.</summary>
internal sealed class ClipboardShare : IShare
{
    public event Action? Shared;

    public void Share(string title, string message)
    {
        Runtime.Host.Clipboard = message.Length > 0 ? message : title;
        Shared?.Invoke();
    }
}
