/*
 * Runs a round from the countdown to the win, as a state machine over one timer. StartGame builds
 * the board, brings in the dancers and schedules StartRound. From then on OnUpdate calls
 * PlayRound, which spawns stars, updates the clock, hands joystick input to the dancers and gives
 * bots their first plan. When the timer reaches RoundDuration the state becomes EndingGame, and
 * the next update ends the game. With ActiveTestSpace set, the test stage starts instead and no
 * board is made.
 */
using Tarvolo.Games.Disco.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Disco;

/// <summary>Dancers colour the tiles that they cross and bank them by touching a star, until the time is up.</summary>
internal sealed class DiscoGameCoreLogic(SeatHud hud, DiscoBoardGenerator boardGenerator, DiscoDancerController[] dancers)
    : GameCoreLogicBase<DiscoSettings>(hud)
{
    private readonly List<DiscoDancerController> _dancersOnParty = [];
    private readonly List<DiscoBotController> _bots = [];
    private readonly ScoreTextModel _secondsLeft = new();
    private SoundLoop _backgroundMusic = null!;
    private StepSounds _stepSounds = null!;

    /// <summary>Runs on from the countdown into the round, so the countdown is part of the round's duration.</summary>
    private float _currentStateTimer;

    /// <summary>
    /// The value of _currentStateTimer when the latest star was spawned, not a timer that runs by
    /// itself.
    /// </summary>
    private float _lastStarSpawnTimer;
    private bool _starsStartSpawns;
    /// <summary>
    /// Holds the moment up to which the tile sound stays silent, which lies ahead of the last play
    /// by DelayBetweenTilesSound.
    /// </summary>
    private float _prevTileSoundPlayTime;

    public enum GameState { CountDown = 1, RoundStart = 2, EndingGame = 6, Ended = 7, Test = 100 }

    public required DiscoShow Show { get; init; }
    public required ScoreTextViewModel GameTimer { get; init; }
    public required CountdownBeforeGameStartScreen CountdownScreen { get; init; }
    public required DiscoGameCoreLogicTestSpace TestSpace { get; init; }

    public GameState State { get; private set; }
    public DiscoBoardHandler Board { get; private set; } = null!;

    /// <summary>The dancers in play, by seat index.</summary>
    public IReadOnlyList<DiscoDancerController> Dancers => _dancersOnParty;

    /// <summary>
    /// While this is false, dancers are halted in every physics step and bumps are ignored, so the
    /// countdown and the ended round both hold them still.
    /// </summary>
    public bool DancersCanStartMove => State is GameState.RoundStart or GameState.Test;

    public override void StartGame()
    {
        base.StartGame();
        if (Settings.ActiveTestSpace)
        {
            Enter(GameState.Test);
            TestSpace.StartTestSpace(this);
            return;
        }

        // The board must be generated before BringIn, which asks it for the starting positions.
        Board = new DiscoBoardHandler(Settings, boardGenerator, this);
        Board.GenerateGameBoard(GameData.PlayersCount);
        foreach (var seat in PlayingSeats)
            BringIn(seat);
        GameTimer.Show(_secondsLeft);
        ShowTimeLeft(Settings.RoundDuration);
        State = GameState.CountDown;
        CountdownScreen.StartCountdown(Settings.DelayBeforeStartGame);
        After(Settings.DelayBeforeStartGame, StartRound);
    }

    /// <summary>
    /// The id doubles as a position in _dancersOnParty, so ids must start at 1 and the playing
    /// seats must be brought in without gaps: id 3 reads entry 2.
    /// </summary>
    public void AddPoints(int pointsCount, int playerId)
    {
        Sounds.PlayEvent(SoundLibrary.Event(DiscoSound.Points));
        AddScore(playerId, pointsCount);
        Show.Points(_dancersOnParty[playerId - 1], pointsCount);
    }

    /// <summary>
    /// Limits the sound when several dancers colour tiles at once. With a delay of 0.1, a sound at
    /// 5.0 stores 5.1, and calls are silent until the timer has passed 5.1.
    /// </summary>
    public void TileAreColored()
    {
        if (_prevTileSoundPlayTime >= _currentStateTimer)
            return;
        _prevTileSoundPlayTime = _currentStateTimer + Settings.DelayBetweenTilesSound;
        Sounds.PlayEvent(SoundLibrary.Event(DiscoSound.Plates));
    }

    /// <summary>
    /// Without bots MinBy gives null and nothing happens.
    /// </summary>
    public void NotifyNearestBotAboutNewStar(DiscoStar star) =>
        _bots.MinBy(bot => bot.Position.DistanceTo(star.Position))?.ForceSearchTheNewPath();

    protected override void Init()
    {
        base.Init();
        _backgroundMusic = CreateLoop(SoundLibrary.Event(DiscoSound.Beat));
        _stepSounds = new StepSounds(Sounds, SoundLibrary.Event(DiscoSound.Footsteps));
    }

    protected override void OnUpdate()
    {
        _currentStateTimer += Time.Delta;
        if (State == GameState.RoundStart)
        {
            PlayRound();
        }
        else if (State == GameState.EndingGame)
        {
            Sounds.PlayEvent(SoundLibrary.Event(DiscoSound.Win));
            // Leaving EndingGame here makes the sound and EndGame happen once, not in each later
            // update.
            Enter(GameState.Ended);
            EndGame();
        }
    }

    protected override void OnEndGame() => StopRoutines();

    protected override void ClearBeforeExit()
    {
        base.ClearBeforeExit();
        _stepSounds.Stop();
    }

    private void Enter(GameState state) => (State, _currentStateTimer) = (state, 0f);

    private void BringIn(Seat seat)
    {
        var dancer = dancers[seat.Index];
        _dancersOnParty.Add(dancer);
        // Placed before InitData, which switches the node on.
        dancer.Node.Position = Board.PlayerPosition(seat.Index);
        dancer.InitData(Settings, seat.Id, this, Board);
        if (!GameData.IsBot(seat.Id))
            return;
        dancer.BotController = new DiscoBotController(dancer, Settings.GetBotSettings(GameData.BotsDifficultyLevel), Board);
        _bots.Add(dancer.BotController);
    }

    private void StartRound()
    {
        // State is set directly because Enter would zero the timer. With a RoundDuration of 60 and
        // a countdown of 3, about 57 seconds are left to play.
        State = GameState.RoundStart;
        _backgroundMusic.Paused = false;
        Show.StartBeat();
    }

    private void PlayRound()
    {
        SpawnStars();
        ShowTimeLeft(Settings.RoundDuration - _currentStateTimer);
        var moving = 0;
        foreach (var dancer in _dancersOnParty)
        {
            moving += dancer.IsMoving ? 1 : 0;
            var joystick = Hud.Joysticks[dancer.Seat.Index];
            if (dancer.BotController is null)
                dancer.RotateTowards(joystick.Axis, joystick.CachedAxis);
            else if (!dancer.BotController.HasPlan)
                dancer.BotController.SearchTheNewPath();
        }
        _stepSounds.SetRunners(moving);
        if (_currentStateTimer >= Settings.RoundDuration)
            Enter(GameState.EndingGame);
    }

    /// <summary>
    /// With FirstStarSpawnTime 5 and DelayStarSpawnTime 8, the first star comes just after 5 on the
    /// timer, countdown included, and the next about 8 seconds later.
    /// </summary>
    private void SpawnStars()
    {
        var isFirst = !_starsStartSpawns && _currentStateTimer > Settings.FirstStarSpawnTime;
        if (!isFirst && _currentStateTimer - _lastStarSpawnTimer < Settings.DelayStarSpawnTime)
            return;
        _starsStartSpawns |= isFirst;
        _lastStarSpawnTimer = _currentStateTimer;
        Board.GenerateStar();
    }

    private void ShowTimeLeft(float seconds)
    {
        // Halves round up, so 4.5 shows 5 and 4.4 shows 4; the default rounding would turn 4.5
        // into 4. The last frame may overshoot the duration, hence the floor at 0.
        var shown = (int)MathF.Round(MathF.Max(seconds, 0f), MidpointRounding.AwayFromZero);
        // Runs in every frame of the round, so this check lets SecondsLeft fire once for each new
        // number.
        if (shown == _secondsLeft.Score.Value)
            return;
        _secondsLeft.Score.Value = shown;
        Show.SecondsLeft(GameTimer.Node, shown);
    }
}
