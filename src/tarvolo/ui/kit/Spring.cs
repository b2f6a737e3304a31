namespace Tarvolo.UI.Kit;

/// <summary>A number that chases a target and overshoots it a little, however often the target changes.</summary>
public struct Spring(float value)
{
    private const float Stiffness = 520f;
    private const float Damping = 26f;

    /// <summary>A longer step would make the spring blow up.</summary>
    private const float LongestStep = 1f / 120f;

    private const float RestDistance = 0.0005f;

    private float _speed;

    public float Value { get; private set; } = value;

    public void Kick(float speed) => _speed += speed;

    /// <summary>Moves on by one frame of unscaled time.</summary>
    public float Chase(float target)
    {
        for (var left = Time.UnscaledDelta; left > 0f; left -= LongestStep)
        {
            var step = MathF.Min(left, LongestStep);
            _speed += ((target - Value) * Stiffness - _speed * Damping) * step;
            Value += _speed * step;
        }
        if (MathF.Abs(target - Value) + MathF.Abs(_speed * LongestStep) < RestDistance)
            (Value, _speed) = (target, 0f);
        return Value;
    }
}
