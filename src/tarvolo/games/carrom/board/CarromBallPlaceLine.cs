using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

/// <summary>A seat's base line, on which it places the striker.</summary>
internal sealed class CarromBallPlaceLine(Vector2 pointA, Vector2 pointB, float strikerRadius)
{
    public const float Middle = 0.5f;

    private const int SearchIterations = 100;

    public Vector2 PointA { get; } = pointA;
    public Vector2 PointB { get; } = pointB;

    public Vector2 PositionByParam(float param) => PointA.LerpTo(PointB, param);

    public bool IsClear(Vector2 pos) => Table.IsClear(pos, strikerRadius * CarromBoard.Clearance);

    /// <summary>The nearest place with room for the striker, or the wanted one when the whole line is blocked.</summary>
    public Vector2 GetPositionForBall(float param)
    {
        for (var i = 0; i < SearchIterations; i++)
        {
            var share = (float)(i * i) / (SearchIterations * SearchIterations);
            foreach (var end in (ReadOnlySpan<float>)[1f, 0f])
            {
                var position = PositionByParam(Maths.Lerp(param, end, share));
                if (IsClear(position))
                    return position;
            }
        }
        return PositionByParam(param);
    }
}
