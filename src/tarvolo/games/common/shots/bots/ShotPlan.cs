namespace Tarvolo.Games.Shots;

/// <summary>A bot's shot. Each game's bot adds what else it must remember.</summary>
/// <param name="Vector">The direction, of any length.</param>
/// <param name="ForcePercent">The share of a full drag.</param>
public record ShotPlan(Vector2 Vector, float ForcePercent);
