namespace Tarvolo.Games.Race.Bots;

/// <summary>The bots' ways round a circuit: the better the level, the tighter the corners and the more pads taken.</summary>
internal static class WayLineLayout
{
    private const int Checkpoints = 36;
    private const float ArriveRadius = 1.7f;
    private const float WidestSide = 0.8f;

    /// <summary>How far before and after a checkpoint the road is read for a bend, and a pad draws the line to it.</summary>
    private const float Foresight = 2.4f;

    private const float FullBend = 90f;

    /// <summary>A bot keeps its lane anywhere within this, instead of weaving.</summary>
    private static readonly Vector2 LaneSize = new(0.6f, 0.1f);

    private static readonly Style[] Easy = [new(0.5f, -0.6f, []), new(-0.3f, -0.4f, [1]), new(0.2f, -0.7f, [])];
    private static readonly Style[] Standard = [new(0.4f, 0f, [0]), new(-0.3f, 0.1f, [1, 2]), new(0.1f, -0.1f, [2])];
    private static readonly Style[] Hard = [new(0.1f, 0.4f, [0, 1, 2]), new(-0.2f, 0.5f, [1, 2]), new(0.3f, 0.2f, [0, 2])];

    public static RaceWayLinesManager Build(Node parent, Circuit circuit, IReadOnlyList<TrackSpot> pads)
    {
        return new RaceWayLinesManager([.. Easy.Select(AddLine)], [.. Standard.Select(AddLine)], [.. Hard.Select(AddLine)]);

        // The last checkpoint lies just past the finish line, ahead of the grid: a bot starts out by stepping back to it.
        RaceWayLine AddLine(Style style)
        {
            var line = parent.Add("WayLine");
            var distances = Enumerable.Range(2, Checkpoints).Select(number => circuit.Length * number / Checkpoints);
            return line.Attach(new RaceWayLine([.. distances.Select(distance => AddPoint(line, style, distance))]));
        }

        RaceWayLine.WayLinePoint AddPoint(Node line, Style style, float distance)
        {
            var turn = circuit.DirectionAt(distance - Foresight).SignedAngleTo(circuit.DirectionAt(distance + Foresight));
            var lane = Math.Clamp(style.Lane + style.Cut * turn / FullBend, -WidestSide, WidestSide);
            var padSides = style.Pads.Select(index => pads[index])
                .Where(pad => MathF.Abs(MathF.IEEERemainder(pad.Distance - distance, circuit.Length)) < Foresight)
                .Select(pad => pad.Side)
                .ToArray();
            var node = line.Add("Checkpoint").At(circuit.PointAt(new TrackSpot(distance, padSides.FirstOrDefault(lane))))
                .Turned(circuit.DirectionAt(distance).Heading);
            return new RaceWayLine.WayLinePoint(
                node.Attach(new CircleCollider(ArriveRadius)),
                padSides.Length > 0 ? null : node.Attach(new BoxCollider(LaneSize)));
        }
    }

    /// <param name="Lane">To the left of the middle, on a straight.</param>
    /// <param name="Cut">Towards the inside of a full bend.</param>
    /// <param name="Pads">The pads that the line goes out of its way for.</param>
    private sealed record Style(float Lane, float Cut, int[] Pads);
}
