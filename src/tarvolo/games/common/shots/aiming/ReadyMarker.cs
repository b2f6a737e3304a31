/*
 * Shows a ring round the piece and plays a clip when it comes or goes. Set compares the wish with
 * the last one, so callers can repeat it freely.
 */
namespace Tarvolo.Games.Shots;

/// <summary>A turning ring that says: this piece may be shot now.</summary>
public sealed class ReadyMarker
{
    /// <summary>
    /// The width spans the whole ring, so a piece of radius 0.5 gets one 2.1 units across.
    /// </summary>
    private const float WidthInRadii = 4.2f;
    private const float TurnSpeed = -50f;

    private readonly Node _root;
    private readonly Sprite _ring;
    private readonly Animator _animator;
    private bool _isVisible;

    public ReadyMarker(Node parent, float pieceRadius)
    {
        _root = parent.Add("ReadyMarker").Faded(0f);
        _ring = _root.Add("Ring").Pulsing(0.07f, 1f).With(new RotateController(TurnSpeed))
            .Attach(new Sprite("shots/ready", Color.White) { Width = pieceRadius * WidthInRadii });
        _animator = _root.Attach(new Animator
        {
            ["Show"] = new Clip().Scale(_root, (0f, 2f), (0.35f, 1f, Ease.Overshoot)).Fade(_root, (0f, 0f), (0.2f, 1f)),
            ["Hidden"] = new Clip().Scale(_root, (0f, 1f), (0.12f, 0.5f)).Fade(_root, (0f, 1f), (0.12f, 0f)),
        });
    }

    public Color Color { set => _ring.Paint = value; }

    /// <summary>May be called every frame. A marker that is going stays where it was.</summary>
    public void Set(bool isVisible, Vector2 position)
    {
        if (isVisible)
            _root.Position = position;
        // Only a change starts a clip; otherwise it would begin anew in each frame. The field
        // starts false, matching the faded root, so a first call to hide plays nothing.
        if (isVisible != _isVisible)
            _animator.Play(isVisible ? "Show" : "Hidden");
        _isVisible = isVisible;
    }
}
