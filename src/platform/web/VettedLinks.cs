using System.Diagnostics.CodeAnalysis;

namespace Tarvolo.PlatformServices;

/// <summary>Addresses can come from remote configuration, and the system would open anything, programs included.</summary>
public sealed class VettedLinks : ILinks
{
    private const string PagesFolder = "pages";

    public static bool IsWebAddress(string url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    public bool Open(string url)
    {
        var vetted = Vet(url);
        if (vetted is null)
            Log.Warning($"Refused to open '{url}'");
        else
            Runtime.Host.OpenUrl(vetted);
        return vetted is not null;
    }

    private static string? Vet(string url)
    {
        if (IsWebAddress(url, out var address))
            return address.AbsoluteUri;
        if (url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) && !url.Any(c => c <= ' ' || c == '"'))
            return url;
        return Assets.List(PagesFolder, "*").Contains(url) ? new Uri(Assets.PathOf(url)).AbsoluteUri : null;
    }
}
