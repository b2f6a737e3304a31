using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

/// <summary>The square or the three-sided board, with its pockets and base lines. The art follows its measures.</summary>
internal sealed class CarromBoard
{
    public const float LargestPieceRadius = 0.6f;
    public const float LargestStrikerRadius = 0.85f;

    /// <summary>The room that a piece needs to be put down, in its radii.</summary>
    public const float Clearance = 1.01f;

    /// <summary>The frame curves round each pocket at this radius.</summary>
    private const float PocketRadius = 1.15f;

    private const float PocketTriggerRadius = 0.52f;
    private const float TaxPitch = 1.3f;
    private const int CornerSteps = 6;

    /// <summary>The outer aiming points lie this far from a pocket's middle, for pieces that hug the frame.</summary>
    private const float AimingOffset = 0.4f;

    private static readonly Measures Square = new("carrom/board", Vector2.Zero, 4, 9.405f, Bow: 0f, new Vector2(4.2f, 5.35f));
    private static readonly Measures Triangle =
        new("carrom/board-three", new(0f, -1.3f), 3, 7.85f, Bow: 22f, new Vector2(3.5f, 4.4f));

    private readonly Measures _measures;
    private readonly Vector2[] _frame;
    private readonly CarromBallPlaceLine[] _placeLines;

    public CarromBoard(Scene scene, int playersCount, float strikerRadius)
    {
        _measures = playersCount == Triangle.Sides ? Triangle : Square;
        var board = scene.Add("Board").Ordered(GameStage.BackdropOrder + 1).WithSprite(_measures.Art);
        var corners = Enumerable.Range(0, _measures.Sides).Select(corner => -90f + (corner + 0.5f) * SideTurn).ToList();
        _frame = [.. corners.SelectMany(FrameFrom)];
        board.Add("Frame").WithWalls(_frame).OnLayer(Table.Layer);
        CatchPoints = [.. corners.Select(corner => AddPocket(board, corner))];

        // By seat, the way from the middle to its side.
        float[] sides = _measures == Triangle ? [-90f, 150f, 30f] : [-90f, 90f, 0f, 180f];
        _placeLines = [.. sides.Select(side => LineAt(side, strikerRadius))];
        PositionForTaxBalls = [Centre, .. Ring(6, TaxPitch), .. Ring(12, 2f * TaxPitch), .. Ring(12, 3f * TaxPitch)];
    }

    public Vector2 Centre => _measures.Centre;
    public IReadOnlyList<CarromCatchPoint> CatchPoints { get; }

    /// <summary>Where pieces come back, from the middle outwards.</summary>
    public IReadOnlyList<Vector2> PositionForTaxBalls { get; }

    private float SideTurn => 360f / _measures.Sides;

    public CarromBallPlaceLine PlaceLineOf(int playerId) => _placeLines[playerId - 1];

    public bool Contains(Vector2 point)
    {
        for (int i = 0, before = _frame.Length - 1; i < _frame.Length; before = i++)
        {
            if (Vector2.Dot((_frame[i] - _frame[before]).Perpendicular, point - _frame[i]) < 0f)
                return false;
        }
        return true;
    }

    /// <summary>The first free tax point, or else the nearest free place.</summary>
    public Vector2 PlaceForQueen(float radius) =>
        FreeTaxPoint(radius) ?? Table.NearestClear(Centre, radius * Clearance, Contains);

    public Vector2? FreeTaxPoint(float radius) => Table.FirstClear(PositionForTaxBalls, radius * Clearance);

    private IEnumerable<Vector2> Ring(int count, float radius) =>
        Enumerable.Range(0, count).Select(place => Centre + Vector2.FromAngle(360f * place / count) * radius);

    private Vector2 PocketAt(float corner) => Centre + Vector2.FromAngle(corner) * _measures.PocketDistance;

    /// <summary>The frame round one pocket and on towards the next, counter-clockwise.</summary>
    private IEnumerable<Vector2> FrameFrom(float corner)
    {
        var (pocket, side, bow) = (PocketAt(corner), corner + SideTurn / 2f, _measures.Bow);
        var halfTurn = SideTurn / 2f - bow;
        for (var step = 0; step <= CornerSteps; step++)
            yield return pocket + Vector2.FromAngle(corner + halfTurn * (2f * step / CornerSteps - 1f)) * PocketRadius;
        if (bow == 0f)
            yield break;

        var reach = pocket.DistanceTo(PocketAt(corner + SideTurn)) / 2f / MathF.Sin(bow * Maths.ToRadians);
        var pivot = pocket - Vector2.FromAngle(side - bow) * reach;
        for (var degrees = 1f - bow; degrees < bow; degrees++)
            yield return pivot + Vector2.FromAngle(side + degrees) * (reach + PocketRadius);
    }

    private CarromCatchPoint AddPocket(Node board, float corner)
    {
        var (pocket, outward) = (PocketAt(corner), Vector2.FromAngle(corner) * AimingOffset);
        return board.Add("Pocket").At(pocket).WithCircleTrigger(PocketTriggerRadius)
            .Attach(new CarromCatchPoint([pocket, pocket + outward.Rotated(45f), pocket + outward.Rotated(-45f)]));
    }

    // A slider moved to the right takes the striker to the right, or up a line that stands upright.
    private CarromBallPlaceLine LineAt(float side, float strikerRadius)
    {
        var outward = Vector2.FromAngle(side);
        var along = outward.Perpendicular * _measures.LineEnd.X;
        if (Vector2.Dot(along, new Vector2(10f, 1f)) < 0f)
            along = -along;
        var middle = Centre + outward * _measures.LineEnd.Y;
        return new CarromBallPlaceLine(middle - along, middle + along, strikerRadius);
    }

    /// <param name="Bow">The degrees by which a side curves from its middle to either end.</param>
    /// <param name="LineEnd">Half a base line's length, and its distance from the centre.</param>
    private sealed record Measures(string Art, Vector2 Centre, int Sides, float PocketDistance, float Bow, Vector2 LineEnd);
}
