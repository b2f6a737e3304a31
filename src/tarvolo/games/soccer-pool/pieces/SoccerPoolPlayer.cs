/*
 * Moves a disc in one of two ways, chosen by State. In InGame the base class runs its update;
 * SystemMoveToNewPoint switches to a scripted glide with the collider off, and OnUpdate ends that
 * glide on arrival.
 */
using Tarvolo.Games.Football;
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

/// <summary>A disc. It slides when it is flicked, and is carried over everything else when the game places it.</summary>
internal sealed class SoccerPoolPlayer : SoccerPoolPiece
{
    private const float ArrivalDistance = 0.01f;

    private readonly SoccerPoolSettings.PlayerSettings _settings;
    /// <summary>
    /// The goal and speed of the glide, meaningful only while State is MovingToNewPosition.
    /// </summary>
    private Vector2 _needSystemPosition;
    private float _systemMovementSpeed;

    private SoccerPoolPlayer(Body body, SoccerPoolGameCoreLogic coreLogic, int playerId)
        : base(body, coreLogic, ColliderType.Player, coreLogic.Settings.Player.RadiusForLogic) =>
        (_settings, PlayerId) = (coreLogic.Settings.Player, playerId);

    public enum PlayerState { InGame = 0, MovingToNewPosition = 1 }

    public int TeamId => Teams.Of(PlayerId);
    public PlayerState State { get; private set; }
    public DiscLook? Look { get; set; }

    /// <summary>Nothing can touch it.</summary>
    public bool IsFaded => !Collider.Enabled;

    protected override float CurrentDrag =>
        _settings.Drag.Evaluate(PieceSettings.SpeedParam(Body.Speed, _settings.VelocityBordersForVisualLogic));

    public static SoccerPoolPlayer Add(Node parent, SoccerPoolGameCoreLogic coreLogic, int playerId, Vector2 position)
    {
        var mass = coreLogic.Settings.Player.Mass;
        var body = parent.Add("Disc").At(position).Attach(new Body { Mass = mass, FreezeRotation = true });
        return body.Node.Attach(new SoccerPoolPlayer(body, coreLogic, playerId));
    }

    /// <summary>
    /// The look is given later by the show, so until then there is nothing to refresh.
    /// </summary>
    public override void ForceUpdateVisual() => Look?.UpdateVisual();

    public void SetFadedStatus(bool isFaded) => Collider.Enabled = !isFaded;

    public void SystemMoveToNewPoint(Vector2 position)
    {
        Stop();
        SetFadedStatus(true);
        _needSystemPosition = position;
        // Speed follows from distance, so each glide takes the same time: 6 units in 0.5 seconds
        // is 12 a second. A zero distance gives speed 0 and arrives at the next update.
        _systemMovementSpeed = Position.DistanceTo(position) / _settings.SystemMovementTime;
        State = PlayerState.MovingToNewPosition;
    }

    protected override void OnUpdate()
    {
        if (State == PlayerState.InGame)
        {
            base.OnUpdate();
            return;
        }
        Node.Position = Position.MovedTowards(_needSystemPosition, _systemMovementSpeed * Time.Delta);
        if (Position.DistanceTo(_needSystemPosition) >= ArrivalDistance)
            return;
        // The collider returns only on arrival; any earlier, the disc would knock into pieces that
        // it passes over.
        SetFadedStatus(false);
        State = PlayerState.InGame;
    }
}
