/*
 * Builds a ball from layered sprites and repaints them as its owner's turn comes and goes. The
 * constructor makes the layers once, Show updates colour, number and highlight, and Spin turns
 * only the node that carries the plate. The number and gloss hang from the root instead, so they
 * stay still.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool;

/// <summary>A glossy ball whose number stays upright on its seat's spinning shape. The cue ball has a face instead.</summary>
internal sealed class PoolBallLook : PocketPieceLook
{
    /// <summary>The art's width for a ball of radius 1; its outline straddles the ball's true rim.</summary>
    private const float ArtWidth = 2.08f;

    /// <summary>
    /// Text size as a share of the ball's radius.
    /// </summary>
    private const float NumberSize = 0.92f;

    private static readonly Vector2 ShadowOffset = new(0.24f, -0.32f);
    private static readonly Color InactiveTint = Color.Hex(0xE0E0EA);
    private static readonly Color BlackPaint = Color.Hex(0x3A3752);

    private readonly float _inactiveNumberAlpha;
    private readonly Node _rotationRoot;
    private readonly Sprite _coloredSprite;
    private readonly Sprite? _plate;
    private readonly Node? _number;

    public PoolBallLook(Node ball, int playerId, int number, PoolSettings.BallSettings settings)
        : base(ball.Add("Look"), settings.RadiusForLogic * ShadowOffset, settings.RadiusForLogic * ArtWidth * 1.2f)
    {
        var radius = settings.RadiusForLogic;
        var width = radius * ArtWidth;
        var isWhite = playerId == PoolBall.White;
        _inactiveNumberAlpha = settings.InactivePlayerNumberAlpha;

        _coloredSprite = Root.Attach(new Sprite(isWhite ? "pool/cue-ball" : "pool/ball", ColorOf(playerId)) { Width = width });
        _rotationRoot = Root.Add("Spin");
        // The cue ball leaves here, so its _plate and _number stay null and Show must skip them.
        if (isWhite)
        {
            Face = new PieceFace(Root.Add("Face"), width);
            return;
        }
        Halo.Add("Ring").WithSprite("pool/halo", width * 1.6f).Pulsing(0.06f, 1.1f);
        _plate = _rotationRoot.Attach(new Sprite(PlateOf(playerId)) { Width = width });
        _number = Root.Add("Number").WithLabel($"{number}", new TextStyle(radius * NumberSize, Palette.Ink));
        Root.Add("Gloss").WithSprite("pool/gloss", width);
    }

    public void Show(int playerId, bool isActive, bool isHighlighted)
    {
        // Paint carries the owner and Tint the activity, so a dimmed ball still shows whose it is.
        _coloredSprite.Paint = ColorOf(playerId);
        _plate?.Art = PlateOf(playerId);
        _coloredSprite.Tint = isActive ? Color.White : InactiveTint;
        _number?.FadeTo(isActive ? 1f : _inactiveNumberAlpha, FadeSeconds);
        Highlight(isHighlighted);
    }

    /// <summary>
    /// Adds to the current angle, so the caller passes this frame's share: 90 degrees a second over
    /// 0.02 seconds is 1.8.
    /// </summary>
    public void Spin(float degrees) => _rotationRoot.LocalRotation += degrees;

    /// <summary>
    /// Seat 1 and the black ball both take the last arm and so share a plate.
    /// </summary>
    private static string PlateOf(int playerId) =>
        playerId switch { 2 => "pool/plate-2", 3 => "pool/plate-3", 4 => "pool/plate-4", _ => "pool/plate-1" };

    /// <summary>
    /// The two special ids are sorted out first, so a seat is looked up only for the rest.
    /// </summary>
    private static Color ColorOf(int playerId) =>
        playerId switch { PoolBall.White => Palette.Cream, PoolBall.Black => BlackPaint, _ => Seats.Of(playerId).Color };
}
