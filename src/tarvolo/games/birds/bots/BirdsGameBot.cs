namespace Tarvolo.Games.Birds.Bots;

/// <summary>Flaps to hold the height of a free slot in the wall ahead, or of a spike once it must die.</summary>
internal sealed class BirdsGameBot(BirdsGameCoreLogic coreLogic, BirdPlayer player) : SurvivorBot(
    player, coreLogic.Survivors,
    coreLogic.Settings.GetBotSettings(coreLogic.GameData.BotsDifficultyLevel), coreLogic.Settings.CommonBot)
{
    /// <summary>A danger point this near the origin is no warning but the lack of one.</summary>
    private const float NoDangerRadius = 0.1f;

    private readonly BirdPlayer _player = player;
    private float _lastJumpTime = Time.Now;

    /// <summary>Null while the wall ahead is all spikes.</summary>
    public SpikeZone? GetTargetSafeZone() => Choose(_player.IsMovingRight ? coreLogic.RightSafeZones : coreLogic.LeftSafeZones);

    public SpikeZone? GetTargetDangerZone() => coreLogic.RightDangerZones.Count > 0 && coreLogic.LeftDangerZones.Count > 0
        ? Choose(_player.IsMovingRight ? coreLogic.RightDangerZones : coreLogic.LeftDangerZones)
        : GetTargetSafeZone();

    protected override void Steer(float delta)
    {
        var target = DecideToDie() ? GetTargetDangerZone() : GetTargetSafeZone();
        var common = coreLogic.Settings.CommonBot;
        if (Time.Now - _lastJumpTime < common.JumpCooldown)
            return;

        var danger = _player.LastDangerPoint;
        var isWarned = !ForceDie && danger.Length() > NoDangerRadius && HeightOver(danger.Y) > 0f;
        _player.LastDangerPoint = Vector2.Zero;
        if (isWarned || HeightOver(target?.Height ?? 0f) < -common.JumpHeight)
        {
            _player.Jump();
            _lastJumpTime = Time.Now;
        }
    }

    /// <summary>Along the bird's own up.</summary>
    private float HeightOver(float y) => (_player.Node.Position.Y - y) * _player.UpSign;

    private SpikeZone? Choose(IReadOnlyList<SpikeZone> zones) =>
        zones.Count == 0 ? null : zones[_player.IsMirrored && zones.Count > 1 ? 1 : 0];
}
