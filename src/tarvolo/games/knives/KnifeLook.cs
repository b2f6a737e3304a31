/*
 * Builds a knife's picture under a root node and animates it by named clips, which Knife plays as
 * its state changes. The clips mostly move the inner pivot, while Lead and Scatter place the root,
 * so a quiver can run on top of either. Lead and Scatter both set the root's position, so the
 * later call wins.
 */
namespace Tarvolo.Games.Knives;

/// <summary>A knife's picture, which can quiver, stretch and fly off without moving its colliders.</summary>
internal sealed class KnifeLook
{
    /// <summary>
    /// One order for the handle and one for the blade, so that neighbouring knives never
    /// interleave.
    /// </summary>
    private const int OrdersPerKnife = 2;
    private const float ScatterDistance = 7f;
    private const float ScatterSpin = 260f;

    private static readonly Color Bone = Color.Hex(0xE4D8C4);
    /// <summary>
    /// Where the blade enters the wood, measured from the knife's middle: 3.7 / 2 - 0.7 = 1.15. The
    /// pivot sits here, so a stuck knife quivers about the rim; handle and blade are shifted back
    /// by the same amount to stay centred.
    /// </summary>
    private static readonly Vector2 Rim = new(0f, Knife.Length / 2f - Knife.Bite);

    private readonly Node _root;
    private readonly Node _mainPart;
    private readonly Node _colorPart;
    private readonly Animator _animator;
    /// <summary>
    /// Drawn once per knife, so its scatter path stays steady from frame to frame. At progress 1 it
    /// gives a distance between 4.67 and 9.33 and a turn of up to 260 degrees either way.
    /// </summary>
    private readonly float _tumble = Rng.Decor.Range(-1f, 1f);

    public KnifeLook(Node root, Seat? seat)
    {
        _root = root;
        var color = seat?.Color ?? Bone;
        var pivot = root.Add("Pivot").At(Rim);
        var streak = pivot.Add("Streak").At(0f, -3.4f).Faded(0f).WithSprite("knives/streak", tint: color.Lighter(0.3f));
        _colorPart = pivot.Add("Handle").At(-Rim).WithSprite("knives/handle", paint: color);
        if (seat is not null)
            _colorPart.Add("Mark").At(0f, -1.42f).WithSprite(seat.Mark, 0.62f);
        _mainPart = pivot.Add("Blade").At(-Rim).WithSprite(seat is null ? "knives/blade-old" : "knives/blade");
        SetOrder(0);

        // Spawn leads on to the looping Ready; the other clips wait for Play. Fly resets height,
        // turn and fade, as it may cut into either of those. Connect first clears the offset left
        // by Lead, or the stuck knife would be drawn off its place. Error also moves the root to
        // the wood's order, then fades and hides it.
        _animator = root.Attach(new Animator
        {
            ["Spawn"] = new Clip().Y(pivot, (0f, Rim.Y - 1.6f), (0.24f, Rim.Y, Ease.Overshoot)).Fade(pivot, (0f, 0f), (0.1f, 1f))
                .Turn(pivot, (0f, 22f), (0.24f, 0f, Ease.Out)).Then("Ready"),
            ["Ready"] = new Clip().Y(pivot, (0f, Rim.Y), (0.5f, Rim.Y - 0.16f), (1f, Rim.Y)).Looped(),
            ["Fly"] = new Clip().Y(pivot, (0f, Rim.Y)).Turn(pivot, (0f, 0f)).Fade(pivot, (0f, 1f))
                .Fade(streak, (0f, 0f), (0.04f, 1f)),
            ["Connect"] = new Clip().At(0f, () => Lead(Vector2.Zero)).Fade(streak, (0f, 0.8f), (0.08f, 0f))
                .ScaleY(pivot, (0f, 0.84f), (0.18f, 1f, Ease.Overshoot))
                .Turn(pivot, (0f, 0f), (0.03f, 8f), (0.09f, -6f), (0.15f, 4f), (0.21f, -2f), (0.28f, 0f)),
            ["Error"] = new Clip().At(0f, () => root.At(Vector2.Zero).Ordered(WoodLook.Order)).Fade(streak, (0f, 0f))
                .Scale(root, (0f, 1f), (0.7f, 1.3f, Ease.Out)).Fade(root, (0.45f, 1f), (0.7f, 0f)).At(0.7f, () => root.Hidden()),
        });
    }

    public void Play(string state) => _animator.Play(state);

    public void SetOrder(int index)
    {
        // Index 3 gives 1006 for the handle and 1007 for the blade.
        _colorPart.Order = Knife.SortingOrderStart + OrdersPerKnife * index;
        _mainPart.Order = _colorPart.Order + 1;
    }

    /// <summary>Draws the knife ahead of where it is.</summary>
    public void Lead(Vector2 offset) => _root.LocalPosition = offset;

    /// <summary>Flings the knife from a bursting wood; at 0 it is in its place.</summary>
    public void Scatter(float progress) =>
        _root.At(0f, -ScatterDistance * progress * (1f + _tumble / 3f)).Turned(_tumble * ScatterSpin * progress);
}
