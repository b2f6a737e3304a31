using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.BrickBreaker;

/// <summary>
/// One side of the arena: a paddle on a rail in front of a goal, or a wall. The node is the rail's centre, with its up axis
/// towards the middle of the arena.
/// </summary>
internal sealed class BrickBreakerPlatform : Component
{
    /// <summary>The rail is taken to end this much further on, so that a paddle at its end still has a "right".</summary>
    private const float BeyondRail = 0.05f;

    private static readonly string RicochetSound = SoundLibrary.Event(BrickBreakerSound.RicochetBall);

    private BrickBreakerCoreLogic _coreLogic = null!;

    public required Node PlatformRoot { private get; init; }
    public required Node Wall { private get; init; }
    public required BrickBreakerGoalDetectZone GoalDetectZone { private get; init; }
    public required BrickBreakerBallReflectZone ReflectZone { private get; init; }
    public required BrickBreakerShow Show { private get; init; }

    public bool IsAlive { get; private set; }
    public bool IsMovingRight { get; set; }
    public int PlayerId { get; private set; }

    /// <summary>Only a side that a player guards has one.</summary>
    public GuardLook Look { get; private set; } = null!;

    public Vector2 PaddlePosition => PlatformRoot.Position;
    public Vector2 CenterPoint => Node.Position;
    public Vector2 LeftPoint => CenterPoint - Node.Right * BrickBreakerArena.RailReach;
    public Vector2 RightPoint => CenterPoint + Node.Right * BrickBreakerArena.RailReach;

    /// <summary>From the rail into the goal.</summary>
    public Vector2 DangerDirection => -Node.Up;

    public void InitForPlayer(int playerId, BrickBreakerCoreLogic coreLogic)
    {
        (PlayerId, _coreLogic) = (playerId, coreLogic);
        SetAlive(true);
        GoalDetectZone.Init(playerId, coreLogic);
        ReflectZone.Platform = this;
        Look = Node.Attach(new GuardLook(this, PlatformRoot, Seats.Of(playerId)));
        Show.AddMeter(Node, Seats.Of(playerId), coreLogic.GameData.GetTeamScore(playerId), coreLogic.Settings.ScoreToWin);
    }

    public void ReplaceWithWall() => SetAlive(false);

    public void SetNeedPoint(Vector2 point) =>
        IsMovingRight = (point - PaddlePosition).Normalized.AngleTo(RightPoint + Node.Right * BeyondRail - PaddlePosition) < 90f;

    public void ReactOnBallReflect(Vector2 ballPosition)
    {
        Look.Strike();
        Show.Return(ballPosition, Seats.Of(PlayerId));
        if (!_coreLogic.IsOver)
            _coreLogic.Sounds.PlayEvent(RicochetSound);
        _coreLogic.RegisterBallReflection(PlayerId);
    }

    protected override void OnUpdate()
    {
        if (!IsAlive)
            return;
        var step = Time.Delta * _coreLogic.Settings.PlatformMoveSpeed.Evaluate(_coreLogic.TimeInGame);
        var end = IsMovingRight ? BrickBreakerArena.RailReach : -BrickBreakerArena.RailReach;
        PlatformRoot.At(Maths.MoveTowards(PlatformRoot.LocalPosition.X, end, step), 0f);
    }

    private void SetAlive(bool isAlive)
    {
        IsAlive = PlatformRoot.Active = GoalDetectZone.Node.Active = isAlive;
        Wall.Active = !isAlive;
    }
}
