/*
 * Sorts what a piece can hit; None means an unmarked collider.
 */
namespace Tarvolo.Games.SoccerPool;

internal enum ColliderType { None = 0, Player = 1, Ball = 2, Wall = 3, GateNet = 4 }
