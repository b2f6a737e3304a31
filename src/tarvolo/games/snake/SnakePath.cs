namespace Tarvolo.Games.Snake;

/// <summary>The way that a head has come, a point to a frame, and the places along it for the parts that follow.</summary>
internal sealed class SnakePath
{
    private const int RememberedFrames = 60;
    private const float UsualFrameTime = 1f / 60f;
    private const int UsualLength = 600;
    private const float SeedStep = 0.01f;
    private const int LeastRotationGap = 3;
    private const float GapsPerRotationGap = 2.5f;

    /// <summary>A snake that barely moves would otherwise want more frames between two parts than a number holds.</summary>
    private const float MostFramesGap = 1000f;

    private readonly List<Vector2> _positionHistory = new(UsualLength);
    private readonly Queue<float> _historyOfDeltaTime = new(Enumerable.Repeat(UsualFrameTime, RememberedFrames));
    private int _moveFramesGap;
    private int _rotationFramesGap;
    private float _moveGapToNextPoint;

    public SnakePath(Node connectionPoint) =>
        _positionHistory.AddRange(connectionPoint.Position, connectionPoint.Position - SeedStep * connectionPoint.Up);

    public void RecordFrameTime(float delta)
    {
        _historyOfDeltaTime.Dequeue();
        _historyOfDeltaTime.Enqueue(delta);
    }

    /// <summary>Finds how many frames the head takes to travel from one part's place to the next.</summary>
    public void RecalculateFrameGaps(float distanceGap, float speed)
    {
        var total = 0f;
        foreach (var delta in _historyOfDeltaTime)
            total += delta;
        var frames = MathF.Min(RememberedFrames / total * (distanceGap / speed), MostFramesGap);
        _moveFramesGap = (int)frames;
        _moveGapToNextPoint = frames % 1f;
        _rotationFramesGap = Math.Max(LeastRotationGap, (int)(frames / GapsPerRotationGap));
    }

    /// <summary>Adds this frame's point, strings the parts along the way and forgets what lies behind the tail.</summary>
    public void MoveParts(Vector2 newest, List<SnakeBodyPart> segments, SnakeBodyPart tail)
    {
        _positionHistory.Insert(0, newest);
        var (index, fraction) = (0, 0f);
        for (var i = 0; i <= segments.Count; i++)
        {
            index += _moveFramesGap;
            if ((fraction += _moveGapToNextPoint) >= 1f)
                (index, fraction) = (index + 1, fraction - 1f);
            index = Math.Min(index, _positionHistory.Count - 2);
            (i < segments.Count ? segments[i] : tail).CustomMove(
                Vector2.Lerp(_positionHistory[index], _positionHistory[index + 1], fraction),
                _positionHistory[Math.Max(0, index - _rotationFramesGap)]);
        }
        _positionHistory.RemoveRange(index + 2, _positionHistory.Count - index - 2);
    }
}
