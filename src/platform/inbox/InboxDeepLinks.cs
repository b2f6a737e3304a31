/*
 * Turns the launch link and the link files into LinkReceived events. Nothing is delivered before
 * Listen, so subscribe first: a link raised without a subscriber is lost.
 */
namespace Tarvolo.PlatformServices;

/// <summary>Delivers the link that the game was started with, then "inbox/*.link", each holding one address.</summary>
internal sealed class InboxDeepLinks(DataFolder folder, Scheduler scheduler, string? launchLink) : IDeepLinks
{
    public event Action<Uri>? LinkReceived;

    public void Listen()
    {
        // A null launch link fails here too, but it only means there was none, so it gives no
        // warning.
        if (Uri.TryCreate(launchLink, UriKind.Absolute, out var link))
            scheduler.Answer(() => Deliver(link));
        else if (launchLink is not null)
            Log.Warning("The link that the game was started with is not an address");
        new Inbox<Uri>(folder, scheduler, "*.link", Parse).Watch(Deliver);
    }

    private static Uri Parse(string text) => Uri.TryCreate(text.Trim(), UriKind.Absolute, out var link)
        ? link
        : throw new InvalidDataException("It holds no address.");

    private void Deliver(Uri link) => LinkReceived?.Invoke(link);
}
