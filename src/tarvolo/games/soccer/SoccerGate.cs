/*
 * Watches one goal mouth through its trigger. A ball that enters is reported to
 * SoccerGameCoreLogic, while players are counted in and out, and the time that the mouth stays
 * occupied feeds the fuse. A full fuse sets off SoccerExplosionManager, and FuseLight reads the
 * same value for its warning. Init must come before play, as it supplies the logic and the
 * manager.
 */
namespace Tarvolo.Games.Soccer;

/// <summary>A goal. It reports the ball, and blows out bodies that linger in its mouth.</summary>
internal sealed class SoccerGate(Vector2[] explosionPoints, Animator animator) : Component
{
    private int _teamId;
    private SoccerGameCoreLogic _gameLogic = null!;
    private SoccerExplosionManager _explosionManager = null!;
    private int _playersInsideCount;
    private float _playersStayInsideDuration;

    public required Rect ZoneForAim { get; init; }
    public required Vector2 PointForDefenderPlayer { get; init; }

    /// <summary>From 0 with nobody inside to 1 at the explosion.</summary>
    public float Fuse =>
        _gameLogic.IsInGame ? _playersStayInsideDuration / _gameLogic.Settings.GateExplosionAfterPlayerInsideTimer : 0f;

    /// <param name="teamId">The side that scores here.</param>
    public void Init(int teamId, SoccerGameCoreLogic gameLogic)
    {
        (_teamId, _gameLogic) = (teamId, gameLogic);
        _explosionManager = MinigameDiContainer.Resolve<SoccerExplosionManager>();
        (_playersInsideCount, _playersStayInsideDuration) = (0, 0f);
    }

    /// <summary>
    /// Clamps the ball's position into the aim zone. For the top goal, a ball at (3, 0) gives about
    /// (1.15, 7.14).
    /// </summary>
    public Vector2 GetPointForAim(Vector2 ballPosition) => ZoneForAim.ClosestPoint(ballPosition);

    protected override void OnUpdate()
    {
        if (!_gameLogic.IsInGame)
            return;
        // One clock serves all players inside: it runs on when one of two leaves, and returns to 0
        // only when the mouth is empty.
        _playersStayInsideDuration = _playersInsideCount > 0 ? _playersStayInsideDuration + Time.Delta : 0f;
        if (Fuse < 1f)
            return;
        _explosionManager.ExplodeInPoint(explosionPoints);
        // Whoever is still inside gets a whole new fuse, instead of an explosion every frame.
        _playersStayInsideDuration = 0f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<SoccerBall>() is not null)
        {
            animator.Play("Goal");
            _gameLogic.ScoreGoal(_teamId);
        }
        else if (other.Find<SoccerPlayer>() is not null)
        {
            _playersInsideCount++;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Find<SoccerPlayer>() is not null)
            _playersInsideCount--;
    }
}
