using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Knives;

/// <summary>
/// A knife's node lies on the middle of the wood and its moving part hangs below that, tip up,
/// so that the node's rotation alone says where on the rim the knife is.
/// </summary>
internal sealed class Knife : Component
{
    public const float Length = 3.7f;
    public const int SortingOrderStart = 1000;

    /// <summary>How deep the tip goes into the wood.</summary>
    public const float Bite = 0.7f;

    /// <summary>From the middle of the wood to the middle of a ready knife.</summary>
    public const float ReadyDistance = 10.6f;

    private const float BouncedLifetime = 10f;
    private const float BouncedGravity = 3f;

    // Both are slimmer than the picture, so that a throw which only grazes a knife still sticks.
    private static readonly Vector2 BladeSize = new(0.5f, 1.8f);
    private static readonly Vector2 ObstacleSize = new(0.6f, 2.5f);

    private static readonly Vector2 MovablePartStart = new(0f, -ReadyDistance);
    private static readonly Vector2 MovablePartEnd = new(0f, Bite - Wood.Radius - Length / 2f);
    private static readonly Vector2 Tip = new(0f, Length / 2f);

    private readonly Node _movablePartRoot;
    private readonly Node _activePart;
    private readonly Node _staticPart;
    private readonly Body _rigidbody;
    private KnivesGameCoreLogic _coreLogic = null!;
    private int _knifeIndex;
    private float _flyProgress;

    private Knife(Node node, Seat? seat)
    {
        _movablePartRoot = node.Add("MovablePart").At(seat is null ? MovablePartEnd : MovablePartStart);
        _rigidbody = _movablePartRoot.Attach(new Body { Enabled = false });
        _activePart = _movablePartRoot.Add("ActivePart").At(0f, Tip.Y - BladeSize.Y / 2f).Hidden()
            .WithBoxTrigger(BladeSize.X, BladeSize.Y);
        _staticPart = _movablePartRoot.Add("StaticPart").At(0f, Tip.Y - Bite - ObstacleSize.Y / 2f)
            .WithBoxTrigger(ObstacleSize.X, ObstacleSize.Y).With(new KnifeStaticTrigger());
        _staticPart.Active = seat is null;
        Look = new KnifeLook(_movablePartRoot.Add("Look"), seat);
        State = seat is null ? KnifeState.InWood : KnifeState.None;
    }

    public enum KnifeState { None, Starting, Active, InWood, Fading }

    public KnifeState State { get; private set; }
    public KnifeLook Look { get; }

    /// <summary>The thrower; 0 for a knife that came with the wood.</summary>
    public int PlayerId { get; private set; }

    /// <summary>Degrees from the parent's own rotation, 0 to 360.</summary>
    public float Angle => Maths.Repeat(Node.LocalRotation, 360f);

    private KnivesSettings Settings => _coreLogic.Settings;

    /// <summary>Makes a knife for a seat to throw or, without a seat, one that is stuck already.</summary>
    public static Knife Add(Node parent, float angle, Seat? seat = null)
    {
        var node = parent.Add("Knife").Turned(angle);
        return node.Attach(new Knife(node, seat));
    }

    public void Init(KnivesGameCoreLogic coreLogic, int playerId, int orderIndex, int knifeIndex)
    {
        (_coreLogic, PlayerId, _knifeIndex) = (coreLogic, playerId, knifeIndex);
        Look.SetOrder(orderIndex);
        _rigidbody.Enabled = true;
    }

    public void GetReady()
    {
        State = KnifeState.Starting;
        Look.Play("Spawn");
    }

    public void Activate()
    {
        State = KnifeState.Active;
        _coreLogic.Play(KnivesSound.KnifeThrow);
        _activePart.Active = true;
        Look.Play("Fly");
    }

    public void Bounce()
    {
        _coreLogic.Show.PlayCollisionEffect(_movablePartRoot.PointToWorld(Tip));
        _coreLogic.ActiveWood.Look.Gloat();
        _coreLogic.Play(KnivesSound.KnifeRicochet);
        _coreLogic.RegisterKnifeScore(PlayerId, 0, _knifeIndex);

        var spin = Settings.KnifeErrorRotation;
        var isClockwise = Rng.Rules.Range(0, 100) > 50;
        _rigidbody.Velocity = _movablePartRoot.Position.Normalized * Settings.KnifeErrorImpuls;
        _rigidbody.AngularVelocity = isClockwise ? Rng.Rules.Range(-spin, -spin / 2f) : Rng.Rules.Range(spin / 2f, spin);
        _rigidbody.GravityScale = BouncedGravity;
        State = KnifeState.Fading;
        Look.Play("Error");
        _activePart.Active = false;
        After(BouncedLifetime, Node.Destroy);
    }

    protected override void OnFixedUpdate()
    {
        if (State != KnifeState.Active)
            return;
        _flyProgress = MathF.Min(1f, _flyProgress + Time.Delta / Settings.KnifeFlyTime);
        _movablePartRoot.LocalPosition = PositionAt(_flyProgress);
        if (_flyProgress >= 1f)
            Stick();
    }

    // The flight goes by physics steps, which frames outrun.
    protected override void OnAnimate()
    {
        if (State != KnifeState.Active)
            return;
        var sinceStep = Time.StepFraction * Time.FixedStep / Settings.KnifeFlyTime;
        Look.Lead(PositionAt(_flyProgress + sinceStep) - PositionAt(_flyProgress));
    }

    private Vector2 PositionAt(float progress) =>
        MovablePartStart.LerpTo(MovablePartEnd, Settings.KnifeFlyPositionProgress.Evaluate(progress));

    private void Stick()
    {
        _coreLogic.Play(KnivesSound.KnifeImpact);
        _coreLogic.Show.PlayConnectEffect(_coreLogic.ActiveWood, Seats.Of(PlayerId));
        _coreLogic.RegisterKnifeScore(PlayerId, 1, _knifeIndex);
        State = KnifeState.InWood;
        Look.Play("Connect");
        _activePart.Active = false;
        _staticPart.Active = true;
        _coreLogic.ActiveWood.ConnectKnife(this);
    }
}
