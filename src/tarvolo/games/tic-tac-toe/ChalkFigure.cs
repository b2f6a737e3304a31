/*
 * Draws what one cell holds: nothing, a faint preview, or a placed figure with a face. Preview and
 * Show both go through Dress, which swaps shape and colour when the seat changes. At the end of a
 * game, Cheer is for winning figures and Sulk for the others, including empty cells.
 */
namespace Tarvolo.Games.TicTacToe;

/// <summary>The look of a cell's figure: the seat's mark in chalk, with a face.</summary>
internal sealed class ChalkFigure : Component
{
    private const float PreviewOpacity = 0.3f;

    /// <summary>By seat index: how far below the figure's middle its face sits, and how wide, as shares of the figure.</summary>
    private static readonly (float Drop, float Width)[] Faces = [(0f, 0.5f), (0f, 0.5f), (0.13f, 0.36f), (0.035f, 0.33f)];

    /// <summary>
    /// Looked up by seat index, so Seats.All has to be in index order.
    /// </summary>
    private static readonly string[] Shapes = [.. Seats.All.Select(seat => $"tic-tac-toe/figure-{seat.Id}")];

    private readonly Sprite _shape;
    private readonly Sprite _face;
    private readonly Animator _animator;
    private readonly Effects _effects;
    private Seat? _seat;

    public ChalkFigure(Node node, float width, Effects effects)
    {
        _effects = effects;
        _shape = node.Attach(new Sprite(null) { Width = width });
        _face = node.Add("Face").BlinkingFlat().Attach(new Sprite(null));
        // Drawn once and shared by both clips, so a cheer starts from the tilt at which the figure
        // came to rest. A tilt of 4 swings to -8 and back to 4.
        var tilt = Rng.Decor.Range(-6f, 6f);
        _animator = node.Attach(new Animator
        {
            ["TicTacToeShow"] = new Clip()
                .Scale(node, (0f, 0.3f), (0.3f, 1f, Ease.Overshoot))
                .Turn(node, (0f, -40f), (0.3f, tilt, Ease.Overshoot)),
            ["Cheer"] = new Clip()
                .Scale(node, (0f, 1f), (0.16f, 1.25f, Ease.Out), (0.55f, 1f, Ease.Overshoot))
                .Turn(node, (0f, tilt), (0.16f, -tilt * 2f), (0.55f, tilt))
                .Looped(),
        });
    }

    /// <summary>Hints at the figure that a tap would place; null shows none.</summary>
    public void Preview(Seat? seat)
    {
        Dress(seat);
        Node.Opacity = PreviewOpacity;
    }

    public void Show(Seat seat)
    {
        Dress(seat);
        Node.Opacity = 1f;
        // For seat index 2 and a shape 2 wide, the face sits 0.26 below the middle and is 0.72
        // wide.
        _face.Node.At(0f, -Faces[seat.Index].Drop * _shape.Width);
        _face.Width = Faces[seat.Index].Width * _shape.Width;
        _face.Art = "tic-tac-toe/face";
        _animator.Play("TicTacToeShow");
        _effects.Dust(Node.Position, seat.Color.Lighter().WithAlpha(0.5f), count: 8);
    }

    public void Cheer(float delay)
    {
        _face.Art = "tic-tac-toe/face-happy";
        // The happy face appears at once; only the jump and the stars wait. The seat must be set
        // by then, so this is meant for a placed figure.
        After(delay, () =>
        {
            _animator.Play("Cheer");
            _effects.Stars(Node.Position, _seat!.Color, count: 9);
        });
    }

    public void Sulk()
    {
        // A cell without a placed figure has no face art, and this check keeps it from getting a
        // sad face.
        if (_face.Art is not null)
            _face.Art = "tic-tac-toe/face-sad";
        Node.FadeTo(0.45f, 0.4f);
    }

    private void Dress(Seat? seat)
    {
        // Repeated previews of one seat, and Show after its preview, leave the sprite untouched.
        if (seat == _seat)
            return;
        _seat = seat;
        (_shape.Art, _shape.Paint) = (seat is null ? null : Shapes[seat.Index], seat?.Color);
    }
}
