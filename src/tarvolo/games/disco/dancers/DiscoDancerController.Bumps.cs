namespace Tarvolo.Games.Disco;

// Dancers who touch push each other away, once for each touch and cooldown.
internal sealed partial class DiscoDancerController
{
    /// <summary>Pushes that grow with the speed feed on each other; beyond this a dancer would fly through the wall.</summary>
    public const float TopSpeed = 100f;

    private const int PushDecimals = 2;

    private bool _isTouchedByDancer;
    private float _cooldownToNewPush;

    /// <summary>The velocity before the solver dealt with this step's contacts.</summary>
    private Vector2 _cachedVelocity;

    public void Push(Vector2 force) =>
        _cachedVelocity = rigidbody.Velocity = (_settings.PushForceIsAdding ? Velocity + force : force).ClampedTo(TopSpeed);

    /// <summary>What this dancer gives to the one at the target position.</summary>
    public Vector2 CalculatePushForce(Vector2 targetPosition, Vector2 targetVelocity)
    {
        var separation = targetPosition - Position;
        var toTarget = separation.Normalized;
        var direction = (separation + (targetVelocity + _cachedVelocity) / 2f).Normalized;
        var angleMove = toTarget.AngleTo(_cachedVelocity.Normalized * Facing);
        var angleLook = toTarget.AngleTo(Facing);
        var closingSpeed = Vector2.Dot(toTarget, _cachedVelocity);
        var speedShare = MathF.Round(closingSpeed / _settings.DancerMoveSpeed, PushDecimals);

        var bySpeed = _settings.PlayerPushForceBasedOnMovingSpeedPercent.Evaluate(Math.Clamp(speedShare, -1f, 1f));
        var byMove = _settings.PlayerPushForceBasedOnMovingDirection.Evaluate(MathF.Round(angleMove / HalfTurn, PushDecimals));
        var byLook = _settings.PlayerPushForceBasedOnLookingDirection.Evaluate(MathF.Round(angleLook / HalfTurn, PushDecimals));
        var force = _settings.PushOtherPlayerForce * (_settings.PushForceCallculateByVelocity ? speedShare : 1f);
        var push = direction * (byLook * byMove * bySpeed * force);
        if (_settings.ActiveTestSpace)
        {
            Log.Info($"TEST {Node.Name} toTarget={toTarget} direction={direction} angleMove={angleMove} angleLook={angleLook} "
                + $"closingSpeed={closingSpeed} bySpeed={bySpeed} byMove={byMove} byLook={byLook} force={force} push={push}");
        }
        return push;
    }

    protected override void OnUpdate()
    {
        if (!_isTouchedByDancer)
            return;
        _cooldownToNewPush -= Time.Delta;
        _isTouchedByDancer = _cooldownToNewPush > 0f;
    }

    protected override void OnCollisionEnter(in Collision collision) => OnCollisionStay(collision);

    protected override void OnCollisionStay(in Collision collision)
    {
        // Two who end the round in touch would go on bumping behind the victory screen.
        if (_isTouchedByDancer || !_coreLogic.DancersCanStartMove)
            return;
        if (collision.Other.Find<DiscoDancerController>() is not { } other)
            return;
        var onThis = other.CalculatePushForce(Position, _cachedVelocity);
        var onOther = CalculatePushForce(other.Position, other._cachedVelocity);
        TakeBump(onThis);
        other.TakeBump(onOther);
        _coreLogic.Show.Bump(collision.Point);
    }

    private void TakeBump(Vector2 force)
    {
        _isTouchedByDancer = true;
        _cooldownToNewPush = _settings.PlayerPushSecDelay;
        Push(force);
        Look.Reel();
    }
}
