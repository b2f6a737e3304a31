namespace Tarvolo.Configuration;

/// <summary>A remote key with the text that would set it to its present value.</summary>
public sealed record MultiSettingsStrings(string Key, string Data);
