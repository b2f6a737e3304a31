namespace Tarvolo.Games.Soccer;

/// <summary>Marks the boards, off which the ball comes back heavy. The nets are walls without it.</summary>
internal sealed class SoccerBounceWall : Component;
