/*
 * Runs a game of pool as a state machine. A kick leads to BallsWaiting, where Drop awards points
 * at once but only notes an earned shot or a lost cue ball in flags. When the shot is over,
 * Advance calls FinishShot, which turns those flags into the next turn and state. The black ball
 * leads to EndingGame instead, and Advance ends the game after a delay.
 */
using Tarvolo.Games.Pool.Bots;
using Tarvolo.Games.Shots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Pool;

/// <summary>A ball that drops scores for its owner, an own ball earns another shot, and the black ball ends the game.</summary>
internal sealed class PoolGameCoreLogic(SeatHud hud, IReadOnlyList<PoolCatchPoint> catchPoints, PoolShow show)
    : PocketCoreLogicBase<PoolSettings, PoolGameCoreLogic.GameState, PoolBot, PoolBall>(hud)
{
    private const int Penalty = -10;
    private const int BlackNumber = 8;
    /// <summary>
    /// Nine positions rarely draw equal keys from this range, and the stable sort keeps any that do
    /// in their listed order.
    /// </summary>
    private const int RespawnOrderKeys = 10000;
    private const float RackingInterval = 0.02f;

    private PoolInputListener _poolInputListener = null!;
    private PoolInputIndicator _indicator = null!;
    private Vector2[] _positionsForRespawnWhiteBall = [];
    private bool _extraTurn;
    /// <summary>
    /// Describes the last finished shot only: FinishShot overwrites it each time, so it is false
    /// again once the turn passes. It decides which inaccuracy a bot uses.
    /// </summary>
    private bool _atLeastExtraTurnInThisRound;
    private bool _needRespawnWhite;

    public enum GameState { KickWaiting = 1, BallsWaiting = 2, WhiteBallPreparation = 3, EndingGame = 4, Ended = 5 }

    /// <summary>
    /// Null until RackUp has run.
    /// </summary>
    public PoolBall WhiteBall { get; private set; } = null!;
    public override IReadOnlyList<PoolCatchPoint> CatchPoints => catchPoints;
    public override PoolShow Show => show;

    /// <summary>The owner whose balls the current seat should play.</summary>
    public int CurrentPlayerBallsId => IsPlayerReadyToGoalBlack(CurrentPlayerId) ? PoolBall.Black : CurrentPlayerId;

    public override bool IsKickWaiting => State == GameState.KickWaiting;
    public override ShotInputListener InputListener => _poolInputListener;
    public override AimIndicator Indicator => _indicator;

    protected override MovingPiece Shooter => WhiteBall;

    /// <summary>
    /// Counts the balls still listed, so it can change in the middle of a shot as Drop removes
    /// them.
    /// </summary>
    public bool IsPlayerReadyToGoalBlack(int playerId) => !InPlay.Exists(ball => ball.PlayerId == playerId);

    public override void StartGame()
    {
        base.StartGame();
        // Must come before UpdateActivePlayerGraphics, which walks the racked balls and compares
        // them with WhiteBall.
        RackUp();
        Hud.ShowTurn(CurrentPlayerId);
        UpdateActivePlayerGraphics();
        State = GameState.KickWaiting;
    }

    public void TrackCollisionSound(bool isWall, float volume) =>
        Play(isWall ? PoolSound.BallHitBumper : PoolSound.BallHit, isWall ? "HitForceBumper" : "HitForceBall", volume);

    protected override void Init()
    {
        base.Init();
        // Shuffled once here, so every respawn in this game tries the fallback positions in the
        // same random order.
        _positionsForRespawnWhiteBall =
            [.. PoolTable.PositionsForRespawnWhiteBall.OrderBy(_ => Rng.Rules.Range(0, RespawnOrderKeys))];
        _poolInputListener = new PoolInputListener(Settings);
        _indicator = new PoolInputIndicator(Node.Scene, Settings);
        MinigameDiContainer.Register(this);
    }

    protected override PoolBot CreateBot(int playerId) =>
        new(this, Settings.GetBotSettings(GameData.BotsDifficultyLevel), playerId);

    protected override void PlanTurn(PoolBot bot) => bot.GenerateTurn(isFirstInRound: !_atLeastExtraTurnInThisRound);

    /// <summary>
    /// A state whose guard fails simply waits for a later call. KickWaiting has no case, as
    /// OnKicked moves it on.
    /// </summary>
    protected override void Advance()
    {
        switch (State)
        {
            case GameState.EndingGame when StateTime >= Settings.DurationBeforeEndGame:
                Sounds.PlayEvent(SoundLibrary.Event(PoolSound.Win));
                State = GameState.Ended;
                EndGame();
                break;
            case GameState.WhiteBallPreparation when StateTime >= Settings.DurationOfWhiteBallPreparation:
                State = GameState.KickWaiting;
                break;
            case GameState.BallsWaiting when IsShotOver:
                FinishShot();
                break;
        }
    }

    protected override void OnKicked(float forceShare)
    {
        Play(PoolSound.CueHit, "HitForceCue", forceShare);
        WhiteBall.Look.Wince();
        show.Kick(WhiteBall.Position, forceShare);
        State = GameState.BallsWaiting;
    }

    protected override void Drop(PoolBall ball, Vector2 pocket)
    {
        // A ball may still roll in behind the victory screen.
        if (!IsOver)
        {
            var sound = ball.PlayerId switch
            {
                PoolBall.Black => DropBlackBall(pocket),
                PoolBall.White => DropWhiteBall(pocket),
                _ => DropSeatBall(ball.PlayerId, pocket),
            };
            Play(sound, "HitForceGoal", ball.SpeedParam);
        }
        // The cue ball stays listed even while it is in a pocket.
        if (ball != WhiteBall)
            InPlay.Remove(ball);
    }

    private void RackUp()
    {
        var balls = Node.Scene.Add("Balls");
        foreach (var (owner, position) in PoolTable.Rack(GameData.PlayersCount, Settings.Ball.RadiusForLogic))
        {
            // Numbers count up per owner in rack order. In the two-player rows 1, 21, 152, owner 1
            // gets numbers 1, 2 and 3, and owner 2 gets 1 and 2.
            var number = owner == PoolBall.Black ? BlackNumber : InPlay.Count(ball => ball.PlayerId == owner) + 1;
            InPlay.Add(PoolBall.Add(balls, this, owner, number, position));
        }
        var start = PoolTable.WhiteBallStartPointA.LerpTo(PoolTable.WhiteBallStartPointB, Rng.Rules.Value);
        InPlay.Add(WhiteBall = PoolBall.Add(balls, this, PoolBall.White, number: 0, start));
        // The cue ball was added last, so it gets the largest value: after two players' 15 racked
        // balls, 15 * 0.02 = 0.3.
        foreach (var (index, ball) in InPlay.Index())
            ball.Look.Arrive(index * RackingInterval);
    }

    private PoolSound DropBlackBall(Vector2 pocket)
    {
        // Balls dropped earlier in the same shot have already left InPlay. The seat's last ball
        // followed by the black one is therefore lawful, while the black one first costs 10
        // points.
        if (IsPlayerReadyToGoalBlack(CurrentPlayerId))
        {
            Award(CurrentPlayerId, 1, pocket);
            show.LawfulBlackBall(CurrentPlayerId, Settings.DurationBeforeEndGame);
        }
        else
        {
            Award(CurrentPlayerId, Penalty, pocket);
            show.EarlyBlackBall(CurrentPlayerId, Penalty);
        }
        // FinishShot runs only from BallsWaiting, so the turn does not pass after this and a cue
        // ball that follows is charged to the same seat.
        State = GameState.EndingGame;
        return PoolSound.BallWrong8;
    }

    private PoolSound DropWhiteBall(Vector2 pocket)
    {
        if (State == GameState.EndingGame)
        {
            Award(CurrentPlayerId, Penalty, pocket);
            show.WhiteAfterBlack(pocket, CurrentPlayerId, Penalty);
            return PoolSound.Goal;
        }
        show.Scratch(pocket, CurrentPlayerId);
        // Cancels a shot earned earlier in this stroke; the flag below stops DropSeatBall from
        // granting one later. The order of the drops therefore makes no difference.
        _extraTurn = false;
        _needRespawnWhite = true;
        return PoolSound.GoalWrong;
    }

    private PoolSound DropSeatBall(int owner, Vector2 pocket)
    {
        // The point goes to the ball's owner, whoever played it. If seat 1 pots a ball of seat 2,
        // seat 2 scores and seat 1 earns nothing, but keeps a shot it has already earned.
        var earnsShot = owner == CurrentPlayerId && !_needRespawnWhite;
        _extraTurn |= earnsShot;
        Award(owner, 1, pocket);
        return earnsShot ? PoolSound.Goal : PoolSound.GoalWrong;
    }

    private void FinishShot()
    {
        (_atLeastExtraTurnInThisRound, _extraTurn) = (_extraTurn, false);
        if (_atLeastExtraTurnInThisRound)
        {
            show.ExtraTurn(CurrentPlayerId);
        }
        else
        {
            Sounds.PlayEvent(SoundLibrary.Event(PoolSound.NewRound));
            SwitchTurn();
        }
        KickNumber++;
        // The state must be chosen before RespawnWhiteBall clears the flag it depends on.
        State = _needRespawnWhite ? GameState.WhiteBallPreparation : GameState.KickWaiting;
        if (_needRespawnWhite)
            RespawnWhiteBall();
        // Comes after SwitchTurn, so that it marks the balls of the seat that plays next.
        UpdateActivePlayerGraphics();
    }

    private void RespawnWhiteBall()
    {
        _needRespawnWhite = false;
        var radius = Settings.Ball.RadiusForLogic;
        var preferred = PoolTable.PriorPositionsForRespawnWhiteBall;
        // Tries the three preferred points, then the nine shuffled ones. If all are blocked, it
        // searches around the first preferred point and keeps the whole ball on the cloth: at
        // radius 0.5, x stays within 6.3 - 0.5 = 5.8 of the middle.
        WhiteBall.Respawn(Table.FirstClear(preferred.Concat(_positionsForRespawnWhiteBall), radius)
            ?? Table.NearestClear(preferred[0], radius, PoolTable.Cloth.Grown(-radius).Contains));
        show.WhiteBallBack(WhiteBall.Position);
    }

    private void UpdateActivePlayerGraphics()
    {
        var targetId = CurrentPlayerBallsId;
        // The cue ball is active on every turn, beside the balls of the one owner the seat should
        // play.
        foreach (var ball in InPlay)
            ball.SetState(ball.PlayerId == targetId || ball == WhiteBall);
        _indicator.SetPlayerId(CurrentPlayerId, targetId);
    }

    private void Play(PoolSound sound, string parameter, float value) =>
        Sounds.PlayEventWithParameters(SoundLibrary.Event(sound), (parameter, value));
}
