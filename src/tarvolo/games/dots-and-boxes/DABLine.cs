/*
 * Grows a line of ink from one end in step with the pen: the constructor builds one clip timed by
 * FeltPen's constants, and Place plays it under either name.
 */
namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>A felt-pen stroke that fills its node's box.</summary>
internal sealed class DABLine : Component
{
    private const string PlaceHorizontal = "PlaceHortizontal", PlaceVertical = "PlaceVertical";

    private readonly Sprite _ink;
    private readonly Animator _animator;

    public DABLine(Node node)
    {
        const float begun = FeltPen.ReachSeconds, drawn = begun + FeltPen.StrokeSeconds;
        var look = node.Add("Ink").Sized(node.Size);
        _ink = look.Attach(new Sprite("dots-and-boxes/line") { Fit = SpriteFit.Stretch });
        // Ink 4 wide and 0.5 high starts at x -1.75 with no width and reaches x 0 at full width,
        // so it spreads from its left end, between 0.08 and 0.24 seconds.
        var place = new Clip()
            .X(look, (begun, (node.Size.Y - node.Size.X) / 2f), (drawn, 0f, Ease.Linear))
            .ScaleX(look, (begun, 0f), (drawn, 1f, Ease.Linear))
            .ScaleY(look, (drawn, 1f), (drawn + 0.08f, 1.4f, Ease.Out), (drawn + 0.6f, 1f, Ease.Spring));
        _animator = node.Attach(new Animator { [PlaceHorizontal] = place, [PlaceVertical] = place });
    }

    public void Paint(Color color)
    {
        if (_ink.Paint != color)
            _ink.Paint = color;
    }

    public void Place(bool horizontal) => _animator.Play(horizontal ? PlaceHorizontal : PlaceVertical);
}
