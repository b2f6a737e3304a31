/*
 * Draws the force and the path of a shot under RotationRoot, which the base class places and turns
 * before it calls Pose. Pose moves the arrow itself, but only stores the force and the reach, from
 * which DrawPower and DrawDots then work. The seat's colour tints the arrow and the inner disc.
 */
namespace Tarvolo.Games.Shots;

/// <summary>A disc that swells with the force, an arrow, and a row of dots along the shot.</summary>
public abstract class DotsIndicator : AimIndicator
{
    private const float DotSpacing = 0.55f;
    private const float DotRadius = 0.13f;
    private const float RimStroke = 0.1f;

    // From no force to full force, in world units beyond the piece's rim; the arrow's size is its stretch.
    private static readonly Vector2 MaskScale = new(0f, 1.5f);
    private static readonly Vector2 CircleSize = new(0.25f, 2.1f);
    private static readonly Vector2 ArrowPosition = new(0.25f, 1.3f);
    private static readonly Vector2 ArrowSize = new(0.6f, 1.25f);

    private readonly DotsAimSettings _settings;
    private readonly float _arrowFrom;
    private readonly Sprite _arrow;
    private float _force;
    private float _reach;

    /// <param name="arrowFrom">The arrow shows once it stands farther than this from the piece.</param>
    protected DotsIndicator(Scene scene, DotsAimSettings settings, float radius, float arrowFrom) : base(scene, settings, radius)
    {
        (_settings, _arrowFrom) = (settings, arrowFrom);
        RotationRoot.Add("Power").Ordered(UnderPieces).With(new Drawing(DrawPower));
        RotationRoot.Add("Dots").Ordered(OverPieces).With(new Drawing(DrawDots));
        _arrow = RotationRoot.Add("Arrow").Ordered(OverPieces).Attach(new Sprite("shots/arrow", Color.White));
    }

    public override void SetPlayerId(int playerId)
    {
        base.SetPlayerId(playerId);
        _arrow.Paint = SeatColor;
    }

    protected override void Pose(float force, float freeDistance)
    {
        _force = force;
        // Both distances run from the piece's centre, so the dots go no farther than the centre of
        // the ghost at the first contact.
        _reach = MathF.Min(_settings.AimingDotsDistance.Evaluate(force), freeDistance);
        var gap = ArrowPosition.Lerp(force);
        // A stretch of 0 hides the arrow. If _arrowFrom is 0.5, force 0.2 gives a gap of 0.46 and
        // no arrow, while force 0.3 gives 0.565 and a stretch of 0.795.
        _arrow.Node.At(0f, Radius + gap).Scaled(1f, gap > _arrowFrom ? ArrowSize.Lerp(force) : 0f);
    }

    private void DrawPower(Painter painter)
    {
        var rim = Radius + CircleSize.Lerp(_force);
        painter.Circle(Vector2.Zero, rim, Palette.Ink.WithAlpha(0.16f));
        painter.Circle(Vector2.Zero, Radius + MaskScale.Lerp(_force), SeatColor.WithAlpha(0.35f));
        painter.Circle(Vector2.Zero, rim, Color.White.WithAlpha(0.75f), RimStroke);
    }

    private void DrawDots(Painter painter)
    {
        // The first dot stands one spacing beyond the rim, and a shorter reach draws none, which
        // also keeps a zero reach out of the division below. Radius 0.5 and reach 2 give dots at
        // 1.05 and 1.6, with the alpha read at 0.525 and 0.8.
        for (var distance = Radius + DotSpacing; distance <= _reach; distance += DotSpacing)
        {
            var alpha = _settings.AimingDotsAlpha.Evaluate(distance / _reach);
            painter.Circle(new Vector2(0f, distance), DotRadius + InkWidth, Palette.Ink.WithAlpha(alpha));
            painter.Circle(new Vector2(0f, distance), DotRadius, Color.White.WithAlpha(alpha));
        }
    }
}
