namespace Tarvolo.PlatformServices;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}
