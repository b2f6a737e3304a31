/*
 * Starts hidden and locked; Show dresses the rail for a seat and unlocks it for a human only, and
 * Hide locks it before the images pop out. SetFadeState goes by the kind of player that Show last
 * stored, so a bot's rail stays locked whether faded or not.
 */
namespace Tarvolo.Games.Carrom;

/// <summary>A rail beside the board with a knob that slides the striker along its base line.</summary>
internal sealed class CarromSliderController
{
    private const float Travel = 8.4f;
    private const float FadeAplha = 0.5f;
    private const float KnobWidth = 3.1f;

    private readonly Node _images;
    private readonly Sprite _knob;
    private readonly Sprite _mark;
    private readonly Animator _animator;
    private bool _isHuman;

    public CarromSliderController(Node node)
    {
        _images = node.Add("Look").WithSprite("carrom/rail").Hidden();
        var handle = _images.Add("Handle");
        var knob = handle.Add("Knob");
        _knob = knob.Attach(new Sprite("carrom/knob", Color.White) { Width = KnobWidth });
        _mark = knob.Add("Mark").At(0f, 0.06f).Attach(new Sprite(null) { Width = 0.95f });
        // The nudge moves the knob inside its handle, while the slider moves the handle, so the
        // hint leaves the slider's value alone.
        _animator = node.Attach(new Animator
        {
            ["Nudge"] = new Clip().X(knob, (0.3f, 0f), (0.5f, -0.6f), (0.8f, 0.6f), (1.1f, 0f, Ease.Overshoot)),
        });
        Slider = node.Sized(Travel + KnobWidth, 2.4f).Attach(new Slider(handle, Travel) { Interactable = false });
    }

    public Slider Slider { get; }

    public void Show(Seat seat, bool isHuman)
    {
        (_knob.Paint, _mark.Art, _isHuman) = (seat.Color, seat.Mark, isHuman);
        Slider.Value = CarromBallPlaceLine.Middle;
        // Must follow the assignment of _isHuman, or the lock would go by the previous seat.
        SetFadeState(isFade: false);
        _images.PopIn();
        if (isHuman)
            _animator.Play("Nudge");
    }

    public void Hide()
    {
        Slider.Interactable = false;
        _images.PopOut();
    }

    public void SetFadeState(bool isFade)
    {
        Slider.Interactable = _isHuman && !isFade;
        _images.Opacity = isFade ? FadeAplha : 1f;
    }
}
