namespace Tarvolo.Games.Race;

/// <summary>The shape of a closed road: straights joined by circular bends.</summary>
internal sealed class Circuit
{
    public const float RoadHalfWidth = 1.62f;

    /// <summary>No bend may be tighter than this, or its inner wall would fold over.</summary>
    public const float WallHalfWidth = 2.2f;

    private const float DegreesPerJoint = 11.25f;
    private const int JointsPerStretch = 8;
    private const float ShortestPiece = 0.01f;

    private readonly List<Joint> _joints = [];

    /// <param name="start">The middle of the finish line, on the straight from the last corner to the first.</param>
    public Circuit(Vector2 start, params (Vector2 Point, float Radius)[] corners)
    {
        var direction = (corners[0].Point - start).Normalized;
        _joints.Add(new Joint(start, direction, 0f));
        foreach (var (index, (point, radius)) in corners.Index())
        {
            var onward = (corners[(index + 1) % corners.Length].Point - point).Normalized;
            AddBend(point, radius, direction, direction.SignedAngleTo(onward));
            direction = onward;
        }
        AddJoint(start, direction);
    }

    public float Length => _joints[^1].Distance;

    public Vector2 PointAt(TrackSpot spot)
    {
        var joint = JointAt(spot.Distance);
        return joint.Point + joint.Direction.Perpendicular * spot.Side;
    }

    public Vector2 DirectionAt(float distance) => JointAt(distance).Direction;

    /// <summary>A line around the whole lap, to the driver's left of the middle.</summary>
    public Vector2[] Outline(float side) =>
        [.. _joints.SkipLast(1).Select(joint => joint.Point + joint.Direction.Perpendicular * side)];

    /// <summary>The outline of a piece of the track, from wall to wall.</summary>
    public Vector2[] Stretch(float from, float length)
    {
        var distances = Enumerable.Range(0, JointsPerStretch + 1).Select(i => from + length * i / JointsPerStretch);
        return
        [
            .. distances.Select(distance => PointAt(new TrackSpot(distance, WallHalfWidth))),
            .. distances.Reverse().Select(distance => PointAt(new TrackSpot(distance, -WallHalfWidth))),
        ];
    }

    private void AddBend(Vector2 corner, float radius, Vector2 direction, float turn)
    {
        var entry = corner - direction * radius * MathF.Tan(MathF.Abs(turn) / 2f * Maths.ToRadians);
        var toCentre = direction.Perpendicular * MathF.CopySign(radius, turn);
        var pieces = (int)MathF.Round(MathF.Abs(turn) / DegreesPerJoint);
        for (var i = 0; i <= pieces; i++)
            AddJoint(entry + toCentre - toCentre.Rotated(turn * i / pieces), direction.Rotated(turn * i / pieces));
    }

    private void AddJoint(Vector2 point, Vector2 direction)
    {
        var step = _joints[^1].Point.DistanceTo(point);
        if (step > ShortestPiece)
            _joints.Add(new Joint(point, direction, Length + step));
    }

    private Joint JointAt(float distance)
    {
        distance = Maths.Repeat(distance, Length);
        var next = 1;
        while (next < _joints.Count - 1 && _joints[next].Distance < distance)
            next++;
        var (from, to) = (_joints[next - 1], _joints[next]);
        var share = Maths.InverseLerp(from.Distance, to.Distance, distance);
        return new Joint(from.Point.LerpTo(to.Point, share), from.Direction.LerpTo(to.Direction, share).Normalized, distance);
    }

    private readonly record struct Joint(Vector2 Point, Vector2 Direction, float Distance);
}
