/*
 * Each time its cooldown runs out, the bot measures how near a kill trigger is on the side it now
 * curves to and on the other, and turns when the other has enough more room. If DecideToDie says
 * so, it skips the comparison and keeps its curve.
 */
namespace Tarvolo.Games.Snake.Bots;

/// <summary>Curves toward the side with more room. One that must die just stops steering.</summary>
internal sealed class SnakeGameBot(SnakeGameCoreLogic coreLogic, SnakePlayer player, SnakeSettings.BotSettings botSettings)
    : SurvivorBot(player, coreLogic.Survivors, botSettings, coreLogic.Settings.CommonBot)
{
    private const float NearMiss = 0.35f;

    private readonly SnakePlayer _player = player;
    private readonly SnakeSettings.BotSettings _botSettings = botSettings;
    private float _turnCooldown;

    public float CalculateDistanceToBarrier(bool thisWay) => SnakeKillTrigger.LeastDistance(
        _player.GetHead(), thisWay ? _player.GetCheckZoneThisWay() : _player.GetCheckZoneOtherWay());

    protected override void Steer(float delta)
    {
        if ((_turnCooldown -= delta) > 0f)
            return;
        _turnCooldown = _botSettings.TurnCooldown;
        if (DecideToDie())
            return;

        var room = CalculateDistanceToBarrier(thisWay: true);
        // With a coefficient of 0.6 the other side needs over 0.6 of this side's room, but over
        // 0.8 once the room is 0.35 or less.
        var laziness = MathF.Min(1f, _botSettings.LazyWayPriorityCoeff);
        // Close to a barrier it is only half as fickle.
        var share = room > NearMiss ? laziness : (laziness - 1f) / 2f + 1f;
        if (CalculateDistanceToBarrier(thisWay: false) > room * share)
            _player.Turn();
    }
}
