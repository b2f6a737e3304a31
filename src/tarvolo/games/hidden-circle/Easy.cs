namespace Tarvolo.Games.HiddenCircle;

/// <summary>Which way a quarter-turn reads the ease curve.</summary>
internal enum Easy { Upward = 0, Downward = 1 }
