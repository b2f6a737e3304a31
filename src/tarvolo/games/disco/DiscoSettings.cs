namespace Tarvolo.Games.Disco;

public sealed class DiscoSettings : GameSettings<DiscoSettings.BotSettings>
{
    /// <summary>Opens the stage for trying bumps instead of a game.</summary>
    public bool ActiveTestSpace;

    /// <summary>Seconds, the countdown included.</summary>
    [Limits(0, 1e4)] public float RoundDuration;

    /// <summary>Bumps divide by it; beyond the top speed a dancer would run through the wall.</summary>
    [Limits(0.001, DiscoDancerController.TopSpeed)] public float DancerMoveSpeed;

    /// <summary>The share of a turn that is made in a second.</summary>
    [Limits(0, 1e4)] public float DancerRotationSpeed;

    [Limits(0, 1e4)] public float TimeToSpeedBack;
    [Limits(0, 1e4)] public float MaxAngleForCorrectInputWithJoyCache;

    /// <summary>Stored only; no rule reads it.</summary>
    public float DancerMoveAngle;

    public bool PushForceIsAdding;
    public bool PushForceCallculateByVelocity;
    [Limits(0, 1e4)] public float PushOtherPlayerForce;
    [Limits(0, 1e4)] public float PlayerPushSecDelay;

    // Directions run from 0, straight ahead, to 1, straight behind; the speed towards the other dancer from -1 to 1.
    // The grip is held to 0..1 in play, and a push to the top speed.
    public Curve PlayerGripBasedOnLookingDirection = new();
    public Curve PlayerPushForceBasedOnLookingDirection = new();
    public Curve PlayerPushForceBasedOnMovingDirection = new();
    public Curve PlayerPushForceBasedOnMovingSpeedPercent = new();

    public GameBoard TwoPlayersBoard = new();
    public GameBoard ThreePlayersBoard = new();
    public GameBoard FourPlayersBoard = new();

    [Limits(0, 1e4)] public Vector2 DelayBetweenLightGlare;

    /// <summary>The fewest and the most lamps that flash at once.</summary>
    [Limits(0, 1e6)] public GridPoint CountOfLightGlare;

    [Limits(0, 1e4)] public float FirstStarSpawnTime;
    [Limits(0, 1e4)] public float DelayStarSpawnTime;
    [Limits(0, 1e4)] public float DelayToActiveStar;
    [Limits(0, 1e4)] public float DelayBeforeStartGame;
    [Limits(0, 1e4)] public float DelayBetweenTilesSound;

    public GameBoard BoardFor(int playersCount) =>
        playersCount switch { 4 => FourPlayersBoard, 3 => ThreePlayersBoard, _ => TwoPlayersBoard };

    public sealed class GameBoard
    {
        /// <summary>The seats start a tile in from the corners; past the largest, a frame no longer keeps up with the tiles.</summary>
        [Limits(2, 64)] public GridPoint BoardSize;

        [Limits(0, 1e6)] public int MaxStarsCount;
    }

    public sealed class BotSettings
    {
        public const int CountOfRandomPoints = 20;

        public float WeightOfBlankTile;

        /// <summary>For a tile of another bot.</summary>
        public float WeightOfOpponentTile;

        /// <summary>For a tile of the person.</summary>
        public float WeightOfOpponentPlayerTile;

        [Limits(0, 1e4)] public Vector2 DelayBeforeReactOnStar;
        [Limits(0, 1e4)] public float MaxPathLifetime;
    }
}
