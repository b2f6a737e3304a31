/*
 * Shows a contestant's mood through pose, face and light. Think, Cheer and Sulk go through Act,
 * which changes all three together, while Crown and the blinking run beside it.
 */
namespace Tarvolo.Games.MathQuiz;

/// <summary>The figure behind a desk, under a spotlight of its own.</summary>
internal sealed class Contestant : Component
{
    private const float Width = 4.6f;
    private const float DimBeam = 0.3f;

    /// <summary>
    /// The name of the neutral picture; the happy and sad ones add a suffix to it.
    /// </summary>
    private readonly string _art;
    private readonly Sprite _figure;
    private readonly Node _body;
    private readonly Node _lids;
    private readonly Node _beam;
    private readonly Node _crown;
    private readonly Animator _animator;
    private readonly Blink _blink = new();

    public Contestant(Node node, Seat seat, bool isBot)
    {
        _art = isBot ? "seats/mascot-robot" : "seats/mascot";
        _beam = node.Add("Beam").At(0f, 1.3f).Ordered(-3).Faded(DimBeam)
            .WithSprite("math-quiz/beam", tint: seat.Color.Lighter(0.6f));
        _body = node.Add("Body").Ordered(-1);
        _figure = _body.Add("Figure").Swaying(3f).Attach(new Sprite(_art, seat.Color) { Width = Width });
        // Has the figure's width, so that the lids fit over its eyes.
        _lids =
            _figure.Node.Add("Lids").Hidden().WithSprite(isBot ? "math-quiz/lids-robot" : "math-quiz/lids", Width, seat.Color);
        _crown = _figure.Node.AddCrown(lift: 2f, width: 2.6f).Turned(-8f).Hidden();
        // Each clip also sets the body's turn, or a sulk cut short would leave its tilt in the
        // next pose. Cheer loops until another mood replaces it.
        _animator = node.Attach(new Animator
        {
            ["Think"] = new Clip().Y(_body, (0f, -0.3f), (0.35f, 0f, Ease.Overshoot)).Turn(_body, (0f, 0f)),
            ["Cheer"] = new Clip().Y(_body, (0f, 0f), (0.2f, 0.7f, Ease.Out), (0.4f, 0f, Ease.In)).Turn(_body, (0f, 0f)).Looped(),
            ["Sulk"] = new Clip().Y(_body, (0f, 0.5f), (0.5f, 0f, Ease.Bounce)).Turn(_body, (0f, 14f), (0.8f, 0f, Ease.Spring)),
        });
    }

    public void Think() => Act("Think", _art, DimBeam);

    public void Cheer() => Act("Cheer", $"{_art}-happy", beam: 1f);

    public void Sulk() => Act("Sulk", $"{_art}-sad", beam: 0f);

    public void Crown() => _crown.PopIn(delay: 0.15f);

    /// <summary>
    /// The lids fit only the neutral picture, so a happy or sad figure does not blink.
    /// </summary>
    protected override void OnAnimate() => _lids.Active = _blink.IsShut && _figure.Art == _art;

    private void Act(string state, string art, float beam)
    {
        // A repeated mood is ignored; otherwise the clip and the squash would start over.
        if (_animator.State == state)
            return;
        _animator.Play(state);
        _figure.Art = art;
        _body.Squash(0.15f);
        // The beam goes to full for a cheer, to nothing for a sulk and back to 0.3 for thinking.
        _beam.FadeTo(beam, 0.2f);
    }
}
