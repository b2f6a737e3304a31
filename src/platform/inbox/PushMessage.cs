namespace Tarvolo.PlatformServices;

/// <param name="Topic">Null for a message to this installation alone.</param>
public sealed record PushMessage(bool HasNotification, IReadOnlyDictionary<string, string> Data, string? Topic = null);
