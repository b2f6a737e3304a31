/*
 * Builds one token from a shadow and a two-faced chip, and animates its turning over. HoldDiamond
 * dresses the hidden tail face, and the clips of ChipAnimator, played by name, decide which face
 * is seen. ShowFace is called from inside those clips, swaps the faces and sets off the effects
 * that suit what has come to light.
 */
namespace Tarvolo.Games.HiddenCircle;

/// <summary>A token's two faces and how it turns. All that marks the diamond hangs on the hidden face.</summary>
internal sealed class CircleLook
{
    public const string ShowTailSide = "ShowTailSide", ShowHeadSide = "ShowHeadSide", Rest = "Rest";

    private const string KeyChip = "hidden-circle/token-diamond", WrongChip = "hidden-circle/token-empty";
    /// <summary>
    /// Seconds into a flip at which the chip is squeezed to 0.05 of its height. The faces are
    /// swapped at this moment, when the change can hardly be seen.
    /// </summary>
    private const float EdgeOnAt = 0.13f;
    private const int RaysOrder = -2, ShadowOrder = -1;

    private static readonly Color Glint = Color.Hex(0xB8F6FF);

    private readonly Node _body;
    private readonly Node _head;
    private readonly Sprite _tail;
    private readonly Node _shine;
    private readonly Effects _effects;

    public CircleLook(Node circle, Effects effects, float delay)
    {
        _effects = effects;
        _body = circle.Add("Body").PopIn(delay);
        var shadow = _body.Add("Shadow").At(0.2f, -0.28f).Ordered(ShadowOrder).Sized(3.6f, 3.6f)
            .WithShape(Palette.Ink.WithAlpha(0.4f), Shape.Round);
        var chip = _body.Add("Chip");
        _head = chip.Add("Head").WithSprite("hidden-circle/token");
        _tail = chip.Add("Tail").Hidden().Attach(new Sprite(WrongChip));

        // A child of the tail, so the rays and twinkles vanish with that face, even while the
        // token holds the diamond.
        _shine = _tail.Node.Add("Shine");
        _shine.Add("Rays").Ordered(RaysOrder).WithSprite("hidden-circle/rays", 7.6f).With(new RotateController(35f));
        foreach (var (x, y, width) in ((float, float, float)[])[(0.85f, 0.8f, 1f), (-1f, -0.3f, 0.7f), (0.55f, -0.85f, 0.5f)])
            _shine.Add("Twinkle").At(x, y).WithSprite("fx/spark", width).Pulsing(0.6f, 0.7f);

        // Shadow and chip share the EdgeOnAt key, so the shadow is thinnest as the chip is at its
        // highest. The end scale differs by side: 1.06 for the tail, 1 for the head.
        Clip Flip(bool toTail, float scale) => new Clip()
            .ScaleX(chip, (0f, 1f), (EdgeOnAt, 1.22f, Ease.Out), (0.4f, scale))
            .ScaleY(chip, (0f, 1f), (EdgeOnAt, 0.05f, Ease.In), (0.4f, scale, Ease.Overshoot))
            .ScaleY(shadow, (0f, 1f), (EdgeOnAt, 0.3f, Ease.In), (0.3f, 1f, Ease.Out))
            .Y(chip, (0f, 0f), (EdgeOnAt, 0.6f, Ease.Out), (0.36f, 0f, Ease.In))
            .At(EdgeOnAt, () => ShowFace(toTail));
        ChipAnimator = circle.Attach(new Animator
        {
            [ShowTailSide] = Flip(toTail: true, 1.06f),
            [ShowHeadSide] = Flip(toTail: false, 1f),
            [Rest] = new Clip().Scale(chip, (0f, 1f)).Scale(shadow, (0f, 1f)).Y(chip, (0f, 0f))
                .At(0f, () => ShowFace(tail: false)),
        });
    }

    public Animator ChipAnimator { get; }
    /// <summary>
    /// Needs both the tail face in view and the shine switched on, so a face-down diamond gives
    /// false.
    /// </summary>
    public bool ShowsDiamond => _tail.IsLive && _shine.Active;

    /// <summary>
    /// Changes art and shine together without turning the token; the result is seen once the tail
    /// is shown.
    /// </summary>
    public void HoldDiamond(bool holds) => (_tail.Art, _shine.Active) = (holds ? KeyChip : WrongChip, holds);

    /// <summary>An arrow has arrived, or the token has.</summary>
    public void Nudge() => _body.Punch(0.07f, 0.22f);

    private void ShowFace(bool tail)
    {
        (_head.Active, _tail.Node.Active) = (!tail, tail);
        // Tested after the faces are switched, since ShowsDiamond depends on the tail being live.
        // Turning to the head, or to Rest, therefore sets off nothing.
        if (ShowsDiamond)
        {
            _effects.Shockwave(_body.Position, 4.5f, Glint);
            _effects.Sparks(_body.Position, 14, Glint);
        }
        else if (tail)
        {
            _effects.Dust(_body.Position, Palette.Cream.WithAlpha(0.8f));
        }
    }
}
