/*
 * Narrows the shared pocket to pool balls and passes on its aiming points.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool;

internal sealed class PoolCatchPoint(IReadOnlyList<Vector2> botAimingPoints) : CatchPoint<PoolBall>(botAimingPoints);
