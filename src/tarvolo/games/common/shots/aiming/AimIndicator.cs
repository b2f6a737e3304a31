namespace Tarvolo.Games.Shots;

/// <summary>Shows the shot that is being aimed, and marks the first thing that it would touch.</summary>
public abstract class AimIndicator
{
    /// <summary>Drawing orders, for pieces that stay near 0.</summary>
    protected const int UnderPieces = -100, OverPieces = 100;

    protected const float InkWidth = 0.06f;

    private const float CastHeadStart = 0.1f;
    private const float GhostStroke = 0.08f;
    private const float VerdictWidth = 0.62f;
    private const int BreakKickNumber = 1;

    private readonly AimSettings _settings;
    private readonly List<CastHit> _hits = [];
    private readonly Node _root;
    private readonly Node _connectMarkerRoot;
    private readonly Node _connectMarkerRight;
    private readonly Node _connectMarkerX;
    private readonly Node _connectMarkerCircle;
    private readonly ReadyMarker _readyMarker;

    /// <param name="radius">The radius of the piece that is shot.</param>
    protected AimIndicator(Scene scene, AimSettings settings, float radius)
    {
        _settings = settings;
        Radius = radius;
        Node = scene.Add("AimIndicator");
        _readyMarker = new ReadyMarker(Node.Add("Ready").Ordered(UnderPieces), radius);
        _root = Node.Add("Aim").Hidden();
        RotationRoot = _root.Add("Rotation");
        _connectMarkerCircle = _root.Add("Ghost").Ordered(OverPieces).With(new Drawing(DrawGhost));
        _connectMarkerRoot = _root.Add("Contact").Ordered(OverPieces);
        _connectMarkerRight = _connectMarkerRoot.Add("Right").WithSprite("shots/tick", VerdictWidth);
        _connectMarkerX = _connectMarkerRoot.Add("Wrong").WithSprite("shots/cross", VerdictWidth);
    }

    /// <summary>Where the shooting piece would be at its first contact, if the indicator shows one.</summary>
    public Vector2? ContactCentre { get; private set; }

    /// <summary>Whether the contact has a tick (true), a cross (false) or neither.</summary>
    public bool? IsContactLawful { get; private set; }

    protected Node Node { get; }

    /// <summary>Shown while aiming: lies on the shooting piece with its up axis along the shot.</summary>
    protected Node RotationRoot { get; }

    protected float Radius { get; }
    protected Color SeatColor { get; private set; } = Color.White;

    /// <summary>Whether contacts get a tick or a cross.</summary>
    protected virtual bool JudgesContacts => true;

    /// <summary>Takes on the shooter's colour.</summary>
    public virtual void SetPlayerId(int playerId) => _readyMarker.Color = SeatColor = Seats.Of(playerId).Color;

    public void SetWhiteReadyIndicatorVisible(bool isVisible, Vector2 pos) => _readyMarker.Set(isVisible, pos);

    public void Hide()
    {
        _root.Active = false;
        (ContactCentre, IsContactLawful) = (null, null);
    }

    /// <summary>Hides the aim at the moment of the shot.</summary>
    public virtual void ShowKick() => Hide();

    public void UpdateCurrentAiming(MovingPiece shooter, Vector2 direction, float forcePercent, int kickNumber)
    {
        // Until the finger has moved there is no direction to show.
        if (direction == Vector2.Zero)
        {
            Hide();
            return;
        }
        _root.Active = true;
        RotationRoot.Position = shooter.Position;
        RotationRoot.Up = direction;

        var hit = FirstHit(shooter, direction, _settings.HelpCircleCheckDistance.Lerp(forcePercent));
        MarkContact(hit, kickNumber);
        Pose(MathF.Abs(forcePercent), hit?.Centroid.DistanceTo(shooter.Position) ?? float.PositiveInfinity);
    }

    /// <param name="force">The force share.</param>
    /// <param name="freeDistance">How far the piece's centre gets before its first contact.</param>
    protected abstract void Pose(float force, float freeDistance);

    /// <summary>Whether the shooter may lawfully touch this piece first.</summary>
    protected virtual bool IsTarget(MovingPiece piece) => true;

    /// <summary>Where a marker that wants to be at a point may be shown.</summary>
    protected virtual Vector2 Confine(Vector2 point) => point;

    private CastHit? FirstHit(MovingPiece shooter, Vector2 direction, float distance)
    {
        Physics.CircleCast(shooter.Position + direction * CastHeadStart, Radius, direction, distance, _hits, Table.Layer);
        foreach (var hit in _hits)
        {
            if (!shooter.Owns(hit.Collider))
                return hit;
        }
        return null;
    }

    private void MarkContact(CastHit? contact, int kickNumber)
    {
        (ContactCentre, IsContactLawful) = (contact?.Centroid, null);
        _connectMarkerRoot.Active = _connectMarkerCircle.Active = contact is not null;
        if (contact is not { } hit)
            return;
        SmoothMove(_connectMarkerCircle, hit.Centroid);
        SmoothMove(_connectMarkerRoot, hit.Point);
        if (JudgesContacts)
            IsContactLawful = kickNumber == BreakKickNumber || IsLawful(hit.Collider);
        _connectMarkerRight.Active = IsContactLawful == true;
        _connectMarkerX.Active = IsContactLawful == false;
    }

    private bool IsLawful(Collider struck) => struck.Find<MovingPiece>() is not { } piece || IsTarget(piece);

    private void SmoothMove(Node marker, Vector2 needPosition)
    {
        var teleport = _settings.IndicatorsTeleportDistance;
        marker.Position = Confine(marker.Position.DistanceTo(needPosition) > teleport
            ? needPosition
            : marker.Position.MovedTowards(needPosition, teleport * Time.Delta * _settings.IndicatorsMoveSpeed));
    }

    private void DrawGhost(Painter painter)
    {
        var radius = Radius - GhostStroke / 2f;
        painter.Circle(Vector2.Zero, radius, Color.White.WithAlpha(0.2f));
        painter.Circle(Vector2.Zero, radius, Palette.Ink.WithAlpha(0.55f), GhostStroke + InkWidth);
        painter.Circle(Vector2.Zero, radius, Color.White, GhostStroke);
    }
}
