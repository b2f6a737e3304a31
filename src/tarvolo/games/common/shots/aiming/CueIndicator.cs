/*
 * Poses a cue behind the shooting piece and a line ahead of it, both under RotationRoot, which the
 * base class has already moved and turned when it calls Pose. Pose leaves the line's length in a
 * field that DrawLine reads. ShowKick hides this aim and starts a second cue, which hangs outside
 * the hidden branch and so stays in view.
 */
namespace Tarvolo.Games.Shots;

/// <summary>A cue that draws back with the force, and a line along the shot.</summary>
public abstract class CueIndicator : AimIndicator
{
    public const float LineUnit = 2.8f;

    private const float MaxStickShift = -3.2f;
    private const float CueWidth = 0.7f;
    private const float CueLength = 13f;
    private const float TipGap = 0.18f;
    private const float LineStroke = 0.1f;

    private static readonly Vector2 ShadowOffset = new(0.22f, -0.3f);

    private readonly CueAimSettings _settings;
    private readonly Node _stickRoot;
    private readonly Node _stickShadow;
    private readonly Sprite _stick;
    private readonly Node _strokeRoot;
    private readonly Sprite _strokeStick;
    private readonly Animator _stroke;
    private float _lineLength;

    protected CueIndicator(Scene scene, CueAimSettings settings, float radius) : base(scene, settings, radius)
    {
        _settings = settings;
        RotationRoot.Add("Line").Ordered(UnderPieces).With(new Drawing(DrawLine));
        _stickRoot = RotationRoot.Add("Stick");
        _stickShadow = AddStick(_stickRoot, Color.Black.WithAlpha(0.25f)).Node;
        _stick = AddStick(_stickRoot, Color.White);

        // The aim is gone the moment the shot is fired, so a second cue plays the follow-through.
        _strokeRoot = Node.Add("Stroke").Faded(0f);
        var slide = _strokeRoot.Add("Slide");
        _strokeStick = AddStick(slide, Color.White);
        _stroke = _strokeRoot.Attach(new Animator
        {
            ["Strike"] = new Clip()
                .Y(slide, (0f, 0f), (0.08f, 0.6f, Ease.Out), (0.2f, 0.6f), (0.45f, -1f, Ease.In))
                .Fade(_strokeRoot, (0.18f, 1f), (0.45f, 0f)),
        });
    }

    public override void SetPlayerId(int playerId)
    {
        base.SetPlayerId(playerId);
        _stick.Paint = _strokeStick.Paint = SeatColor;
    }

    public override void ShowKick()
    {
        // Hiding only switches the aim off, so RotationRoot still holds the last aim for the
        // stroke to copy.
        base.ShowKick();
        (_strokeRoot.Position, _strokeRoot.Rotation) = (RotationRoot.Position, RotationRoot.Rotation);
        _stroke.Play("Strike");
    }

    protected override void Pose(float force, float freeDistance)
    {
        _stickRoot.At(0f, MaxStickShift * force);
        _stickShadow.Position = _stick.Node.Position + ShadowOffset;
        // The free distance is measured for the piece's centre but the line starts at its rim, so
        // one radius comes off: radius 0.5 with 3 units free leaves at most 2.5. With nothing
        // ahead the distance is infinite and the curve alone decides.
        _lineLength = MathF.Min(_settings.StickShift.Evaluate(force) * LineUnit, freeDistance - Radius);
    }

    /// <summary>
    /// Puts the cue's middle where its tip ends TipGap short of the rim: radius 0.5 gives -0.5 -
    /// 0.18 - 6.5 = -7.18.
    /// </summary>
    private Sprite AddStick(Node parent, Color tint) =>
        parent.Add("Cue").At(0f, -Radius - TipGap - CueLength / 2f).Ordered(OverPieces)
            .Attach(new Sprite("shots/cue", Color.White) { Width = CueWidth, Tint = tint });

    private void DrawLine(Painter painter)
    {
        // A contact nearer than one radius makes the length negative.
        if (_lineLength <= 0f)
            return;
        var (from, to) = (new Vector2(0f, Radius), new Vector2(0f, Radius + _lineLength));
        painter.Line(from, to, SeatColor.WithAlpha(0.45f), LineStroke * 3f);
        painter.Line(from, to, Color.White, LineStroke);
    }
}
