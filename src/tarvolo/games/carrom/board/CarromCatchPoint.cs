/*
 * Ties the generic pocket to carrom pieces, handing on its aiming points.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

internal sealed class CarromCatchPoint(IReadOnlyList<Vector2> botAimingPoints) : CatchPoint<CarromBall>(botAimingPoints);
