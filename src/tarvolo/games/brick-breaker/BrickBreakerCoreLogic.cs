/*
 * Runs one match from seating to the final score. StartGame turns the sides into goals or walls,
 * readies the cannons and plans the first volley; from then on OnUpdate drives the clock, the
 * volleys and the bots. Cannons hand in their balls through RegisterNewBall, and goal zones report
 * them through RegisterGoal, which settles tax, reward and victory. The list of active balls ties
 * these together, and the bots read it too.
 */
using Tarvolo.Games.BrickBreaker.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.BrickBreaker;

/// <summary>Each seat guards one side of the arena, and scores when a ball that it has returned enters a rival's goal.</summary>
internal sealed class BrickBreakerCoreLogic(
    SeatHud hud, BrickBreakerPlatform[] platforms, BrickBreakerCannon[] cannons, ScoreTextViewModel timer, BrickBreakerShow show)
    : GameCoreLogicBase<BrickBreakerSettings>(hud)
{
    private const float BallUnstuckCooldown = 0.5f;

    private static readonly string PointSound = SoundLibrary.Event(BrickBreakerSound.Point);

    private readonly List<BrickBreakerBot> _bots = new(Seats.Count - 1);
    /// <summary>
    /// The bots hold this same list, so it must be changed in place and not replaced. Balls join
    /// when fired and leave when they enter a goal.
    /// </summary>
    private readonly List<BrickBreakerBall> _activeBalls = new(20);
    private readonly long[] _missedForAnalytics = new long[Seats.Count];
    private readonly long[] _reflectedBallsForAnalytics = new long[Seats.Count];
    private float _ballUnstuckTimer;
    private float _nextShootTimer;
    /// <summary>
    /// Speed and count are fixed when a volley is planned, not when it is fired.
    /// </summary>
    private float _nextShootSpeed;
    private int _nextShootBallCount;

    public enum State { InGame, Ended }

    public State GameState => IsOver ? State.Ended : State.InGame;
    public float TimeInGame { get; private set; }
    public IReadOnlyList<BrickBreakerBall> ActiveBalls => _activeBalls;

    private bool HasTimeLimit => Settings.GameDurationInSeconds > 0;

    public static void ReactOnClick(BrickBreakerPlatform platform) => platform.IsMovingRight = !platform.IsMovingRight;

    public override void StartGame()
    {
        base.StartGame();
        // Each side starts as a wall, and seating then opens the guarded ones, so sides without a
        // player stay closed.
        foreach (var platform in platforms)
            platform.ReplaceWithWall();
        foreach (var seat in PlayingSeats)
            SeatPlayer(seat.Id);
        foreach (var cannon in cannons)
            cannon.Init(this);
        if (HasTimeLimit)
            timer.Show(new ScoreTextModel());
        show.Open(Settings.ScoreToWin);
        // Only plans: the first balls come after the delay that the curve gives for the start,
        // plus the cannons' aiming time.
        PlanVolley();
    }

    /// <summary>Two players face each other; three or four each get a side that touches their corner.</summary>
    public BrickBreakerPlatform PickPlatformForPlayer(int playerId, int playersCount) =>
        platforms[playersCount > 2 ? Seats.Count - playerId : playerId - 1];

    public void RegisterNewBall(BrickBreakerBall ball) => _activeBalls.Add(ball);

    /// <summary>
    /// Player ids start at 1, hence the shift. Walls have no platform to report for them, so Nobody
    /// does not get here.
    /// </summary>
    public void RegisterBallReflection(int playerId) => _reflectedBallsForAnalytics[playerId - 1]++;

    public void RegisterGoal(int ballOwnerId, int goalOwnerId, BrickBreakerBall ball)
    {
        // Remove comes first so that a ball leaves the list even after the end of the game. It
        // also returns false for a ball already taken out, which therefore cannot count twice.
        if (!_activeBalls.Remove(ball) || GameState != State.InGame)
            return;
        Sounds.PlayEvent(PointSound);
        PickPlatformForPlayer(goalOwnerId, GameData.PlayersCount).Look.Concede();
        if (Settings.ScoreTaxForMiss != 0)
            TaxMiss(goalOwnerId, ball.Position);
        // A ball that no paddle has returned, or that its owner let into their own goal, may cost
        // the guard the tax but earns nobody a reward.
        if (ballOwnerId == BrickBreakerBall.Nobody || ballOwnerId == goalOwnerId)
            return;

        AddScore(ballOwnerId, Settings.ScoreRewardForGoal);
        PickPlatformForPlayer(ballOwnerId, GameData.PlayersCount).Look.Cheer();
        show.Goal(ball.Position, Seats.Of(ballOwnerId), Settings.ScoreRewardForGoal);
        if (ScoreOf(ballOwnerId) >= Settings.ScoreToWin)
        {
            Sounds.PlayEvent(SoundLibrary.Event(BrickBreakerSound.Win));
            EndGame();
        }
    }

    protected override void OnUpdate()
    {
        if (GameState != State.InGame)
            return;
        FreeStuckBalls();
        TimeInGame += Time.Delta;
        _nextShootTimer -= Time.Delta;
        if (HasTimeLimit)
        {
            var timeLeft = Settings.GameDurationInSeconds - TimeInGame;
            // The cast drops the fraction, so 0.9 seconds left already shows as 0.
            ShowSeconds(Math.Max(0, (int)timeLeft));
            if (timeLeft <= 0f)
            {
                EndGame();
                // Leaving here keeps a volley that is due in the same frame from being fired after
                // the end.
                return;
            }
        }
        if (_nextShootTimer <= 0f)
        {
            FireVolley();
            PlanVolley();
        }
        foreach (var bot in _bots)
            bot.Update(Time.Delta);
    }

    protected override Dictionary<string, object> GetSpecialAnalyticEndParams() => new()
    {
        ["player_missed_counts"] = string.Join(',', _missedForAnalytics.Take(GameData.PlayersCount)),
        ["player_reflected_balls"] = string.Join(',', _reflectedBallsForAnalytics.Take(GameData.PlayersCount)),
    };

    private void SeatPlayer(int playerId)
    {
        var platform = PickPlatformForPlayer(playerId, GameData.PlayersCount);
        platform.InitForPlayer(playerId, this);
        var button = Hud.ButtonOf(playerId);
        button.AddOnStartPressingReaction(() => ReactOnClick(platform));
        if (!GameData.IsBot(playerId))
            return;
        // A bot's button stays live: a press turns its paddle round until the bot next looks at the balls.
        button.IsEnable.Value = true;
        _bots.Add(new BrickBreakerBot(platform, _activeBalls, Settings.GetBotSettings(GameData.BotsDifficultyLevel)));
    }

    private void TaxMiss(int playerId, Vector2 position)
    {
        _missedForAnalytics[playerId - 1]++;
        // Both terms are normally negative or zero, and the larger one stops the score at the
        // minimum. With a tax of -2, a minimum of 0 and a score of 1, it is max(-2, -1) = -1; at a
        // score of 0 it is 0 and nothing is shown.
        var tax = Math.Max(Settings.ScoreTaxForMiss, Settings.ScoreMinimal - ScoreOf(playerId));
        if (tax == 0)
            return;
        AddScore(playerId, tax);
        show.Tax(position, Seats.Of(playerId), tax);
    }

    private void FreeStuckBalls()
    {
        _ballUnstuckTimer -= Time.Delta;
        if (_ballUnstuckTimer > 0f)
            return;
        // The timer starts at zero, so the first look comes in the first frame and later ones at
        // least half a second apart.
        _ballUnstuckTimer = BallUnstuckCooldown;
        foreach (var ball in _activeBalls)
            ball.CheckStuck();
    }

    private void ShowSeconds(int seconds)
    {
        // Called every frame, but the display and its tick react only when the whole second
        // changes.
        if (timer.Model!.Score.Value == seconds)
            return;
        timer.Model.Score.Value = seconds;
        show.Tick(seconds);
    }

    private void FireVolley()
    {
        // Shuffling and taking the first few picks different cannons for one volley. The clamp
        // turns a count below zero into none and one above the number of cannons into all of them.
        Rng.Rules.Shuffle(cannons);
        foreach (var cannon in cannons.AsSpan(0, Math.Clamp(_nextShootBallCount, 0, cannons.Length)))
            cannon.StartShoot(_nextShootSpeed);
    }

    private void PlanVolley()
    {
        _nextShootTimer = Settings.BallSpawn.Delay.Evaluate(TimeInGame);
        _nextShootSpeed = Settings.BallSpawn.Speed.Evaluate(TimeInGame);
        // Round takes halves to the even number: 0.5 gives 0 balls, 1.5 gives 2 and 2.5 also gives
        // 2.
        _nextShootBallCount = (int)MathF.Round(Settings.BallSpawn.OneSpawnCount.Evaluate(TimeInGame));
    }
}
