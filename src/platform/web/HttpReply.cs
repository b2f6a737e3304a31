using System.Text;

namespace Tarvolo.PlatformServices;

/// <param name="Status">0 if no whole reply came.</param>
/// <param name="Error">Why the call failed; null for status 200.</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public bool IsOk => Error is null;
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
