/*
 * Runs a round of the snake game on top of LastSurvivorLogic, whose hooks it overrides. StartGame
 * seats the players and starts the countdown, BeginPlay opens the play, and UpdatePlay lengthens
 * the living snakes at fixed intervals and flicks a tongue now and then. Snakes report their own
 * deaths through RegisterSnakeDead. GameState marks the phase, and IsInGame, which follows from
 * it, decides whether presses count.
 */
using Tarvolo.Games.Snake.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Snake;

/// <summary>Snakes that never stop curving grow longer and faster until one is left.</summary>
internal sealed class SnakeGameCoreLogic(SeatHud hud) : LastSurvivorLogic<SnakeSettings, SnakePlayer>(hud, Rules)
{
    private static readonly SurvivalRules Rules =
        new("snake", FirstReward: 0, TiesWithinFrame: true, SoundLibrary.Event(SnakeSound.Win));

    private SoundLoop _snakeMoveSound = null!;
    private float _timerTillNextGrow;
    private float _tongueCooldown;

    public SnakeGameState GameState { get; private set; }
    public IReadOnlyList<Survivor> AliveSnakes => Survivors.Alive;
    public override bool IsInGame => GameState == SnakeGameState.InGame;

    protected override float EndDelay => Settings.DurationBeforeEndAfterLastDeath;

    public override void StartGame()
    {
        base.StartGame();
        GameState = SnakeGameState.Starting;
        TakeSeats(Settings.StartCountdownDuration);
        GameState = SnakeGameState.StartCountdown;
        _tongueCooldown = Rng.Rules.Within(Settings.TongueShowCooldown);
    }

    public override void StartInputPressing(SnakePlayer player)
    {
        // Presses during the countdown or after the end have no effect.
        if (IsInGame)
            player.Turn();
    }

    public void RegisterSnakeDead(SnakePlayer snake, SnakeKillTrigger obstacle)
    {
        // A death that RecordDeath turns down makes no sound and sends no event.
        if (!RecordDeath(snake))
            return;
        Sounds.PlayEvent(SoundLibrary.Event(SnakeSound.Hit));
        Analytics.SendEvent(new SnakeDiedEvent(snake, obstacle, GameTimer));
    }

    public void Grow()
    {
        // Raises only the wanted length; each SnakePlayer then adds the missing segments itself,
        // one per frame. AliveSnakes shrinks as snakes die, so its position i is no player number
        // and the seat's index is used instead.
        for (var i = 0; i < AliveSnakes.Count; i++)
            Players[AliveSnakes[i].Seat.Index].BodyPartsAmount += Settings.OneGrowElementsAmount;
    }

    protected override void Init()
    {
        base.Init();
        _snakeMoveSound = CreateLoop(SoundLibrary.Event(SnakeSound.SandBack));
    }

    protected override void InitPlayer(SnakePlayer player) => player.Init(this);

    protected override SurvivorBot CreateBot(SnakePlayer player) =>
        new SnakeGameBot(this, player, Settings.GetBotSettings(GameData.BotsDifficultyLevel));

    protected override void BeginPlay()
    {
        GameState = SnakeGameState.InGame;
        _timerTillNextGrow = Settings.GrowCircleDuration;
        _snakeMoveSound.Paused = false;
    }

    protected override void UpdatePlay()
    {
        if ((_timerTillNextGrow -= Time.Delta) <= 0f)
        {
            // Starts again from the full duration, so the time by which a frame overshot is
            // dropped and a long frame causes one growth, not several.
            _timerTillNextGrow = Settings.GrowCircleDuration;
            Grow();
        }
        // The cooldown runs down each frame, but it is drawn anew only when a snake was picked.
        if ((_tongueCooldown -= Time.Delta) <= 0f && AliveSnakes.PickRandom() is SnakePlayer snake)
        {
            snake.AnimateTongue();
            _tongueCooldown = Rng.Rules.Within(Settings.TongueShowCooldown);
        }
    }

    protected override void OnEndGame() => GameState = SnakeGameState.Ended;

    protected override void ClearBeforeExit()
    {
        base.ClearBeforeExit();
        // Leaving in mid-game must also make IsInGame false.
        GameState = SnakeGameState.Ended;
    }
}
