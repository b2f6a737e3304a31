namespace Tarvolo.Games.Disco;

public sealed class DiscoSettings : GameSettings<DiscoSettings.BotSettings>
{
    /// <summary>Opens the stage for trying bumps instead of a game.</summary>
    public bool ActiveTestSpace;

    /// <summary>Seconds, the countdown included.</summary>
    [Limits(1, 600)] public float RoundDuration;

    [Limits(0.5, 30)] public float DancerMoveSpeed;

    /// <summary>The share of a turn that is made in a second.</summary>
    [Limits(0, 100)] public float DancerRotationSpeed;

    [Limits(0, 10)] public float TimeToSpeedBack;
    [Limits(0, 180)] public float MaxAngleForCorrectInputWithJoyCache;

    /// <summary>Stored only; no rule reads it.</summary>
    public float DancerMoveAngle;

    public bool PushForceIsAdding;
    public bool PushForceCallculateByVelocity;
    [Limits(0, 100)] public float PushOtherPlayerForce;
    [Limits(0, 10)] public float PlayerPushSecDelay;

    // Directions run from 0, straight ahead, to 1, straight behind; the speed towards the other dancer from -1 to 1.
    [Limits(0, 1)] public Curve PlayerGripBasedOnLookingDirection = new();
    [Limits(-10, 10)] public Curve PlayerPushForceBasedOnLookingDirection = new();
    [Limits(-10, 10)] public Curve PlayerPushForceBasedOnMovingDirection = new();
    [Limits(-10, 10)] public Curve PlayerPushForceBasedOnMovingSpeedPercent = new();

    public GameBoard TwoPlayersBoard = new();
    public GameBoard ThreePlayersBoard = new();
    public GameBoard FourPlayersBoard = new();

    [Limits(0, 60)] public Vector2 DelayBetweenLightGlare;

    /// <summary>The fewest and the most lamps that flash at once.</summary>
    [Limits(0, 1000)] public GridPoint CountOfLightGlare;

    [Limits(0, 600)] public float FirstStarSpawnTime;
    [Limits(0, 600)] public float DelayStarSpawnTime;
    [Limits(0, 60)] public float DelayToActiveStar;
    [Limits(0, 10)] public float DelayBeforeStartGame;
    [Limits(0, 10)] public float DelayBetweenTilesSound;

    public GameBoard BoardFor(int playersCount) =>
        playersCount switch { 4 => FourPlayersBoard, 3 => ThreePlayersBoard, _ => TwoPlayersBoard };

    public sealed class GameBoard
    {
        /// <summary>Within these limits four dancers have room to start.</summary>
        [Limits(4, 16)] public GridPoint BoardSize;

        [Limits(0, 1000)] public int MaxStarsCount;
    }

    public sealed class BotSettings
    {
        public const int CountOfRandomPoints = 20;

        public float WeightOfBlankTile;

        /// <summary>For a tile of another bot.</summary>
        public float WeightOfOpponentTile;

        /// <summary>For a tile of the person.</summary>
        public float WeightOfOpponentPlayerTile;

        [Limits(0, 60)] public Vector2 DelayBeforeReactOnStar;
        [Limits(0, 60)] public float MaxPathLifetime;
    }
}
