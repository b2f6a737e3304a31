/*
 * Runs a match as a state machine. StartGame lays out the pieces, then BigBallPreparation places
 * the striker, KickWaiting lasts until OnKicked, BallsWaiting until the shot is over, and
 * HidingBig until the shot is settled. From there the match returns to BigBallPreparation or goes
 * through EndingGame to Ended. Advance makes the timed steps by comparing StateTime with the
 * settings' delays. State, InPlay and Queen are shared with the methods that place pieces and
 * apply the rules.
 */
using Tarvolo.Games.Carrom.Bots;
using Tarvolo.Games.Shots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Carrom;

/// <summary>
/// Every piece that drops scores for its owner, and an own piece earns another shot. The queen must be covered by one, a foul
/// brings pieces back, and once she is gone the first seat without pieces wins.
/// </summary>
internal sealed partial class CarromGameCoreLogic(
    SeatHud hud, Camera camera, Collider clickZone, CarromSliderController slider1, CarromSliderController slider2)
    : PocketCoreLogicBase<CarromSettings, CarromGameCoreLogic.GameState, CarromBot, CarromBall>(hud)
{
    private CarromInputListener _inputListener = null!;
    private CarromInputIndicator _indicator = null!;
    private CarromFriction _friction = null!;
    private CarromShow _show = null!;
    /// <summary>
    /// Set when a shot is settled and read by PlanTurn for the next one. It starts false, so a
    /// bot's opening shot uses good accuracy.
    /// </summary>
    private bool _botsStartUseBadAccuracy;

    public enum GameState { KickWaiting = 1, BallsWaiting = 2, HidingBig = 3, BigBallPreparation = 4, EndingGame = 5, Ended = 6 }

    public CarromBoard Board { get; private set; } = null!;
    public override CarromShow Show => _show;
    public override IReadOnlyList<CarromCatchPoint> CatchPoints => Board.CatchPoints;
    public override bool IsKickWaiting => State == GameState.KickWaiting;
    public override ShotInputListener InputListener => _inputListener;
    public override AimIndicator Indicator => _indicator;

    protected override MovingPiece Shooter => BigBall;

    /// <summary>
    /// Seat 2 has slider2, and so has seat 3 unless three play, when it shares slider1 with seat 1.
    /// With four players, seats 1 and 4 share slider1, and 2 and 3 share slider2.
    /// </summary>
    public CarromSliderController GetActivePlayerSlider() =>
        CurrentPlayerId == 2 || (CurrentPlayerId == 3 && GameData.PlayersCount != 3) ? slider2 : slider1;

    public CarromBallPlaceLine GetActivePlayerPlaceLine() => Board.PlaceLineOf(CurrentPlayerId);

    public override void StartGame()
    {
        base.StartGame();
        LayOut();
        // Must follow LayOut, or the count would be 0. The current seat's count serves as the
        // limit for every seat, so layouts have to deal equal numbers.
        OnePlayerPiecesStartCount = CurrentBallsForActivePlayer;
        Hud.ShowTurn(CurrentPlayerId);
        UpdateActivePlayerGraphics();
        State = GameState.BigBallPreparation;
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
        _show = new CarromShow(Node.Scene, camera, Hud);
        _inputListener = new CarromInputListener(Settings, camera, clickZone);
        _indicator = new CarromInputIndicator(Node.Scene, Settings);
        var friction = SoundLibrary.Event(CarromSound.FrictionChips);
        // Two loops of one event, so that the two fastest pieces can each have their own level.
        _friction = new CarromFriction(CreateLoop(friction), CreateLoop(friction));
        MinigameDiContainer.Register(this);
    }

    protected override CarromBot CreateBot(int playerId) =>
        new(this, Settings.GetBotSettings(GameData.BotsDifficultyLevel), playerId);

    protected override void PlanTurn(CarromBot bot) => bot.GenerateTurn(useGoodAccuracy: !_botsStartUseBadAccuracy);

    protected override void Advance()
    {
        // KickWaiting has no case because the kick itself ends it, through OnKicked.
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
                // Comes before the check for the end of the shot: JudgeShot leaves this state, so
                // this is the last chance to pause the loops once the pieces rest.
                _friction.Follow(InPlay);
                if (IsShotOver)
                    JudgeShot();
                break;
        }
    }

    protected override void PrepareKick(CarromBot? bot)
    {
        var controller = GetActivePlayerSlider();
        // The slider's fade state follows whether the aiming input is in progress.
        controller.SetFadeState(_inputListener.State == InputState.InProgress);
        // A bot moves the slider over time as it waits. For a human the slider keeps its value,
        // and the striker is placed from it in both cases.
        if (bot is not null)
            controller.Slider.Value = bot.PlaceLineParamAt(StateTime);
        SlidersUpdate();
    }

    protected override void OnKicked(float forceShare)
    {
        Play(CarromSound.ChipHit, "HitForceChip", forceShare);
        Play(CarromSound.FrictionHit, "HitForceFrictionHit", forceShare);
        GetActivePlayerSlider().Hide();
        // Collisions start only with the kick, so that sliding the striker along its line
        // beforehand pushes no piece.
        BigBall.SetFadedStatus(false);
        BigBall.Look.Wince();
        Show.Kick(BigBall.Position, forceShare);
        Show.DimLine();
        State = GameState.BallsWaiting;
    }

    /// <summary>
    /// Has to run after the turn and the pieces in play are settled, since both decide the targets.
    /// </summary>
    private void UpdateActivePlayerGraphics()
    {
        // The property builds a new list at each read, so one copy serves both the loop and the
        // indicator.
        var targets = Targets;
        foreach (var ball in InPlay)
            ball.SetState(targets.Contains(ball));
        _indicator.SetPlayerId(CurrentPlayerId, targets);
    }

    private void Play(CarromSound sound) => Sounds.PlayEvent(SoundLibrary.Event(sound));

    private void Play(CarromSound sound, string parameter, float value) =>
        Sounds.PlayEventWithParameters(SoundLibrary.Event(sound), (parameter, value));
}
