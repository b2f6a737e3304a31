/*
 * Steers a soccer runner by choosing a spot beside the ball to run to. Update hands the time step
 * to the inherited Steer only while the core logic is in game. Plan works out one attacking and
 * one defending spot, ranks them by how far the ball is from each gate, and returns the first
 * usable one.
 */
using Tarvolo.Games.Common;

namespace Tarvolo.Games.Soccer.Bots;

/// <summary>Gets behind the ball on its way to the enemy's goal, or between the ball and its own.</summary>
internal sealed class SoccerGameBot : RunnerBot, ISoccerBot
{
    private readonly SoccerGameCoreLogic _coreLogic;
    private readonly SoccerSettings.BotSettings _botSettings;
    private readonly SoccerBall _ball;
    private readonly SoccerGate _myGate;
    private readonly SoccerGate _enemyGate;

    public SoccerGameBot(
        SoccerGameCoreLogic coreLogic, SoccerPlayer player, SoccerBall ball, SoccerGate myGate, SoccerGate enemyGate)
    {
        (_coreLogic, Body, _ball, _myGate, _enemyGate) = (coreLogic, player, ball, myGate, enemyGate);
        _botSettings = coreLogic.Settings.GetBotSettings(coreLogic.GameData.BotsDifficultyLevel);
        Begin();
    }

    protected override BaseRotationRunPlayerBody Body { get; }
    protected override RunnerBotSettings Steering => _botSettings;
    protected override Vector2 TargetPosition => _ball.Position;

    public void Update(float deltaTime)
    {
        if (_coreLogic.IsInGame)
            Steer(deltaTime);
    }

    protected override (Vector2 NeedPosition, bool IsReadyToKick) Plan(Vector2 ball)
    {
        var attack = KickPosition(ball, _enemyGate.GetPointForAim(ball) - ball);
        // Here the direction runs from the own gate to the ball, so stepping back along it lands
        // between the two.
        var defend = KickPosition(ball, ball - _myGate.GetPointForAim(ball));
        var fromMine = ball.DistanceTo(_myGate.PointForDefenderPlayer);
        // Runs from 0 at the own gate's defender point to 1 at the enemy's: 3 away from mine and 9
        // from theirs gives 0.25, so a DefendingCoeff of 0.4 puts defending first.
        var shareOfWay = fromMine / (fromMine + ball.DistanceTo(_enemyGate.PointForDefenderPlayer));
        var (first, second) = _botSettings.DefendingCoeff > shareOfWay ? (defend, attack) : (attack, defend);
        return (IsUsable(first) ? first : IsUsable(second) ? second : FallbackToward(_myGate.PointForDefenderPlayer), false);
    }

    /// <summary>Where the boards are in the way, the ball is played off them from the other side.</summary>
    private Vector2 KickPosition(Vector2 ball, Vector2 direction)
    {
        var step = direction.Normalized * StepFromTargetForKick;
        // Mirrors only the Y part of the spot: for a step of (1, 2), ball - (1, 2) becomes ball +
        // (1, -2). The mirrored spot is not checked here, which is why Plan tests both results
        // with IsUsable.
        return _coreLogic.IsPointOnGameField(ball - step) ? ball - step : ball + new Vector2(step.X, -step.Y);
    }

    private bool IsUsable(Vector2 point) => _coreLogic.IsPointOnGameField(point) && IsOnThisSide(point);
}
