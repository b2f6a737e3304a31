/*
 * Runs a game from countdown to last survivor on top of LastSurvivorLogic, which supplies the
 * seats, timer and death records. StartGame seats the birds and starts both spike rows; BeginPlay
 * then opens play, and UpdatePlay advances the sound cooldowns, the time scale and the spike
 * changes. Birds, walls and kill zones call back into it for deaths, collisions and sounds.
 * GameState gates the input and the birds' steering through IsInGame.
 */
using Tarvolo.Games.Birds.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Birds;

/// <summary>Birds fly to and fro between two walls that grow ever more spikes, until one is left.</summary>
internal sealed class BirdsGameCoreLogic(SeatHud hud, SpikeRow right, SpikeRow left)
    : LastSurvivorLogic<BirdsSettings, BirdPlayer>(hud, Rules)
{
    /// <summary>
    /// Makes the first spikes come almost at once when the time without spikes ends; later waits
    /// are drawn from the settings.
    /// </summary>
    private const float FirstSpikeDelay = 0.01f;

    private static readonly SurvivalRules Rules =
        new("bird", FirstReward: 1, TiesWithinFrame: false, SoundLibrary.Event(BirdsSound.Win));

    /// <summary>
    /// Serves until a configured level is due. Its Time is 0, so a level with Time 0 can already
    /// replace it.
    /// </summary>
    private static readonly BirdsSettings.SpikesLevelSettings BeforeAnyLevel = new() { Count = 1, ForceFreeLine = 1 };

    /// <summary>
    /// The pairs already handled in the current physics step, cleared in OnFixedUpdate.
    /// </summary>
    private readonly List<(BirdPlayer, BirdPlayer)> _playerCollisions = [];
    private float _spikeLogicLickDuration;
    private float _spikesNextIterationDelay = FirstSpikeDelay;
    private float _tapSoundCooldown;
    private float _tapScreamSoundCooldown;

    public BirdsGameState GameState { get; private set; }
    public IReadOnlyList<Survivor> AliveBirds => Survivors.Alive;
    public IReadOnlyList<SpikeZone> RightZones => right.Zones;
    public IReadOnlyList<SpikeZone> LeftZones => left.Zones;
    public IReadOnlyList<SpikeZone> RightDangerZones => right.DangerZones;
    public IReadOnlyList<SpikeZone> LeftDangerZones => left.DangerZones;
    public IReadOnlyList<SpikeZone> RightSafeZones => right.SafeZones;
    public IReadOnlyList<SpikeZone> LeftSafeZones => left.SafeZones;
    public override bool IsInGame => GameState == BirdsGameState.InGame;

    protected override float EndDelay => Settings.LastBirdEndGameDelay;

    public override void StartGame()
    {
        base.StartGame();
        GameState = BirdsGameState.Starting;
        TakeSeats(Settings.StartCountdownDuration);
        GameState = BirdsGameState.StartCountdown;
        right.Begin();
        left.Begin();
    }

    public override void StartInputPressing(BirdPlayer player)
    {
        if (IsInGame)
            player.Jump();
    }

    public void KillBird(BirdPlayer bird, BirdsKillZone zone)
    {
        // A death that RecordDeath turns down has no effects and sends no event.
        if (!RecordDeath(bird))
            return;
        Play(BirdsSound.DeathScream);
        bird.SpawnCollisionParticles(Settings.Effects.BirdDead);
        bird.MarkAsDead();
        Analytics.SendEvent(new BirdDiedEvent(bird, zone, GameTimer));
    }

    /// <summary>Both birds hear of their collision; only the first to ask in a physics step may handle it.</summary>
    public bool TryCollide(BirdPlayer one, BirdPlayer other)
    {
        // The pair is looked up both ways round, because each bird names itself first.
        if (_playerCollisions.Contains((one, other)) || _playerCollisions.Contains((other, one)))
            return false;
        _playerCollisions.Add((one, other));
        return true;
    }

    public void SoundReactOnBirdJump()
    {
        // A scream has its own cooldown and brings a tap with it. While it runs, flaps make only
        // the tap, and that no more often than the second cooldown allows.
        if (_tapScreamSoundCooldown <= 0f)
        {
            Play(BirdsSound.FlyTap);
            Play(BirdsSound.Scream);
            _tapScreamSoundCooldown = Rng.Rules.Within(Settings.ScreamSoundGlobalCD);
        }
        else if (_tapSoundCooldown <= 0f)
        {
            Play(BirdsSound.FlyTap);
            _tapSoundCooldown = Rng.Rules.Within(Settings.FlyTapSoundGlobalCD);
        }
    }

    public void SpikesLogicTick()
    {
        var level = BeforeAnyLevel;
        foreach (var candidate in Settings.Spikes.Levels)
        {
            // Takes the latest level already due, whatever their order in the array. With 5
            // seconds free of spikes, a timer of 17 gives 12, so of levels at 0, 10 and 20 the one
            // at 10 wins.
            if (GameTimer - Settings.Spikes.StartNoSpikeDuration >= candidate.Time && candidate.Time >= level.Time)
                level = candidate;
        }
        // The single | is needed: || would skip the left wall whenever a slot on the right had
        // moved.
        if (right.Rearrange(level) | left.Rearrange(level))
            Play(BirdsSound.SpikesUpdate);
    }

    public void Play(BirdsSound sound) => Sounds.PlayEvent(SoundLibrary.Event(sound));

    protected override void InitPlayer(BirdPlayer player) => player.Init(this);

    protected override SurvivorBot CreateBot(BirdPlayer player) => new BirdsGameBot(this, player);

    protected override void BeginPlay() => GameState = BirdsGameState.InGame;

    protected override void UpdatePlay()
    {
        _tapSoundCooldown = MathF.Max(0f, _tapSoundCooldown - Time.Delta);
        _tapScreamSoundCooldown = MathF.Max(0f, _tapScreamSoundCooldown - Time.Delta);
        // Play starts slowed and speeds up: from 0.5 to 1 over 5 seconds, the scale is 0.75 at
        // 2.5.
        TimeControl.SetTimeScale(
            Maths.Lerp(Settings.StartTimeScale, Settings.ReferenceTimeScale, GameTimer / Settings.StartTimeScaleFadeDuration));

        if (GameTimer >= Settings.Spikes.StartNoSpikeDuration)
            _spikeLogicLickDuration += Time.Delta;
        // The wait only grows once the time without spikes is over, and each change draws a new
        // one.
        if (_spikeLogicLickDuration >= _spikesNextIterationDelay)
        {
            _spikeLogicLickDuration = 0f;
            _spikesNextIterationDelay = Rng.Rules.Within(Settings.Spikes.LogicCicleDuration);
            SpikesLogicTick();
        }
    }

    /// <summary>
    /// Forgetting the pairs lets the same two birds collide again in a later step.
    /// </summary>
    protected override void OnFixedUpdate() => _playerCollisions.Clear();

    protected override void OnEndGame() => GameState = BirdsGameState.Ended;

    protected override void ClearBeforeExit()
    {
        base.ClearBeforeExit();
        GameState = BirdsGameState.Ended;
        // The time scale reaches beyond this game, so leaving in the slow phase must restore it.
        TimeControl.SetTimeScale(1f);
    }

    // The scene can also be replaced without the game having ended or been left.
    protected override void OnDisabled() => TimeControl.SetTimeScale(1f);
}
