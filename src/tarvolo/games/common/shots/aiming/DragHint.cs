/*
 * Waits until a person has been ready to shoot for a while, then loops a clip of the drag over the
 * piece. Offer and Hide are the two sides of a per-frame choice: Offer adds up the waiting time,
 * and Hide clears it. MarkShot silences the hint for a seat for as long as this object lives.
 */
namespace Tarvolo.Games.Shots;

/// <summary>A glove that acts out the pull and release to a person who hesitates before their first shot.</summary>
internal sealed class DragHint
{
    private const float HesitationSeconds = 0.6f;
    private const float Pull = 2.6f;

    /// <summary>From the glove's fingertip to the middle of its picture.</summary>
    private static readonly Vector2 GloveOffset = new(0.23f, -0.95f);

    /// <summary>
    /// Indexed by seat from 0, whereas player ids start at 1.
    /// </summary>
    private readonly bool[] _hasShot = new bool[Seats.Count];
    private readonly Node _root;
    private readonly Sprite _glove;
    private readonly Sprite _arrow;
    private readonly Animator _animator;
    private float _waited;

    public DragHint(Scene scene)
    {
        _root = scene.Add("DragHint").Ordered(GameStage.EffectsOrder).Hidden();
        var arrow = _root.Add("Arrow");
        _arrow = arrow.Attach(new Sprite("shots/arrow", Color.White) { Width = 1.2f });
        var finger = _root.Add("Finger");
        // The finger's y runs from 0 down to -Pull, so its negative is the length that joins the
        // finger back to the piece.
        var band = finger.Add("Band").With(new Drawing(painter => DrawBand(painter, -finger.LocalPosition.Y)));
        var hand = finger.Add("Hand");
        _glove = hand.Add("Glove").At(GloveOffset).Attach(new Sprite("shots/hand", Color.White));
        // The finger pulls from 0.4 to 1.1 seconds and lets go at 1.3, when the band vanishes and
        // the arrow flies off. All has faded by 1.8, which leaves a pause of 0.3 before the loop.
        _animator = _root.Attach(new Animator
        {
            ["Pull"] = new Clip()
                .Fade(finger, (0f, 0f), (0.2f, 1f), (1.5f, 1f), (1.8f, 0f))
                .Scale(hand, (0f, 1.3f), (0.35f, 1f), (1.3f, 1f), (1.45f, 1.3f, Ease.Out))
                .Y(finger, (0.4f, 0f), (1.1f, -Pull))
                .Fade(band, (1.3f, 1f), (1.36f, 0f))
                .Y(arrow, (0.4f, 1.1f), (1.1f, 1.6f), (1.3f, 1.6f), (1.8f, 4.5f, Ease.Out))
                .Fade(arrow, (0.4f, 0f), (0.8f, 1f), (1.55f, 1f), (1.8f, 0f))
                .Lasting(2.1f).Looped(),
        });
    }

    public void MarkShot(int playerId) => _hasShot[playerId - 1] = true;

    public void Hide() => (_root.Active, _waited) = (false, 0f);

    /// <summary>In every frame in which a person may shoot and has not begun to aim.</summary>
    public void Offer(Seat seat, Vector2 piece, Vector2 target)
    {
        _waited += Time.Delta;
        if (_hasShot[seat.Index] || _waited < HesitationSeconds)
            return;
        // Placed before the check below, so that a hint already on show follows its piece; colour
        // and clip are set only on appearing, or the clip would restart in every frame.
        _root.At(piece).Turned((target - piece).Heading);
        if (_root.Active)
            return;
        _glove.Paint = _arrow.Paint = seat.Color;
        _root.Active = true;
        _animator.Play("Pull");
    }

    private static void DrawBand(Painter painter, float length)
    {
        painter.Line(Vector2.Zero, Vector2.Up * length, Palette.Ink, 0.28f);
        painter.Line(Vector2.Zero, Vector2.Up * length, Color.White, 0.14f);
    }
}
