/*
 * Runs a race from the countdown until one car is left. StartGame enters the cars and creates the
 * bots; then each frame of the race steers, sets the engine sounds, advances cars through the
 * zones and ranks them. A seat's score holds its laps below 100 and its finishing bonus in the
 * hundreds. Progress joins those laps with the zone index, and _carsInGame is kept in that order
 * until its cars retire.
 */
using Tarvolo.Games.Race.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Race;

/// <summary>Cars race some laps; the scores are the laps plus a bonus that ranks the finishers.</summary>
internal sealed class RaceGameCoreLogic(SeatHud hud) : GameCoreLogicBase<RaceSettings>(hud)
{
    /// <summary>
    /// The lap count must stay below this, or laps would spill into the bonus.
    /// </summary>
    public const int BonusStep = 100;

    private const int WinnerBonus = 3 * BonusStep;
    private const int FrontRowCars = 2;
    private const string EngineVolume = "Volume";

    /// <summary>Steering rests up to a step's turn off its aim: at the usual step, enough to leave a straight.</summary>
    public const float PhysicsStep = Time.DefaultFixedStep / 2f;

    /// <summary>
    /// The zone each car must enter next. ProgressOf reads it by GameId and CheckMoveOrders by the
    /// car's index in Cars, so the two must agree.
    /// </summary>
    private readonly int[] _currentMoveZoneByPlayer = new int[Seats.Count];
    private readonly List<RaceCarController> _carsInGame = [];
    private readonly List<RaceGameBot> _bots = [];
    private SoundLoop _engineSoundMain = null!;
    private SoundLoop _engineSoundSecondary = null!;
    private float _startCountdown;
    private int _finishedCars;

    public enum State { None, StartCountdown, InRace, Ended }

    public required IReadOnlyList<RaceCarController> Cars { get; init; }

    /// <summary>In driving order; entering the last one closes a lap.</summary>
    public required IReadOnlyList<Collider> MoveOrderZones { get; init; }

    public required IReadOnlyList<SpeedBoostZone> Pads { get; init; }
    public required RaceWayLinesManager WayLinesManager { get; init; }
    public required CountdownBeforeGameStartScreen CountdownScreen { get; init; }
    public required RaceAnnouncer Announcer { get; init; }

    public State GameState { get; private set; }

    /// <summary>The cars still racing, the leader first.</summary>
    public IReadOnlyList<RaceCarController> CarsInGame => _carsInGame;

    /// <summary>The zones that a car has passed since the start.</summary>
    public int ProgressOf(RaceCarController car) => LapsOf(car) * MoveOrderZones.Count + _currentMoveZoneByPlayer[car.GameId];

    public override void StartGame()
    {
        base.StartGame();
        foreach (var seat in PlayingSeats)
        {
            var car = Cars[seat.Index];
            car.Enter(this, showsArrow: !GameData.IsBot(seat.Id));
            car.MarkAsReadyToRace();
            _carsInGame.Add(car);
            Hud.Scores[seat.Index].Hide();
            // LapsIn keeps the finishing bonus off the display: a score of 303 shows as 3.
            Hud.Scores[seat.Index].Follow(GameData.GetTeamScore(seat.Id), LapsIn);
        }
        _bots.AddRange(BotSeats.Select(seat => new RaceGameBot(this, WayLinesManager, Cars[seat.Index])));
        Announcer.Begin(Settings.ScoreForWin, Sounds);
        _startCountdown = Settings.StartCountdownDuration;
        CountdownScreen.StartCountdown(_startCountdown);
        GameState = State.StartCountdown;
    }

    protected override void Init()
    {
        base.Init();
        // The step belongs to the shared Time, so ClearBeforeExit has to put the default back.
        Time.FixedStep = PhysicsStep;
        _engineSoundMain = CreateLoop($"{SoundLibrary.Event(RaceSound.Engine)}1", paused: false);
        _engineSoundSecondary = CreateLoop($"{SoundLibrary.Event(RaceSound.Engine)}2", paused: false);
    }

    protected override void ClearBeforeExit()
    {
        Time.FixedStep = Time.DefaultFixedStep;
        base.ClearBeforeExit();
    }

    protected override void OnUpdate()
    {
        if (GameState == State.StartCountdown)
        {
            _startCountdown -= Time.Delta;
            if (_startCountdown <= 0f)
                StartRace();
        }
        else if (GameState == State.InRace)
        {
            Steer();
            SetEngineVolumes();
            // Ranking follows this so that it sees the zones entered in the same frame. If the
            // race ends here, Rank finds an empty list and does nothing.
            CheckMoveOrders();
            Rank();
        }
    }

    private static int LapsIn(int score) => score % BonusStep;

    /// <summary>
    /// Still right after a finish, because bonuses are whole multiples of BonusStep.
    /// </summary>
    private int LapsOf(RaceCarController car) => LapsIn(ScoreOf(car.Seat.Id));

    private void StartRace()
    {
        GameState = State.InRace;
        // No ranking has run yet, so the list is still in seat order. With four cars the third and
        // fourth get the boost, and with two cars none does.
        foreach (var car in _carsInGame.Skip(FrontRowCars))
            car.ApplyBoost(Settings.StartBoostForBackCars);
        foreach (var pad in Pads)
            pad.StartIgnoreTime(Settings, Sounds);
    }

    private void Steer()
    {
        foreach (var bot in _bots)
            bot.Update();
        // Cars and joysticks share an index, and the playing cars must fill the first PlayersCount
        // places.
        for (var i = 0; i < GameData.PlayersCount; i++)
        {
            if (!GameData.IsBot(Cars[i].Seat.Id))
                Cars[i].RotateTowards(Hud.Joysticks[i].Axis, Hud.Joysticks[i].CachedAxis);
        }
    }

    private void SetEngineVolumes()
    {
        var (fastest, second) = (0f, 0f);
        foreach (var car in _carsInGame)
        {
            // Must run before fastest is raised, as it compares with the old value. Speeds of 0.5,
            // 0.9 and 0.7 give a second of 0, 0.5 and then 0.7, with 0.9 as the fastest. A lone
            // car leaves the second at 0.
            second = MathF.Max(second, MathF.Min(fastest, car.CurrentSpeedProgress));
            fastest = MathF.Max(fastest, car.CurrentSpeedProgress);
        }
        _engineSoundMain.SetParameter(EngineVolume, fastest);
        _engineSoundSecondary.SetParameter(EngineVolume, second);
    }

    private void CheckMoveOrders()
    {
        // A car is tested only against its next zone, so a skipped zone holds up its progress
        // until it goes back. It can advance by one zone a frame at most.
        for (var i = 0; i < GameData.PlayersCount; i++)
        {
            // The last car is out of the race as soon as its rival finishes, even if it crosses the line in the same frame.
            if (!Cars[i].InRace || !MoveOrderZones[_currentMoveZoneByPlayer[i]].Holds(Cars[i].Node.Position))
                continue;
            // With four zones, index 3 wraps to 0 and closes the lap. The added lap makes up for
            // the reset: progress goes from 1 * 4 + 3 = 7 to 2 * 4 + 0 = 8.
            _currentMoveZoneByPlayer[i] = (_currentMoveZoneByPlayer[i] + 1) % MoveOrderZones.Count;
            if (_currentMoveZoneByPlayer[i] == 0)
                CompleteLap(Cars[i]);
        }
    }

    private void CompleteLap(RaceCarController car)
    {
        AddScore(car.Seat.Id);
        if (LapsOf(car) < Settings.ScoreForWin)
        {
            Announcer.ShowLap(car, LapsOf(car));
            return;
        }

        // Finishers get 300, 200 and then 100, so a race of three laps ends with scores of 303,
        // 203 and 103.
        AddScore(car.Seat.Id, WinnerBonus - BonusStep * _finishedCars);
        // The bonus and the fade both use the count from 0, so it is raised only after them, while
        // the announced place counts from 1.
        Retire(car);
        _finishedCars++;
        Announcer.ShowFinish(car, place: _finishedCars);
        // The last car left gets no bonus and keeps the laps it has. Two cars therefore race only
        // until the first finish.
        if (_carsInGame is [var last])
        {
            Retire(last);
            GameState = State.Ended;
            EndGame();
        }
    }

    private void Retire(RaceCarController car)
    {
        // CheckMoveOrders loops over Cars rather than this list, so removing a car here does not
        // upset that loop.
        _carsInGame.Remove(car);
        car.MarkAsFinished(Settings.AfterFinishFadeDurationsByPlace[_finishedCars]);
    }

    private void Rank()
    {
        // By insertion, which keeps level cars in their order.
        for (var next = 1; next < _carsInGame.Count; next++)
        {
            for (var i = next; i > 0 && ProgressOf(_carsInGame[i]) > ProgressOf(_carsInGame[i - 1]); i--)
                (_carsInGame[i], _carsInGame[i - 1]) = (_carsInGame[i - 1], _carsInGame[i]);
        }

        var place = 0;
        for (var i = 0; i < _carsInGame.Count; i++)
        {
            // Level cars share the better place: progress of 7, 5, 5 and 3 gives places 0, 1, 1
            // and 3. Only cars still racing count, so those behind move up when a leader retires.
            if (ProgressOf(_carsInGame[i]) < ProgressOf(_carsInGame[place]))
                place = i;
            _carsInGame[i].PlaceBasedBoost = Settings.BoostBasedByPlace[place];
        }
    }
}
