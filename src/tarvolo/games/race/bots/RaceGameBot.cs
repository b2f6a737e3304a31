/*
 * Drives one car by giving its controller a point to aim at, much as a player gives a direction.
 * Each Update aims at the current checkpoint of a way line, moves on once the car has arrived, and
 * picks a fresh line when the chain wraps round to 0. A car that stays put is sent back one
 * checkpoint at a time.
 */
namespace Tarvolo.Games.Race.Bots;

/// <summary>Follows a way line with an unsteady hand, and looks back for its way when its car is stuck.</summary>
internal sealed class RaceGameBot
{
    private const float StackDetectDuration = 0.45f;
    private const float StackDetectMoveDistance = 0.35f;

    private readonly RaceWayLinesManager _wayLinesManager;
    private readonly BotDifficultyLevel _level;
    private readonly RaceSettings.BotSettings _botSettings;
    private IRaceWayLine _pickedWayLine = null!;
    private int _currentCheckpoint;
    private Vector2 _currentInaccuracy;
    private float _currentInaccuracyLastUpdateTime;
    private Vector2 _lastStayPointPosition;
    /// <summary>
    /// Starts at 0, so on the grid the stuck check can fire at once and send the bot from
    /// checkpoint 0 to the last one.
    /// </summary>
    private float _lastStayPointTime;

    public RaceGameBot(RaceGameCoreLogic coreLogic, RaceWayLinesManager wayLinesManager, RaceCarController player)
    {
        (_wayLinesManager, Player) = (wayLinesManager, player);
        _level = coreLogic.GameData.BotsDifficultyLevel;
        _botSettings = coreLogic.Settings.GetBotSettings(_level);
        _lastStayPointPosition = player.Node.Position;
        PickNewWayLine();
    }

    public RaceCarController Player { get; }

    /// <summary>Call once a frame while the race is on.</summary>
    public void Update()
    {
        // Set again each frame because MarkAsReadyToRace puts it back to 0.
        Player.AdditionalBoost = _botSettings.AdditionalBoost;
        if (Time.Now - _currentInaccuracyLastUpdateTime >= _botSettings.InaccuracyChangeTiming)
            RegenerateInaccuracy();

        var position = Player.Node.Position;
        Player.MoveToPoint(_pickedWayLine.GetPointForMove(_currentCheckpoint, position) + _currentInaccuracy);
        var next = _pickedWayLine.GetNextCheckPoint(_currentCheckpoint, position);
        if (next != _currentCheckpoint)
        {
            _currentCheckpoint = next;
            RegenerateInaccuracy();
            if (next == 0)
                PickNewWayLine();
        }
        StepBackIfStuck(position);
    }

    private void PickNewWayLine() => (_pickedWayLine, _currentCheckpoint) = (_wayLinesManager.GetRandom(_level), 0);

    private void RegenerateInaccuracy()
    {
        _currentInaccuracyLastUpdateTime = Time.Now;
        // Normalising leaves the draws only a direction, so the aim is off by exactly Inaccuracy.
        _currentInaccuracy = new Vector2(Rng.Rules.Range(-1f, 1f), Rng.Rules.Range(-1f, 1f)).Normalized * _botSettings.Inaccuracy;
    }

    private void StepBackIfStuck(Vector2 position)
    {
        if (position.DistanceTo(_lastStayPointPosition) > StackDetectMoveDistance)
            (_lastStayPointPosition, _lastStayPointTime) = (position, Time.Now);
        if (Time.Now - _lastStayPointTime <= StackDetectDuration)
            return;
        // Checkpoint 0 wraps to the end: with 36 points it becomes 35. Restarting the clock gives
        // the car another 0.45 seconds before the next step back.
        _currentCheckpoint = (_currentCheckpoint == 0 ? _pickedWayLine.GetPointsCount() : _currentCheckpoint) - 1;
        _lastStayPointTime = Time.Now;
    }
}
