namespace Tarvolo.Playtest;

/// <summary>The game did not let the player go on.</summary>
internal sealed class StuckException(string message) : Exception(message);
