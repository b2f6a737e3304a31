/*
 * Draws a wood whole or in pieces and gives it a face with moods. Only the log picture copies the
 * rotation of the knives' root; the light and the face are its siblings, so they stay upright.
 * Flinch, Gloat and Reel change the mood, while Scatter swaps the whole wood for its wedges and
 * places them by progress.
 */
namespace Tarvolo.Games.Knives;

/// <summary>A slice of log that turns under a light and a face which do not.</summary>
internal sealed class WoodLook : Component
{
    /// <summary>Over the knives, whose tips it hides.</summary>
    public const int Order = 2000;

    private const int WedgeCount = 6;
    private const float WedgeFlight = 5.5f;
    private const float Recoil = 0.26f;
    private const float MoodSeconds = 0.45f;

    private readonly Node _knivesRoot;
    private readonly Node _whole;
    private readonly Node _log;
    private readonly Node _shadow;
    private readonly Node _pieces;
    private readonly MoodFace _face;

    public WoodLook(Node node, Timber timber, Node knivesRoot)
    {
        (_knivesRoot, Grain) = (knivesRoot, timber.Grain);
        _shadow = node.Add("Shadow").At(0.35f, -0.5f).Sized(new Vector2(2f * Wood.Radius))
            .WithShape(Palette.Ink.WithAlpha(0.4f), Shape.Round);
        _whole = node.Add("Whole").Ordered(Order);
        _log = _whole.Add("Log").WithSprite(timber.Art);
        _whole.Add("Light").WithSprite("knives/log-light");
        _face = _whole.Add("Face").Attach(new MoodFace("knives/face", width: 4.9f));
        _pieces = node.Add("Pieces").Ordered(Order).Hidden();
        for (var i = 0; i < WedgeCount; i++)
        {
            // The outer node fixes a direction, 15, 75 and so on up to 315 degrees, so Scatter can
            // send its wedge outwards by changing only the local height.
            _pieces.Add("Course").Turned(15f + i * 360f / WedgeCount)
                .Add("Wedge").WithSprite("knives/wedge", paint: timber.Grain);
        }
    }

    public Color Grain { get; }

    public void Wake() => _face.CalmDown();

    public void Flinch(Vector2 push)
    {
        _whole.At(push * Recoil).GlideTo(Vector2.Zero, 0.22f, Ease.Overshoot);
        _face.Node.Squash(0.16f);
        _face.Feel("knives/face-wince", MoodSeconds);
    }

    public void Gloat()
    {
        _face.Node.Punch(0.18f);
        _face.Feel("knives/face-gloat", 2f * MoodSeconds);
    }

    /// <summary>The wood has taken its last knife.</summary>
    public void Reel()
    {
        _face.Node.Wiggle(16f, 1f);
        // Has no end of its own: the face stays dizzy until Wake calms it for another round.
        _face.Feel("knives/face-dizzy", float.PositiveInfinity);
    }

    /// <summary>Whole at 0; beyond that, in wedges that fly apart.</summary>
    public void Scatter(float progress)
    {
        _pieces.Active = progress > 0f;
        _whole.Active = _shadow.Active = !_pieces.Active;
        for (var i = 0; i < WedgeCount; i++)
        {
            // Even wedges tumble by 50, 74 and 98 degrees and odd ones by -70, so neighbours spin
            // in opposite directions. Over the full flight a wedge's distance from the centre
            // grows from 2.35 to 7.85.
            var tumble = i % 2 == 0 ? 50f + 12f * i : -70f;
            _pieces.Children[i].Children[0].At(0f, Wood.Radius / 2f + WedgeFlight * progress).Turned(tumble * progress);
        }
    }

    protected override void OnAnimate() => _log.LocalRotation = _knivesRoot.LocalRotation;
}
