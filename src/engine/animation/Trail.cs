/*
 * Remembers where the node has been as a row of joints, newest first, and draws them as a strip
 * with two edge points each. Each late update pins joint 0 to the node and, at even intervals,
 * lays another behind it, so the ribbon reaches back about the given seconds. After Clear, the
 * next update gathers the joints on the node again.
 */
using SkiaSharp;

namespace Tarvolo.Engine;

/// <summary>A ribbon that thins and fades behind its node. Its colour is the tint.</summary>
public sealed class Trail(float width, float seconds) : Visual
{
    private const int Joints = 20;

    private readonly Vector2[] _joints = new Vector2[Joints];
    private readonly SKPoint[] _edge = new SKPoint[Joints * 2];
    private readonly SKColor[] _colors = new SKColor[Joints * 2];
    private float _sinceJoint;
    private bool _isLaid;

    public float Width { get; set; } = width;

    /// <summary>Forgets the way so far; call it after moving the node somewhere else.</summary>
    public void Clear() => _isLaid = false;

    protected override void OnEnabled() => Clear();

    protected override void OnLateUpdate()
    {
        var head = Node.DrawnPosition;
        if (!_isLaid)
            Array.Fill(_joints, head);
        _isLaid = true;

        var interval = seconds / Joints;
        var previous = _joints[0];
        for (_sinceJoint += Time.Delta; _sinceJoint >= interval;)
        {
            _sinceJoint -= interval;
            // Shifts the laid joints back by one and lets the oldest fall off; slot 0 is left out
            // because it follows the node.
            Array.Copy(_joints, 1, _joints, 2, Joints - 2);
            // Puts the joint where the head was when the interval ran out, not where it is now.
            // With a frame of 0.02 s and 0.005 s left over, that is a quarter of the way back to
            // the previous head.
            _joints[1] = head.LerpTo(previous, Time.Delta > 0f ? _sinceJoint / Time.Delta : 0f);
        }
        _joints[0] = head;
    }

    protected override void Draw(Painter painter)
    {
        if (!_isLaid || _joints[0] == _joints[^1])
            return;
        for (var i = 0; i < Joints; i++)
        {
            var strength = 1f - i / (Joints - 1f);
            var along = _joints[Math.Max(i - 1, 0)] - _joints[Math.Min(i + 2, Joints - 1)];
            // The root keeps the ribbon broad for longer than it stays opaque: at strength 0.5 it
            // still has 71% of its width.
            var side = along.Normalized.Perpendicular * Width * MathF.Sqrt(strength) / 2f;
            _edge[i * 2] = _joints[i] + side;
            _edge[i * 2 + 1] = _joints[i] - side;
            _colors[i * 2] = _colors[i * 2 + 1] = painter.Tinted(Color.White.WithAlpha(strength)).ToSkia();
        }
        painter.UseWorldSpace();
        painter.Strip(_edge, _colors);
    }
}
