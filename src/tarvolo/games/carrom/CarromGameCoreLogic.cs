using Tarvolo.Games.Carrom.Bots;
using Tarvolo.Games.Shots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Carrom;

/// <summary>
/// Every piece that drops scores for its owner, and an own piece earns another shot. The queen must be covered by one, a foul
/// brings pieces back, and once she is gone the first seat without pieces wins.
/// </summary>
internal sealed class CarromGameCoreLogic(
    SeatHud hud, Camera camera, Collider clickZone, CarromSliderController slider1, CarromSliderController slider2)
    : ShotCoreLogicBase<CarromSettings, CarromGameCoreLogic.GameState, CarromBot>(hud)
{
    private const int WinningScore = 20;
    private const float LayingInterval = 0.025f;

    private readonly List<CarromBall> _activeBalls = [];
    private CarromInputListener _inputListener = null!;
    private CarromInputIndicator _indicator = null!;
    private CarromFriction _friction = null!;
    private Node _ballsRoot = null!;
    private bool _botsStartUseBadAccuracy;
    private bool _extraTurn;
    private int _taxes;
    private int _myBallsScoredThisTurn;

    public enum GameState { KickWaiting = 1, BallsWaiting = 2, HidingBig = 3, BigBallPreparation = 4, EndingGame = 5, Ended = 6 }

    /// <summary>The pieces on the board, with the striker from when it is placed until it drops or is taken off.</summary>
    public IReadOnlyList<CarromBall> ActiveBalls => _activeBalls;

    public CarromBall BigBall { get; private set; } = null!;
    public CarromBoard Board { get; private set; } = null!;
    public CarromShow Show { get; private set; } = null!;
    public QueenState Queen { get; private set; }
    public int OnePlayerPiecesStartCount { get; private set; }
    public IReadOnlyList<CarromCatchPoint> CatchPoints => Board.CatchPoints;
    public int CurrentBallsForActivePlayer => BallsOf(CurrentPlayerId).Count();

    /// <summary>A seat's last piece may go down only after the queen.</summary>
    public bool PlayerCanScoreNormalBalls => CurrentBallsForActivePlayer > 1 || Queen != QueenState.InGame;

    public bool PlayerCanScoreSpecialBall => CurrentBallsForActivePlayer < OnePlayerPiecesStartCount;

    /// <summary>What the current seat may pocket: its own pieces, then the queen.</summary>
    public List<CarromBall> Targets =>
    [
        .. PlayerCanScoreNormalBalls ? BallsOf(CurrentPlayerId) : [],
        .. PlayerCanScoreSpecialBall ? BallsOf(CarromBall.Queen) : [],
    ];

    public override bool IsKickWaiting => State == GameState.KickWaiting;
    public override ShotInputListener InputListener => _inputListener;
    public override AimIndicator Indicator => _indicator;
    public override IReadOnlyList<MovingPiece> Pieces => _activeBalls;

    protected override MovingPiece Shooter => BigBall;

    private bool IsQueenUncovered => Queen is QueenState.PockedThisTurn or QueenState.PockedLastTurn;

    public IEnumerable<CarromBall> BallsOf(int playerId) => _activeBalls.Where(ball => ball.IsPieceOf(playerId));

    public CarromSliderController GetActivePlayerSlider() =>
        CurrentPlayerId == 2 || (CurrentPlayerId == 3 && GameData.PlayersCount != 3) ? slider2 : slider1;

    public CarromBallPlaceLine GetActivePlayerPlaceLine() => Board.PlaceLineOf(CurrentPlayerId);

    public override void StartGame()
    {
        base.StartGame();
        LayOut();
        OnePlayerPiecesStartCount = CurrentBallsForActivePlayer;
        Hud.ShowTurn(CurrentPlayerId);
        UpdateActivePlayerGraphics();
        State = GameState.BigBallPreparation;
    }

    public void CollectBal(CarromBall ball, CatchPoint<CarromBall> point)
    {
        if (!_activeBalls.Contains(ball))
        {
            Log.Error("Try to collect unknown ball");
            return;
        }
        Play(CarromSound.Point);
        var pocket = point.Node.Position;
        if (ball.IsBigBall)
        {
            _taxes++;
            Show.Foul(pocket);
        }
        else if (ball.PlayerId == CarromBall.Queen)
        {
            _extraTurn |= PlayerCanScoreSpecialBall;
            Queen = PlayerCanScoreSpecialBall ? QueenState.PockedThisTurn : QueenState.NeedToRespawn;
            Show.QueenDown(pocket, PlayerCanScoreSpecialBall);
        }
        else
        {
            if (ball.PlayerId == CurrentPlayerId)
                DropOwnPiece(pocket);
            Award(ball.PlayerId, 1, pocket);
        }
        _activeBalls.Remove(ball);
        ball.Collect(point);
    }

    public void TrackCollisionSound(bool isWall, float volume)
    {
        if (isWall)
            Play(CarromSound.ChipHitBoard, "HitForceBoard", volume);
        else
            Play(CarromSound.ChipHitChip, "HitForceChipHitChip", volume);
    }

    /// <summary>Puts the striker where the current seat's slider says.</summary>
    public void SlidersUpdate() =>
        BigBall.Node.Position = GetActivePlayerPlaceLine().GetPositionForBall(GetActivePlayerSlider().Slider.Value);

    protected override void Init()
    {
        base.Init();
        Board = new CarromBoard(Node.Scene, GameData.PlayersCount, Settings.BigBall.RadiusForLogic);
        Show = new CarromShow(Node.Scene, camera);
        _inputListener = new CarromInputListener(Settings, camera, clickZone);
        _indicator = new CarromInputIndicator(Node.Scene, Settings);
        var friction = SoundLibrary.Event(CarromSound.FrictionChips);
        _friction = new CarromFriction(CreateLoop(friction), CreateLoop(friction));
        foreach (var pocket in CatchPoints)
            pocket.Caught += CollectBal;
        MinigameDiContainer.Register(this);
    }

    protected override CarromBot CreateBot(int playerId) =>
        new(this, Settings.GetBotSettings(GameData.BotsDifficultyLevel), playerId);

    protected override void PlanTurn(CarromBot bot) => bot.GenerateTurn(useGoodAccuracy: !_botsStartUseBadAccuracy);

    protected override void Advance()
    {
        switch (State)
        {
            case GameState.EndingGame when StateTime >= Settings.DurationBeforeEndGame:
                Play(CarromSound.Win);
                State = GameState.Ended;
                EndGame();
                break;
            case GameState.HidingBig when StateTime >= Settings.DelayBeforeHideBigBall:
                SettleShot();
                break;
            case GameState.BigBallPreparation when StateTime >= Settings.DelayBeforeNewTurn:
                SpawnBigBall();
                State = GameState.KickWaiting;
                break;
            case GameState.BallsWaiting:
                _friction.Follow(_activeBalls);
                if (IsShotOver)
                    JudgeShot();
                break;
        }
    }

    protected override void PrepareKick(CarromBot? bot)
    {
        var controller = GetActivePlayerSlider();
        controller.SetFadeState(_inputListener.State == InputState.InProgress);
        if (bot is not null)
            controller.Slider.Value = bot.PlaceLineParamAt(StateTime);
        SlidersUpdate();
    }

    protected override void OnKicked(float forceShare)
    {
        Play(CarromSound.ChipHit, "HitForceChip", forceShare);
        Play(CarromSound.FrictionHit, "HitForceFrictionHit", forceShare);
        GetActivePlayerSlider().Hide();
        BigBall.SetFadedStatus(false);
        BigBall.Look.Wince();
        Show.Kick(BigBall.Position, forceShare);
        Show.DimLine();
        State = GameState.BallsWaiting;
    }

    private void LayOut()
    {
        _ballsRoot = Node.Scene.Add("Pieces");
        var family = CarromLayouts.Family(GameData.PlayersCount, Settings.SetSize);
        foreach (var (owner, offset) in CarromLayouts.Places(family[Rng.Rules.Range(0, family.Count)], GameData.PlayersCount))
            AddPiece(owner, Board.Centre + offset * Settings.Ball.RadiusForLogic, _activeBalls.Count * LayingInterval);
        BigBall = CarromBall.Add(_ballsRoot, this, CurrentPlayerId, Board.Centre, isBigBall: true);
        BigBall.SetFadedStatus(true);
    }

    private void AddPiece(int owner, Vector2 position, float delay = 0f)
    {
        _activeBalls.Add(CarromBall.Add(_ballsRoot, this, owner, position));
        _activeBalls[^1].Look.Arrive(delay);
    }

    private void SpawnBigBall()
    {
        _myBallsScoredThisTurn = 0;
        var line = GetActivePlayerPlaceLine();
        Show.LightLine(line, CurrentPlayerId);
        GetActivePlayerSlider().Show(Seats.Of(CurrentPlayerId), isHuman: !IsBotTurn);
        BigBall.Respawn(line.GetPositionForBall(CarromBallPlaceLine.Middle));
        BigBall.SetPlayerId(CurrentPlayerId);
        BigBall.Look.WearsCrown = Queen == QueenState.PockedLastTurn;
        BigBall.Look.Arrive();
        _activeBalls.Add(BigBall);
    }

    private void HideBigBall()
    {
        _activeBalls.Remove(BigBall);
        BigBall.SetFadedStatus(true);
        BigBall.Look.Leave();
    }

    private void DropOwnPiece(Vector2 pocket)
    {
        if (IsQueenUncovered)
            Queen = QueenState.DefendedThisTurn;
        if (PlayerCanScoreNormalBalls)
        {
            _extraTurn = true;
            _myBallsScoredThisTurn++;
            return;
        }
        _taxes++;
        Show.QueenFirst(pocket);
    }

    private void JudgeShot()
    {
        var isFoul = _taxes > 0;
        if (isFoul)
            (_taxes, _extraTurn) = (_taxes + _myBallsScoredThisTurn, false);
        var before = Queen;
        Queen = Queen switch
        {
            QueenState.PockedThisTurn => CurrentBallsForActivePlayer > 0 ? QueenState.PockedLastTurn : QueenState.Defended,
            QueenState.PockedLastTurn when _myBallsScoredThisTurn == 0 => QueenState.NeedToRespawn,
            QueenState.DefendedThisTurn => isFoul ? QueenState.NeedToRespawn : QueenState.Defended,
            _ => Queen,
        };
        if (IsQueenUncovered && !_extraTurn)
            Queen = QueenState.NeedToRespawn;

        if (Queen == QueenState.PockedLastTurn)
            Show.CoverTheQueen();
        else if (Queen == QueenState.Defended && before != Queen)
            Show.QueenCovered(CurrentPlayerId);
        else if (_extraTurn && CurrentBallsForActivePlayer > 0)
            Show.ExtraTurn(CurrentPlayerId);
        KickNumber++;
        State = GameState.HidingBig;
    }

    private void SettleShot()
    {
        HideBigBall();
        if (Queen == QueenState.NeedToRespawn)
            SpawnQueenBall();
        while (_taxes > 0 && TrySpawnTaxBall())
            _taxes--;
        _taxes = 0;
        if (FindWinner() is { } winner)
        {
            SetScore(winner, WinningScore);
            Hud.ShowTurn(winner);
            Show.Win(winner, Settings.DurationBeforeEndGame);
            State = GameState.EndingGame;
            return;
        }

        _botsStartUseBadAccuracy = _extraTurn && !(Queen == QueenState.PockedLastTurn && CurrentBallsForActivePlayer == 1);
        if (!_extraTurn)
        {
            Play(CarromSound.NewRound);
            SwitchTurn();
        }
        _extraTurn = false;
        UpdateActivePlayerGraphics();
        State = GameState.BigBallPreparation;
    }

    private void SpawnQueenBall()
    {
        var place = Board.PlaceForQueen(Settings.Ball.RadiusForLogic);
        AddPiece(CarromBall.Queen, place);
        Queen = QueenState.InGame;
        Show.QueenBack(place);
    }

    private bool TrySpawnTaxBall()
    {
        if (CurrentBallsForActivePlayer >= OnePlayerPiecesStartCount
            || Board.FreeTaxPoint(Settings.Ball.RadiusForLogic) is not { } place)
            return false;
        AddPiece(CurrentPlayerId, place);
        Award(CurrentPlayerId, -1, place);
        return true;
    }

    private int? FindWinner() => Queen == QueenState.InGame
        ? null
        : PlayingSeats.Append(Seats.Of(CurrentPlayerId)).LastOrDefault(seat => !BallsOf(seat.Id).Any())?.Id;

    private void UpdateActivePlayerGraphics()
    {
        var targets = Targets;
        foreach (var ball in _activeBalls)
            ball.SetState(targets.Contains(ball));
        _indicator.SetPlayerId(CurrentPlayerId, targets);
    }

    private void Award(int playerId, int points, Vector2 place)
    {
        AddScore(playerId, points);
        Show.Points(place, playerId, points);
    }

    private void Play(CarromSound sound) => Sounds.PlayEvent(SoundLibrary.Event(sound));

    private void Play(CarromSound sound, string parameter, float value) =>
        Sounds.PlayEventWithParameters(SoundLibrary.Event(sound), (parameter, value));
}
