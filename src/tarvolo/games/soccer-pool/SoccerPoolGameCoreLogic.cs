/*
 * Runs the match as a state machine: Advance moves it on when a delay has passed or the pieces
 * rest, OnKicked starts the rolling, and ScoreGoal breaks in from a gate's event. A turn goes from
 * PauseBeforeNewTurn through OpenTurn to KickWaiting, then to MovingStopWaiting and back. A goal
 * detours through GoalAnimation, after which RespawnAll lines both teams up anew. CurrentPlayerId
 * picks the discs, the gates and the attacking side, so it must be right before those are read.
 * Init has to run before StartGame, which uses the indicator made there.
 */
using Tarvolo.Games.Football;
using Tarvolo.Games.Shots;
using Tarvolo.Games.SoccerPool.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.SoccerPool;

/// <summary>Two teams flick their discs at the ball by turns, until one has enough goals or the kicks are used up.</summary>
internal sealed class SoccerPoolGameCoreLogic(SeatHud hud, IReadOnlyList<SoccerPoolGate> gates, SoccerPoolShow show)
    : ShotCoreLogicBase<SoccerPoolSettings, SoccerPoolGameCoreLogic.GameState, SoccerPoolBot>(hud)
{
    private const int DiscsOfOneSeat = 5, DiscsOfTwoSeats = 6;
    private const float ChipSoundInterval = 0.1f;

    private static readonly string BallHit = SoundLibrary.Event(SoccerPoolSound.BallHit);
    private static readonly string ChipHitBoard = SoundLibrary.Event(SoccerPoolSound.ChipHitBoard);
    private static readonly string ChipHitChip = SoundLibrary.Event(SoccerPoolSound.ChipHitChip);

    private readonly ScoreTextViewModel _gameTimerViewModel = hud.AddTimer("soccer-pool/boot");
    private readonly ScoreTextModel _gameTimerModel = new();
    private SoccerPoolInputListener _inputListener = null!;
    private SoccerPoolInputIndicator _indicator = null!;
    private SoccerPoolTurns _turns = null!;
    /// <summary>
    /// Indexed by player id less one, so the playing seats must come in the order of their ids,
    /// without gaps.
    /// </summary>
    private SoccerPoolPlayer[][] _playersBySeat = [];
    private MovingPiece[] _pieces = [];
    private Formation _attackSet = null!;
    private Formation _defenceSet = null!;
    /// <summary>
    /// Falls at the kick itself, while the timer shows the new number only when the next turn
    /// opens.
    /// </summary>
    private int _turnsLeft;
    private int _kickNumberInThisTurn;
    private float _lastPlayerPlayerCollisionSoundTime;

    public enum GameState
    {
        KickWaiting = 1, MovingStopWaiting = 2, GoalAnimation = 3, PauseBeforeNewTurn = 4, EndingGame = 5, Ended = 6,
    }

    public SoccerPoolShow Show => show;
    protected override PenaltyNotice Notice => show.Penalty;
    public SoccerPoolBall Ball { get; private set; } = null!;
    public IReadOnlyList<SoccerPoolPlayer> AllPlayers { get; private set; } = [];
    public IReadOnlyList<SoccerPoolPlayer> CurrentPlayers => _playersBySeat[CurrentPlayerId - 1];
    public IReadOnlyList<SoccerPoolGate> Gates => gates;
    public SoccerPoolGate MyGate => GateOf(Teams.Of(CurrentPlayerId));
    public SoccerPoolGate EnemyGate => GateOf(Teams.OpponentOf(MyGate.TeamId));

    public override bool IsKickWaiting => State == GameState.KickWaiting;
    public override SoccerPoolInputListener InputListener => _inputListener;
    public override AimIndicator Indicator => _indicator;
    public override IReadOnlyList<MovingPiece> Pieces => _pieces;

    /// <summary>
    /// Null until a drag has begun near a disc or PrepareKick has set a bot's choice, so read it
    /// only for a kick under way.
    /// </summary>
    protected override MovingPiece Shooter => _inputListener.AimedPlayer!;
    protected override (Vector2 Piece, Vector2 Target) ExampleShot => (CurrentPlayers[0].Position, Ball.Position);

    public override void StartGame()
    {
        base.StartGame();
        var playersCount = GameData.PlayersCount;
        // Seats of one team have equal scores, so only its last seat shows them: seats 1 and 2
        // with two players, 1 and 3 with three, 4 and 3 with four.
        foreach (var seat in PlayingSeats)
            Hud.Scores[seat.Index].Node.Active = seat.Id == Teams.LastSeatOf(Teams.Of(seat.Id), playersCount);
        _turns = new SoccerPoolTurns(playersCount);
        AddPieces();
        show.Dress(this);
        RespawnAll();
        UpdatePlayersGraphics();
        _gameTimerModel.Score.Value = _turnsLeft = Settings.GameDurationInTurns(playersCount);
        _gameTimerViewModel.Show(_gameTimerModel);
        // The first turn opens like any other, through Advance, once the pause is over.
        State = GameState.PauseBeforeNewTurn;
    }

    /// <param name="gateTeamId">The team that has conceded.</param>
    public void ScoreGoal(int gateTeamId)
    {
        // The ball may bounce out of the net and be knocked in again.
        if (IsOver || State is GameState.GoalAnimation or GameState.EndingGame)
            return;
        var scorers = Teams.OpponentOf(gateTeamId);
        // Must come before CurrentPlayerId changes below, while it still names the seat that
        // kicked.
        if (State == GameState.MovingStopWaiting && Teams.Of(CurrentPlayerId) == gateTeamId)
            show.OwnGoal(CurrentPlayerId);
        Play(SoccerPoolSound.Goal);
        Analytics.SendEvent(new SoccerPoolGoalEvent(_attackSet.Name, _defenceSet.Name, _kickNumberInThisTurn));
        // The conceding team kicks off next. RespawnAll later reads this id to decide which team
        // gets the attacking line-up.
        CurrentPlayerId = _turns.AfterGoal(gateTeamId, CurrentPlayerId);
        // Each seat of the team gets the point, so the score of the seat whose id equals the
        // team's id can stand for the team below.
        foreach (var seat in PlayingSeats.Where(seat => Teams.Of(seat.Id) == scorers))
            AddScore(seat.Id);
        show.Goal(scorers);
        _indicator.Hide();
        State = ScoreOf(scorers) >= Settings.ScoreToWin ? GameState.EndingGame : GameState.GoalAnimation;
    }

    public void TrackCollisionSound(ColliderType first, ColliderType second, float volume)
    {
        // The order of the pair matters. A disc that reports the ball as second fits no case and
        // stays silent, so the contact sounds only from the ball's own report.
        switch (first, second)
        {
            case (ColliderType.Ball, _):
                Sounds.PlayEventWithParameters(BallHit, ("HitForceBall", volume));
                break;
            case (ColliderType.Player, ColliderType.Wall or ColliderType.GateNet):
                Sounds.PlayEventWithParameters(ChipHitBoard, ("HitForceBumper", volume));
                break;
            // Both discs report the same contact.
            case (ColliderType.Player, ColliderType.Player)
                when Time.Now - _lastPlayerPlayerCollisionSoundTime >= ChipSoundInterval:
                _lastPlayerPlayerCollisionSoundTime = Time.Now;
                Sounds.PlayEventWithParameters(ChipHitChip, ("HitForceChipHitChip", volume));
                break;
        }
    }

    public void ShowPlayerIndicator(int playerId)
    {
        Hud.ShowTurn(playerId);
        show.Turn(playerId);
    }

    protected override void Init()
    {
        base.Init();
        _inputListener = new SoccerPoolInputListener(this);
        _indicator = new SoccerPoolInputIndicator(Node.Scene, Settings);
        foreach (var gate in gates)
            gate.BallEntered += ScoreGoal;
        MinigameDiContainer.Register(this);
    }

    protected override SoccerPoolBot CreateBot(int playerId) =>
        new(this, Settings.GetBotSettings(GameData.BotsDifficultyLevel), playerId);

    protected override void PlanTurn(SoccerPoolBot bot) => bot.GenerateTurn();

    protected override void PrepareKick(SoccerPoolBot? bot)
    {
        // For a person's kick the input listener has already chosen the disc when the drag began.
        if (bot?.Kick is { } kick)
            _inputListener.AimedPlayer = kick.Player;
    }

    protected override void Advance()
    {
        switch (State)
        {
            case GameState.EndingGame when StateTime >= Settings.DurationBeforeEndGame:
                Play(SoccerPoolSound.Win);
                // Leaving EndingGame keeps this case from matching again, so EndGame is called
                // from here only once.
                State = GameState.Ended;
                EndGame();
                break;
            // The delay alone is not enough: pieces still rolling would otherwise be put in their
            // new places in mid-motion.
            case GameState.GoalAnimation when StateTime >= Settings.DelayBeforeHideBigBall && IsAtRest:
                RespawnAll();
                State = GameState.PauseBeforeNewTurn;
                break;
            case GameState.PauseBeforeNewTurn when StateTime >= Settings.DelayBeforeNewTurn:
                OpenTurn();
                break;
            // Reached only without a goal, since ScoreGoal leaves this state and picks the next
            // seat itself.
            case GameState.MovingStopWaiting when IsShotOver:
                SwitchTurn();
                KickPlayersOutOfGates();
                Play(SoccerPoolSound.NewRound);
                State = GameState.PauseBeforeNewTurn;
                break;
        }
    }

    protected override void OnKicked(float forceShare)
    {
        // Counted before the outcome is known. A goal from the last kick still gets its
        // celebration and line-up, and OpenTurn then finds no kicks left.
        _turnsLeft--;
        _kickNumberInThisTurn++;
        show.Kick(Shooter.Position, forceShare);
        State = GameState.MovingStopWaiting;
    }

    protected override void SwitchTurn() => CurrentPlayerId = _turns.After(CurrentPlayerId);

    protected override void ShowReadiness(bool isReady) => _indicator.ShowReady(isReady, CurrentPlayers);

    private SoccerPoolGate GateOf(int teamId) => gates[teamId - 1];

    private void AddPieces()
    {
        var parent = Node.Scene.Add("Pieces");
        Ball = SoccerPoolBall.Add(parent, this);
        AllPlayers = [.. gates.SelectMany(AddTeam)];
        _playersBySeat = [.. PlayingSeats.Select(seat => AllPlayers.Where(player => player.PlayerId == seat.Id).ToArray())];
        _pieces = [Ball, .. AllPlayers];

        // They wait on their goal line, and run out to the first line-up.
        IEnumerable<SoccerPoolPlayer> AddTeam(SoccerPoolGate gate)
        {
            // Equals the team's own id when one seat plays alone, which then owns all five discs.
            // Otherwise the six alternate: team 2 with three players gets 2, 3, 2, 3, 2, 3, three
            // for each seat.
            var partnerId = Teams.LastSeatOf(gate.TeamId, GameData.PlayersCount);
            var start = new Vector2(0f, SoccerPoolPitch.EndOf(gate.TeamId) * SoccerPoolPitch.GoalLineY);
            return Enumerable.Range(0, partnerId == gate.TeamId ? DiscsOfOneSeat : DiscsOfTwoSeats)
                .Select(index => int.IsEvenInteger(index) ? gate.TeamId : partnerId)
                .Select(playerId => SoccerPoolPlayer.Add(parent, this, playerId, start));
        }
    }

    private void RespawnAll()
    {
        // Goal events carry this count, so it restarts only with a new line-up and not at every
        // turn.
        _kickNumberInThisTurn = 0;
        Ball.Respawn(SoccerPoolPitch.BallStartPoint);
        (_attackSet, _defenceSet) = (Formation.Attack.PickRandom()!, Formation.Defence.PickRandom()!);
        // The team of CurrentPlayerId attacks, so the seat to kick off must be set before this
        // runs.
        LineUp(MyGate.TeamId, _attackSet);
        LineUp(EnemyGate.TeamId, _defenceSet);
        show.LineUp();
    }

    private void LineUp(int teamId, Formation formation)
    {
        // The index counts within the team, in the order AddTeam made the discs, so partners get
        // alternate places. PlaceOf mirrors them for team 2: (1.7, -2.5) becomes (1.7, 2.5).
        foreach (var (index, player) in AllPlayers.Where(player => player.TeamId == teamId).Index())
            player.SystemMoveToNewPoint(formation.PlaceOf(teamId, index));
    }

    private void OpenTurn()
    {
        UpdatePlayersGraphics();
        // A match that runs out of kicks ends here, through the same closing state as one won on
        // goals.
        State = _turnsLeft > 0 ? GameState.KickWaiting : GameState.EndingGame;
        _gameTimerModel.Score.Value = _turnsLeft;
        ShowPlayerIndicator(CurrentPlayerId);
        show.KicksLeft(_turnsLeft);
    }

    private void KickPlayersOutOfGates()
    {
        // Any disc may have slid into either goal, so each is checked against both.
        foreach (var player in AllPlayers)
        {
            foreach (var gate in gates)
                gate.CorrectPointForPlayer(player, SoccerPoolPitch.GameField, Settings);
        }
    }

    private void UpdatePlayersGraphics()
    {
        foreach (var player in AllPlayers)
            player.SetState(isActive: player.PlayerId == CurrentPlayerId);
        _indicator.SetPlayerId(CurrentPlayerId);
    }

    private void Play(SoccerPoolSound sound) => Sounds.PlayEvent(SoundLibrary.Event(sound));
}
