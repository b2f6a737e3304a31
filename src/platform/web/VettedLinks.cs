/*
 * Opens an address through the host only after Vet has turned it into an accepted form. A refusal
 * is logged and returns false; a host failure also returns false, but puts the address on the
 * clipboard and raises Copied.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolo.PlatformServices;

/// <summary>Addresses can come from remote configuration, and the system would open anything, programs included.</summary>
public sealed class VettedLinks : ILinks
{
    private const string PagesFolder = "pages";

    public static bool IsWebAddress(string url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    public event Action? Copied;

    public bool Open(string url)
    {
        if (Vet(url) is not { } vetted)
        {
            Log.Warning($"Refused to open '{url}'");
            return false;
        }
        if (Runtime.Host.OpenUrl(vetted))
            return true;
        // The player can still paste it where it opens.
        Runtime.Host.Clipboard = vetted;
        Copied?.Invoke();
        return false;
    }

    private static string? Vet(string url)
    {
        if (IsWebAddress(url, out var address))
            return address.AbsoluteUri;
        // Spaces, control characters and quotes are refused, since this text is passed on as it
        // stands.
        if (url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) && !url.Any(c => c <= ' ' || c == '"'))
            return url;
        // Only an exact entry of the page listing matches, so a path with ".." steps is not
        // resolved.
        return Assets.List(PagesFolder, "*").Contains(url) ? new Uri(Assets.PathOf(url)).AbsoluteUri : null;
    }
}
