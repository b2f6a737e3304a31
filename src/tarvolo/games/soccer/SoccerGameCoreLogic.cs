/*
 * Runs the rules of a match on top of the shared runner logic. StartGame readies the gates and the
 * ball, ties the scores to the team totals, makes the bots and starts the first respawn. After
 * that a gate calls ScoreGoal when the ball enters it, which adds the score, starts the end of the
 * round and raises GoalScored. The events carry what happens to SoccerScene, which does the
 * showing, so no effects are made here.
 */
using Tarvolo.Games.Common;
using Tarvolo.Games.Football;
using Tarvolo.Games.Soccer.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Soccer;

/// <summary>Seats 1 and 4 play against seats 2 and 3, until a team has enough goals or the time is up.</summary>
internal sealed class SoccerGameCoreLogic(SeatHud hud, IReadOnlyList<SoccerPlayer> players)
    : RunnerGameCoreLogic<SoccerSettings, SoccerSettings.BotSettings, SoccerPlayer>(hud, players)
{
    private const float OnFieldTolerance = 0.02f;
    private const int UnevenPlayersCount = 3;

    private readonly List<ISoccerBot> _bots = [];
    private readonly ScoreTextModel _gameTimerModel = new();

    /// <summary>With the number of players.</summary>
    public event Action<int>? TeamsFormed;

    /// <summary>With the team that has scored.</summary>
    public event Action<int>? GoalScored;

    /// <summary>With the seconds left.</summary>
    public event Action<int>? ClockTicked;

    public required SoccerBall Ball { get; init; }
    public required IReadOnlyList<Vector2> BallStartPositions { private get; init; }

    /// <summary>The goal that team 1 defends.</summary>
    public required SoccerGate FirstTeamGate { private get; init; }

    public required SoccerGate SecondTeamGate { private get; init; }
    public required SoccerExplosionManager ExplosionManager { private get; init; }

    /// <summary>Where the middle of a body can get to.</summary>
    public required Rect ReachableZone { private get; init; }

    public required ScoreTextViewModel GameTimerViewModel { private get; init; }

    /// <summary>One for each team.</summary>
    public required IReadOnlyList<ScoreTextViewModel> PlayerScores { private get; init; }

    protected override string StartSound => SoundLibrary.Event(SoccerSound.Start);

    /// <summary>
    /// Seats share a goal by team, so seats 1 and 4 get the same gate, and the other two get the
    /// opposite one.
    /// </summary>
    public SoccerGate OwnGateOf(Seat seat) => Teams.Of(seat.Id) == Teams.First ? FirstTeamGate : SecondTeamGate;

    public SoccerGate EnemyGateOf(Seat seat) => Teams.Of(seat.Id) == Teams.First ? SecondTeamGate : FirstTeamGate;

    /// <summary>
    /// A point inside the zone is its own closest point, at distance 0. The tolerance lets in one
    /// that lies 0.01 outside, but not one 0.05 outside.
    /// </summary>
    public bool IsPointOnGameField(Vector2 point) => point.DistanceTo(ReachableZone.ClosestPoint(point)) < OnFieldTolerance;

    public override void StartGame()
    {
        base.StartGame();
        // A gate is given the team that scores in it, not the one that defends it, hence the
        // crossed ids.
        FirstTeamGate.Init(Teams.Second, this);
        SecondTeamGate.Init(Teams.First, this);
        Ball.Init();
        // Teams count from 1 and the list from 0, so the first view model must belong to team 1.
        foreach (var (index, score) in PlayerScores.Index())
            score.Follow(GameData.GetTeamScore(index + 1));
        // Players are looked up by seat index, so the list handed to the constructor must be in
        // seat order.
        foreach (var seat in BotSeats)
            _bots.Add(new SoccerGameBot(this, Players[seat.Index], Ball, OwnGateOf(seat), EnemyGateOf(seat)));
        GameTimerViewModel.Show(_gameTimerModel);
        TeamsFormed?.Invoke(GameData.PlayersCount);
        Run(RespawnAllCor(Settings.GameStartBallSpawnDelay));
    }

    /// <summary>
    /// The id is that of the scoring team, as set in StartGame, and not of the goal's defenders.
    /// </summary>
    public void ScoreGoal(int gateTeamId)
    {
        // A ball that enters a goal while no play is on adds no score and starts no new round.
        if (!IsInGame)
            return;
        // A goal is credited to the seats of the team one by one, so for team 1 both seat 1 and
        // seat 4 get it.
        foreach (var seat in Seats.All.Where(seat => Teams.Of(seat.Id) == gateTeamId))
            AddScore(seat.Id);
        Sounds.PlayEvent(SoundLibrary.Event(SoccerSound.Goal));
        Run(RoundEndCor(Settings.AfterGoalWaitTime, Settings.AfterBallSpawnDelay));
        GoalScored?.Invoke(gateTeamId);
    }

    protected override void Init()
    {
        base.Init();
        ExplosionManager.Init();
        // The gates resolve the manager from this container in their own Init, so it has to be
        // registered before StartGame reaches them.
        MinigameDiContainer.Register(ExplosionManager);
    }

    protected override void InitPlayer(SoccerPlayer player, Seat seat)
    {
        // With three players seat 4 is empty, which leaves seat 1 alone against seats 2 and 3. The
        // flag must be set before Init, which applies the size and mass factors.
        player.IsBig = GameData.PlayersCount == UnevenPlayersCount && seat.Index == 0;
        player.Init();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Rounded up, so 4.2 seconds show as 5 and 0 appears only once the time is used up. The
        // floor of 0 hides an overrun.
        var secondsLeft = Math.Max((int)MathF.Ceiling(GameTimer), 0);
        // Runs each frame, but lets the event through only when the whole second changes.
        if (_gameTimerModel.Score.Value == secondsLeft)
            return;
        _gameTimerModel.Score.Value = secondsLeft;
        ClockTicked?.Invoke(secondsLeft);
    }

    protected override void UpdateBots()
    {
        foreach (var bot in _bots)
            bot.Update(Time.Delta);
    }

    protected override void ResetUnitsPositions()
    {
        Ball.ForceSetPosition(BallStartPositions[Rng.Rules.Range(0, BallStartPositions.Count)]);
        base.ResetUnitsPositions();
    }

    protected override void OnTimeUp()
    {
        Sounds.PlayEvent(StartSound);
        base.OnTimeUp();
    }

    // Left to roll, the ball would go on banging and exploding behind the victory screen.
    protected override void OnEndGame()
    {
        Ball.ForceSetPosition(Ball.Position);
        Ball.Enabled = false;
    }
}
