using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

public sealed class CarromSettings
    : ShotSettings<CarromSettings.BotSettings, ShotInputSettings, DotsAimSettings, CarromSettings.SlidingBotSettings>,
        ICheckedSettings
{
    public SetSizeSettings SetSize;
    public BallSettings Ball = new();
    public BallSettings BigBall = new();
    public CollectSettings Collect = new();
    public BouncinessSettings Bounciness = new();
    [Limits(0, 1e4)] public float DelayBeforeHideBigBall;
    [Limits(0, 1e4)] public float DelayBeforeNewTurn;

    public enum SetSizeSettings { Small = 0, Medium = 1, Big = 2 }

    public IEnumerable<string> FindFaults()
    {
        if (Ball.RadiusForLogic > CarromBoard.LargestPieceRadius || BigBall.RadiusForLogic > CarromBoard.LargestStrikerRadius)
            yield return "pieces of this radius do not fit the board";
    }

    public sealed class BallSettings : PieceSettings
    {
        /// <summary>Without any, a piece between walls that give back all its speed would slide for good.</summary>
        public const float LeastDrag = 0.001f;

        [Limits(0.001, 1e4)] public float Mass;

        /// <summary>By speed parameter.</summary>
        [Limits(LeastDrag, 1e4)] public Curve LinearDrag = null!;
    }

    /// <summary>
    /// What is left of a velocity after a contact; with more than all, the board might never come to rest. The big ball is the
    /// striker.
    /// </summary>
    public sealed class BouncinessSettings
    {
        [Limits(0, 1)] public float BallToBall;
        [Limits(0, 1)] public float BigBallToBall;
        /// <summary>With much less, the striker could not send a piece far enough to drop, and the game could not end.</summary>
        [Limits(0.1, 1)] public float BallToBigBall;
        [Limits(0, 1)] public float BallToWall;
        [Limits(0, 1)] public float BigBallToWall;

        /// <summary>The share taken off the slower of two pieces as they part.</summary>
        [Limits(0, 1)] public float BallSlowDown;
    }

    public sealed class SlidingBotSettings : CommonBotSettings
    {
        /// <summary>At 0 the slide would end in the very frame that it begins, at no place.</summary>
        [Limits(0.001, 1e4)] public Vector2 SliderMoveDuration;

        [Limits(0, 1e4)] public Vector2 AimingDuration;
        [Limits(0, 1e4)] public Vector2 KickForceIfNoPlan;
    }

    /// <summary>Each vector is a range to draw from.</summary>
    public sealed class BotSettings
    {
        /// <summary>Degrees around the struck piece, for the first shot of a turn; any angle will do.</summary>
        public Vector2 GoodKickInaccuracy;

        public Vector2 BadKickInaccuracy;

        /// <summary>Shares of a full drag; beyond 1 the force curve holds its last value.</summary>
        [Limits(0, 1e4)] public Vector2 KickForce;

        /// <summary>Also considers playing one piece onto another.</summary>
        public bool UseAdvancedLogic;
    }
}
