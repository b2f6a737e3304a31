/*
 * Plays one wrestler by picking an enemy and steering to a spot on the enemy's inner side. Update
 * runs only in game and for a living bot: it first decides whether to draw a new enemy, then calls
 * the inherited Steer. Plan returns the spot and also records whether the enemy is hard to attack,
 * which a later Update uses to allow a switch. The enemy is drawn at random, weighted by score,
 * distance and whether he is the person.
 */
using Tarvolo.Games.Common;
using Tarvolo.Games.Soccer;

namespace Tarvolo.Games.Sumo.Bots;

/// <summary>Draws an enemy and gets between him and the middle of the ring, so that its run pushes him outward.</summary>
internal sealed class SumoGameBot : RunnerBot, ISumoBot
{
    private const int PersonId = 1;

    private readonly ISumoGameCoreLogic _coreLogic;
    private readonly SumoSettings _gameSettings;
    private readonly SumoSettings.BotSettings _botSettings;
    private readonly Node _centerPoint;
    private readonly List<SumoPlayer> _otherPlayers;
    private SumoPlayer _currentEnemy;
    private float _currentEnemyPickTime;
    /// <summary>
    /// Starts false, so the first update in game counts as a return to life and draws a proper
    /// enemy.
    /// </summary>
    private bool _lastMyAliveState;
    private bool _readyToSwitchEnemy;

    public SumoGameBot(ISumoGameCoreLogic coreLogic, SumoPlayer player, Node centerPoint, IEnumerable<SumoPlayer> allPlayers)
    {
        (_coreLogic, Player, _centerPoint) = (coreLogic, player, centerPoint);
        var data = DiContainer.Resolve<DataFacade>();
        _gameSettings = data.SettingsData.ResolveSettings<SumoSettings>();
        _botSettings = _gameSettings.GetBotSettings(data.ActiveGameData.BotsDifficultyLevel);
        _otherPlayers = [.. allPlayers.Where(other => other != player)];
        // Gives TargetPosition a value before Begin; this draw ignores who is alive. It needs at
        // least one other player.
        _currentEnemy = _otherPlayers.PickRandom()!;
        Begin();
    }

    public bool ForceBeStupid { get; set; }
    public bool ForceBeSmart { get; set; }
    public SumoPlayer Player { get; set; }

    protected override BaseRotationRunPlayerBody Body => Player;
    protected override RunnerBotSettings Steering => BotSettings;
    protected override Vector2 TargetPosition => _currentEnemy.Position;

    /// <summary>
    /// Smart wins if both flags are set. The choice is made on each read, so a boost takes effect
    /// at once.
    /// </summary>
    private SumoSettings.BotSettings BotSettings =>
        ForceBeSmart ? _gameSettings.HardBotSettings : ForceBeStupid ? _gameSettings.EasyBotSettings : _botSettings;

    private SumoSettings.TargetPriority Priority => _gameSettings.BotsPriority;

    public void Update(float deltaTime)
    {
        if (_coreLogic.GameState != SumoGameState.InGame)
            return;
        var wasAlive = _lastMyAliveState;
        _lastMyAliveState = Player.IsAlive;
        if (!Player.IsAlive)
            return;
        // A living enemy is dropped only if the last plan found no good spot and he has been kept
        // longer than the minimal duration.
        var isTiredOfEnemy = _readyToSwitchEnemy && Time.Now - _currentEnemyPickTime > Priority.NoChangeTargetMinimalDuration;
        if (!wasAlive || !_currentEnemy.IsAlive || isTiredOfEnemy)
            PickNewEnemy();
        Steer(deltaTime);
    }

    protected override (Vector2 NeedPosition, bool IsReadyToKick) Plan(Vector2 enemy)
    {
        var center = _centerPoint.Position;
        // With the centre at 0, the enemy at (3, 0) and a step of 1.5, the spot is (1.5, 0).
        var attack = enemy + (center - enemy).Normalized * StepFromTargetForKick;
        _readyToSwitchEnemy = !_coreLogic.IsPointInGameField(attack) || !IsOnThisSide(attack);
        if (_readyToSwitchEnemy)
            return (FallbackToward(center), false);
        // With the enemy 3.5 from the centre and the bot 1.5, the lead is 2, so a threshold of 1
        // allows an immediate attack.
        var lead = enemy.DistanceTo(center) - Player.Position.DistanceTo(center);
        return (attack, lead > BotSettings.ImmediateAgressiveDistanceFromCenterDifference);
    }

    private void PickNewEnemy()
    {
        var candidates = _otherPlayers.FindAll(other => other.IsAlive);
        // With nobody left alive, the old enemy and his pick time stay.
        if (candidates.Count == 0)
            return;
        var bestScore = candidates.Max(other => _coreLogic.GetGlobalScore(other.PlayerId));
        var bag = new RandomListWithWeights<SumoPlayer>(candidates.Count);
        foreach (var candidate in candidates)
            bag.Add(candidate, CalculateEnemyPriority(candidate, bestScore));
        (_currentEnemy, _currentEnemyPickTime) = (bag.PickRandom(deleteAfterPick: false), Time.Now);
    }

    /// <summary>
    /// The base is at least 1, so each living candidate can be drawn even when the settings are 0.
    /// Everyone who ties for the best score gets the leader's bonus, which at the start of a match
    /// can be all of them.
    /// </summary>
    private int CalculateEnemyPriority(SumoPlayer enemy, int bestScore) =>
        Math.Max(Priority.StartPrio, 1)
        + (_coreLogic.GetGlobalScore(enemy.PlayerId) == bestScore ? Priority.PrioIfEnemyIsLeader : 0)
        + (enemy.PlayerId == PersonId ? Priority.PrioIfEnemyIsRealPlayer : 0)
        + (enemy.Position.DistanceTo(Player.Position) <= Priority.SmallCircleRadius ? Priority.PrioIfInsideSmallCircle : 0);
}
