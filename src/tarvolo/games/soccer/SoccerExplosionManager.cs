/*
 * Pushes players and ball away from a set of points, with one sound for the whole set. SoccerGate
 * calls ExplodeInPoint when its fuse runs out, and SoccerGameCoreLogic must have called Init
 * before that, since the settings and the sound manager are null until then.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Soccer;

/// <summary>Blows bodies and ball apart where play has come to a stand.</summary>
/// <param name="showExplosion">Makes the effect at a point.</param>
internal sealed class SoccerExplosionManager(SoccerBall ball, Action<Vector2> showExplosion)
{
    private readonly List<Collider> _inReach = [];
    private readonly HashSet<SoccerPlayer> _stopped = [];
    private SoccerSettings.ExplosionSettings _settings = null!;
    private ISoundManager _soundManager = null!;

    public void Init()
    {
        _soundManager = DiContainer.Resolve<ISoundManager>();
        _settings = DiContainer.Resolve<DataFacade>().SettingsData.ResolveSettings<SoccerSettings>().Explosion;
    }

    public void ExplodeInPoint(ReadOnlySpan<Vector2> points)
    {
        _soundManager.PlayEvent(SoundLibrary.Event(SoccerSound.GoalExplosion));
        // Starts afresh with each call, so that a player loses the old velocity once per explosion
        // and not once per point.
        _stopped.Clear();
        foreach (var point in points)
        {
            Physics.OverlapCircle(point, _settings.Radius, _inReach);
            foreach (var collider in _inReach)
            {
                if (collider.Find<SoccerPlayer>() is { } player)
                    BlowAway(player, point);
            }
            // The ball is measured by its middle, whereas players are found by their colliders.
            if (ball.Position.DistanceTo(point) < _settings.Radius)
                ball.PushFromExplosion(ball.Position - point, _settings.PushBallForce);
        }
    }

    private void BlowAway(SoccerPlayer player, Vector2 point)
    {
        showExplosion(point);
        // Only the first point stops the player. One in reach of two points is stopped once and
        // then gets both pushes, where a second stop would wipe out the first push.
        if (_stopped.Add(player))
            player.RigidBody.Velocity = Vector2.Zero;
        player.AdditionPush((player.Position - point).Normalized, _settings.PushPlayersForce);
        player.Stun(_settings.PlayerStun);
    }
}
