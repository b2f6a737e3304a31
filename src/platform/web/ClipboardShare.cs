namespace Tarvolo.PlatformServices;

/// <summary>A desktop has no share sheet: the message goes to the clipboard.</summary>
internal sealed class ClipboardShare : IShare
{
    public event Action<string>? Shared;

    public void Share(string title, string message)
    {
        Runtime.Host.Clipboard = message;
        Shared?.Invoke(title);
    }
}
